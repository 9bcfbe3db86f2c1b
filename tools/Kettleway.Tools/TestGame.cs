using Kettleway.Engine.Hosting;
using SkiaSharp;

namespace Kettleway.Tools;

/// <summary>Kettleway without a window, for tests and tools.</summary>
public sealed partial class TestGame(
    int seed = 1, DateTime? utcNow = null, string? folder = null, AppDefinition? definition = null, bool workers = false)
    : WindowlessHost<TestGame>(Speaking(definition ?? KettlewayGame.Definition), utcNow ?? OrdinaryDay, seed, folder, workers)
{
    /// <summary>A morning on which no holiday runs.</summary>
    public static readonly DateTime OrdinaryDay = new(2026, 8, 19, 10, 0, 0, DateTimeKind.Utc);

    /// <summary>The language in which the calling code's games start, when it is not the stored one.</summary>
    public static AsyncLocal<string?> StartingLanguage { get; } = new();

    public UIView? TopPopup => App.Require<UIController>().GetCurrentUi();

    /// <summary>Where the box of a node lies in the world, whatever its parents' offsets and scales.</summary>
    public static SKRect BoxOf(Node node)
    {
        var (low, high) = (node.ToWorld(node.Centre - node.Size / 2), node.ToWorld(node.Centre + node.Size / 2));
        return new SKRect(Math.Min(low.X, high.X), Math.Min(low.Y, high.Y), Math.Max(low.X, high.X), Math.Max(low.Y, high.Y));
    }

    /// <summary>Whether the boxes of two nodes share any part.</summary>
    public static bool Overlap(Node one, Node other) => SKRect.Intersect(BoxOf(one), BoxOf(other)) is { IsEmpty: false };

    /// <summary>The active node of that name.</summary>
    public Node Named(string name) =>
        App.Enter().World.FindNode(name) ?? throw new InvalidOperationException($"Nothing called '{name}' is shown.");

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
