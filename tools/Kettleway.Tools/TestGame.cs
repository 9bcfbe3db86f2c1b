using Kettleway.Engine.Hosting;

namespace Kettleway.Tools;

/// <summary>Kettleway without a window, for tests and tools.</summary>
public sealed partial class TestGame(int seed = 1, DateTime? utcNow = null, string? folder = null, AppDefinition? definition = null)
    : WindowlessHost<TestGame>(Speaking(definition ?? KettlewayGame.Definition), utcNow ?? OrdinaryDay, seed, folder)
{
    /// <summary>A morning on which no holiday runs.</summary>
    public static readonly DateTime OrdinaryDay = new(2026, 8, 19, 10, 0, 0, DateTimeKind.Utc);

    /// <summary>The language in which the calling code's games start, when it is not the stored one.</summary>
    public static AsyncLocal<string?> StartingLanguage { get; } = new();

    public UIView? TopPopup => App.Require<UIController>().GetCurrentUi();

    /// <summary>Everything that a tap can reach right now.</summary>
    public IEnumerable<PointerTarget> Reachable() => App.Enter().World.FindAll<PointerTarget>().Where(IsInReach);

    /// <summary>Plays and then closes the game. A failure is described, with a picture of its moment.</summary>
    public string? FailureOf(string picture, Action play)
    {
        try
        {
            play();
            App.Dispose();
            return null;
        }
        catch (Exception error)
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(picture)) ?? ".");
            SaveScreenshot(picture);
            return $"{error}\nThe screen at that moment: {picture}";
        }
        finally
        {
            Dispose();
        }
    }

    private static AppDefinition Speaking(AppDefinition definition) => StartingLanguage.Value is { } language
        ? definition with { Prepare = (app => app.Words.Language = language) + definition.Prepare }
        : definition;
}
