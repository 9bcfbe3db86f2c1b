namespace Kettleway.Game.Menu;

/// <summary>The values of <see cref="MainMenuController.tabIndex"/>.</summary>
public static class MenuView
{
    public const int Map = 0;
    public const int Levels = 1;
    public const int Ingredients = 2;
    public const int Machines = 3;
    public const int Popup = 5;
}
