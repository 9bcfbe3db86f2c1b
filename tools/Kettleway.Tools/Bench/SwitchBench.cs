using System.Diagnostics;
using Kettleway.Engine.Hosting;
using SkiaSharp;

namespace Kettleway.Tools;

/// <summary>The longest frame that a new player waits for, from the title to a second kitchen and back to the menu.</summary>
public static class SwitchBench
{
    public static IEnumerable<Figure> WorstFrame()
    {
        using var surface = SKSurface.Create(new SKImageInfo(1280, 720));

        // As the window starts: the first sprites and the first letter are compiled beside a game that has workers, and
        // each frame is painted only where it differs from the one before.
        _ = Task.Run(() => Art.Warm([.. KettlewayGame.Definition.EarlyArt]));
        _ = Task.Run(() => Fonts.CanShow("K"));
        using var game = new TestGame(workers: true);
        using var screen = new LastingScreen();
        var meter = new FrameMeter();
        game.StepWith = app =>
        {
            // Each frame as the window makes it: the step, then the picture with whatever it has to prepare first.
            var start = Stopwatch.GetTimestamp();
            app.Step(game.FrameSeconds);
            var changed = screen.Draw(app, surface);
            surface.Flush();
            var took = Stopwatch.GetElapsedTime(start);

            // As in the window's count, the first frame is what the first picture waits for, not a wait between two, and
            // a frame that looks as the one before is not shown.
            if (changed.Count > 0)
                meter.Shown(took, meter.Frames == 0 ? null : took);
        };

        var player = new Player(game);
        player.Arrive();
        game.Until(() => game.IsInLevel, what: "the first lesson");
        player.PlayLevel();
        player.ReachMenu();
        player.OpenFullBox();
        player.StartLevel(1, game.Data.GetFocusKeyLevel(1));
        player.PlayLevel();
        player.ReachMenu();
        return [new("switch_worst_frame_ms", meter.Longest.TotalMilliseconds, FrameMeter.SmoothMilliseconds)];
    }
}
