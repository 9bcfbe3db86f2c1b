/*
 * Names the scenes that code asks the world for, with MainMenu also serving as the destination
 * when a requested name is unknown.
 */
namespace Kettleway.Game.Core;

/// <summary>The scenes that code loads by name.</summary>
public static class SceneNames
{
    public const string Start = "Start";
    public const string Login = "Login";
    public const string Loading = "Loading";
    public const string MainMenu = "MainMenu";
    public const string Zones = "Zones";
    public const string FirstTutorial = "Restaurant19_1";
}
