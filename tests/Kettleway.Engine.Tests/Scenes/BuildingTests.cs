using System.Collections.Concurrent;

namespace Kettleway.Engine.Tests;

/// <summary>With workers, as in a window: scenes are built and pictured on other threads while frames go on.</summary>
public sealed class BuildingTests : SandboxTests, IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);
    private static readonly SKImageInfo Screen = new(1280, 720);

    private readonly ConcurrentQueue<int> _threads = new();
    private readonly ManualResetEventSlim _gate = new();
    private readonly SKSurface _surface = SKSurface.Create(Screen);

    [Fact]
    public void A_scene_is_built_on_another_thread_and_holds_back_the_changes_asked_after_it()
    {
        Start(scene =>
        {
            _threads.Enqueue(Environment.CurrentManagedThreadId);
            _gate.Wait(Patience);
            scene.Root.Child("Built");
        });
        var load = World.LoadAdditive("Slow");
        World.Unload("First");

        Game.Step(5);
        Assert.Equal(["First"], World.LoadedScenes.Select(scene => scene.Name));
        Assert.Equal(0, load.Progress);
        _gate.Set();
        Assert.True(SpinWait.SpinUntil(() => Game.Step().App.World.IsLoaded("Slow"), Patience));
        Assert.Equal(["Slow"], World.LoadedScenes.Select(scene => scene.Name));
        Assert.DoesNotContain(Environment.CurrentManagedThreadId, _threads);
    }

    [Fact]
    public void A_scene_behind_a_cover_is_drawn_once_its_pictures_are_made_elsewhere()
    {
        var red = Gated("red", SKColors.Red);
        Start(scene => scene.Root.Child("Canvas").Add(new Canvas()).Node.Child("Red").Add(new SpriteRenderer(red)));
        World.LoadAdditive("Slow", behindCover: true);
        Assert.True(SpinWait.SpinUntil(() => Game.Step().App.World.IsLoaded("Slow"), Patience));

        // The frame that meets the scene has set all of it up, so its pictures are asked for in the next.
        Assert.Equal(SKColors.Black, Frame(step: false));
        Assert.False(SpinWait.SpinUntil(() => !_threads.IsEmpty, TimeSpan.FromMilliseconds(300)), "Painted in the first frame.");
        Assert.Equal(SKColors.Black, Frame(step: false));
        Assert.True(SpinWait.SpinUntil(() => !_threads.IsEmpty, Patience));
        Assert.False(World.IsPictured("Slow"));
        _gate.Set();
        Assert.True(SpinWait.SpinUntil(() => Frame(step: false) == SKColors.Red, Patience));
        Assert.DoesNotContain(Environment.CurrentManagedThreadId, _threads);
    }

    [Fact]
    public void What_a_covered_scene_comes_to_show_while_its_pictures_are_made_is_made_too_before_it_is_shown()
    {
        using var later = new ManualResetEventSlim();
        Node? blue = null;
        Start(scene =>
        {
            var canvas = scene.Root.Child("Canvas").Add(new Canvas()).Node;
            canvas.Child("Red").Add(new SpriteRenderer(Gated("red", SKColors.Red)));
            blue = canvas.Child("Blue").Add(new SpriteRenderer(Gated("blue", SKColors.Blue, later))).Node;
            blue.Active = false;
        });
        var load = World.LoadAdditive("Slow", behindCover: true);
        Assert.True(SpinWait.SpinUntil(() => Game.Step().App.World.IsLoaded("Slow"), Patience));

        // The first pictures are asked for in the second frame; then the scene shows one more, which a first round did
        // not know of.
        Assert.Equal(SKColors.Black, Frame());
        Assert.Equal(SKColors.Black, Frame());
        blue!.Active = true;
        _gate.Set();
        // Once the first round has ended, a frame asks for what the scene shows now.
        Assert.True(SpinWait.SpinUntil(() => Frame() == SKColors.Black && load.Progress is > 0.5f and < 1, Patience));
        for (var frame = 0; frame < 10; frame++)
            Assert.Equal(SKColors.Black, Frame());
        Assert.False(World.IsPictured("Slow"));
        Assert.InRange(load.Progress, 0.5f, 0.99f);

        later.Set();
        Assert.True(SpinWait.SpinUntil(() => Frame() == SKColors.Blue, Patience));
        Assert.Equal(1, load.Progress);
        Assert.DoesNotContain(Environment.CurrentManagedThreadId, _threads);
    }

    [Fact]
    public void A_layer_that_comes_into_sight_is_shown_once_its_pictures_are_made_elsewhere()
    {
        var red = Gated("red", SKColors.Red);
        Node? popup = null;
        Start(scene =>
        {
            var canvas = scene.Root.Child("Canvas").Add(new Canvas()).Node;
            canvas.Child("Ground").Stretched().Add(new Wash(SKColors.Blue));
            popup = canvas.Child("Popup").Ordered(1);
            popup.Child("Red").Add(new SpriteRenderer(red));
            popup.Active = false;
        });
        World.LoadAdditive("Slow");
        Assert.True(SpinWait.SpinUntil(() => Game.Step().App.World.IsLoaded("Slow"), Patience));

        Assert.Equal(SKColors.Blue, Frame());
        Assert.Equal(SKColors.Blue, Frame());
        popup!.Active = true;
        for (var frame = 0; frame < 5; frame++)
            Assert.Equal(SKColors.Blue, Frame());

        _gate.Set();
        Assert.True(SpinWait.SpinUntil(() => Frame() == SKColors.Red, Patience));
        Assert.DoesNotContain(Environment.CurrentManagedThreadId, _threads);
    }

    [Fact]
    public void What_comes_into_sight_behind_an_opaque_cover_is_pictured_elsewhere_before_the_cover_fades()
    {
        var red = Gated("red", SKColors.Red);
        (Node Red, Node Cover)? nodes = null;
        Start(scene =>
        {
            var canvas = scene.Root.Child("Canvas").Add(new Canvas()).Node;
            var picture = canvas.Child("Red").Add(new SpriteRenderer(red)).Node;
            picture.Active = false;
            var cover = canvas.Child("Cover").Stretched().Ordered(1);
            cover.Covers = true;
            cover.Child("Blue").Stretched().Add(new Wash(SKColors.Blue));
            nodes = (picture, cover);
        });
        World.LoadAdditive("Slow");
        Assert.True(SpinWait.SpinUntil(() => Game.Step().App.World.IsLoaded("Slow"), Patience));

        Assert.Equal(SKColors.Blue, Frame());
        nodes!.Value.Red.Active = true;
        for (var frame = 0; frame < 5; frame++)
            Assert.Equal(SKColors.Blue, Frame());

        _gate.Set();
        // Only once the raster is held by the sprite: a cover lifted while it is still being handed over is painted here.
        Assert.True(SpinWait.SpinUntil(() => Frame() == SKColors.Blue && red.HasRasterAt(1), Patience));
        nodes.Value.Cover.Active = false;
        Assert.Equal(SKColors.Red, Frame());
        Assert.DoesNotContain(Environment.CurrentManagedThreadId, _threads);
    }

    public new void Dispose()
    {
        _surface.Dispose();
        _gate.Dispose();
        base.Dispose();
    }

    private void Start(Action<Scene> slow)
    {
        var scenes = new Dictionary<string, Action<Scene>>(Sandbox.Empty.Scenes) { ["Slow"] = slow };
        Game.Restart(definition: Sandbox.Empty with { Scenes = scenes }, workers: true);
    }

    /// <summary>A sprite that notes the thread that paints it and waits for the gate, <see cref="_gate"/> unless another is given.</summary>
    private Sprite Gated(string name, SKColor colour, ManualResetEventSlim? gate = null) =>
        new(name, new SKRect(-200, -200, 200, 200), canvas =>
        {
            _threads.Enqueue(Environment.CurrentManagedThreadId);
            (gate ?? _gate).Wait(Patience);
            canvas.DrawColor(colour);
        });

    /// <summary>Draws a frame, after a step unless told not to, and tells the colour in the middle of the screen.</summary>
    private SKColor Frame(bool step = true)
    {
        World.Camera.Resize(Screen.Width, Screen.Height);
        (step ? Game.Step() : Game).App.Draw(_surface.Canvas);
        using var pixels = _surface.PeekPixels();
        return pixels.GetPixelColor(Screen.Width / 2, Screen.Height / 2);
    }
}
