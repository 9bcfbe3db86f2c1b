using System.Diagnostics;
using Kettleway.Engine.Hosting;
using SkiaSharp;

namespace Kettleway.Tools;

/// <summary>What the whole game costs while the bot plays it.</summary>
public static class GameBench
{
    private static readonly SKImageInfo Screen = new(1280, 720);

    /// <summary>Builds and draws each scene once. It runs first, while no art has been compiled but the title's.</summary>
    public static IEnumerable<Figure> FirstVisits()
    {
        using var surface = SKSurface.Create(Screen);
        using (var title = new TestGame())
            title.Step().App.Draw(surface.Canvas);

        using var game = TestGame.Loaded(data => data.WinThrough(Curves.All.Count(curve => !curve.Recipe.IsEvent), 1));
        double Visit(string scene)
        {
            var start = Stopwatch.GetTimestamp();
            game.Enter(scene).App.Draw(surface.Canvas);
            return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }

        var slowest = Math.Max(Visit(SceneNames.MainMenu), Visit(SceneNames.Zones));
        foreach (var curve in MainCurves)
        {
            Choose(game, curve, curve.Levels);
            slowest = Math.Max(slowest, Visit(curve.Recipe.SceneName));
        }

        return [new("scene_build_ms", slowest, 300)];
    }

    public static IEnumerable<Figure> BusiestLevel()
    {
        using var surface = SKSurface.Create(Screen);
        var busiest = MainCurves.Select(curve => new Trial(curve.Recipe, curve.Levels, Stage: 2) { Upgrades = 3 }).MaxBy(ThingsShown)!;
        var (stepMilliseconds, _) = Play(busiest, null);

        // The first drawn play also compiles and rasterises the art that no earlier scene showed, such as gilded stations.
        var (_, firstBytes) = Play(busiest, surface.Canvas);
        var (frameMilliseconds, bytes) = Play(busiest, surface.Canvas);
        return
        [
            new("step_ms", stepMilliseconds, 0.1),
            new("frame_ratio", frameMilliseconds / EngineBench.BareFrameMilliseconds(surface), 1),
            new("alloc_bytes_per_frame", bytes, 256),
            new("alloc_bytes_per_frame_first_play", firstBytes, double.PositiveInfinity),
        ];
    }

    /// <summary>A hundred levels in one game, through all restaurants, each seen in its rush and followed by the menu.</summary>
    public static IEnumerable<Figure> Evening()
    {
        using var surface = SKSurface.Create(Screen);
        using var game = TestGame.Loaded(data => data.WinThrough(MainCurves.Count, 1));
        double afterTen = 0;
        for (var played = 1; played <= 100; played++)
        {
            var curve = MainCurves[played % MainCurves.Count];
            Choose(game, curve, curve.Levels - played / MainCurves.Count % curve.Levels);
            var bot = new Bot(game.Enter(curve.Recipe.SceneName), curve.Recipe).PlayFor(20);
            game.App.Draw(surface.Canvas);
            bot.PlayLevel();
            Time.Scale = 1;
            game.Enter(SceneNames.MainMenu).Run(1).App.Draw(surface.Canvas);
            afterTen = played == 10 ? HeldMegabytes() : afterTen;
        }

        return [new("memory_growth_mb", HeldMegabytes() - afterTen, 10)];
    }

    private static List<RestaurantCurve> MainCurves => [.. Curves.All.Where(curve => !curve.Recipe.IsEvent)];

    private static void Choose(TestGame game, RestaurantCurve curve, int level)
    {
        game.Data.currentChapter = curve.Id;
        LevelDataController.Instance.LoadLevel(curve.Id, level);
    }

    private static int ThingsShown(Trial trial)
    {
        using var game = trial.Start().Run(20);
        return World.FindAll<Graphic>().Count;
    }

    /// <summary>The mean cost of the level's frames, without the bot's thinking between them.</summary>
    private static (double Milliseconds, double Bytes) Play(Trial trial, SKCanvas? canvas)
    {
        using var game = trial.Start();
        long frames = 0, ticks = 0, bytes = 0;
        game.StepWith = app =>
        {
            // A new scene's art is made on several threads, so all of the process's allocations count.
            var (bytesBefore, start) = (GC.GetTotalAllocatedBytes(precise: true), Stopwatch.GetTimestamp());
            app.Step(game.FrameSeconds);
            if (canvas is not null)
                app.Draw(canvas);
            (frames, ticks) = (frames + 1, ticks + Stopwatch.GetTimestamp() - start);
            bytes += GC.GetTotalAllocatedBytes(precise: true) - bytesBefore;
        };
        new Bot(game, trial.Recipe).PlayLevel();
        return (Stopwatch.GetElapsedTime(0, ticks).TotalMilliseconds / frames, (double)bytes / frames);
    }

    /// <summary>The process's resident memory, once all that can be freed has been.</summary>
    private static double HeldMegabytes()
    {
        for (var pass = 0; pass < 3; pass++)
        {
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive);
            GC.WaitForPendingFinalizers();
        }

        NativeHeap.GiveBack();
        return Environment.WorkingSet / 1048576.0;
    }
}
