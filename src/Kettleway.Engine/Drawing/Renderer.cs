using Kettleway.Engine.Hosting;

namespace Kettleway.Engine.Drawing;

/// <summary>Draws the layers from back to front, each in tree order.</summary>
internal sealed class Renderer
{
    /// <summary>How many times a scene behind a cover is looked at for pictures that it still lacks.</summary>
    private const int PicturingRounds = 3;

    private readonly Layers _layers = new();
    private readonly Painter _painter = new();
    private readonly HashSet<Node> _seen = [];
    private readonly Dictionary<Node, Task<Raster[]>> _coming = [];
    private readonly List<Raster> _keptBehind = [];
    private readonly List<Node> _newLayers = [];
    private Task<Raster[]>? _behindMaking;
    private int _scenesSeen = -1;
    private Picturing? _picturing;

    // The scenes behind a cover that a frame has met, whose pictures are looked for from the next on.
    private readonly List<Scene> _met = [];

    /// <param name="log">When given, each drawing call is noted there.</param>
    /// <param name="front">When given, where the calls from the log's split on are drawn.</param>
    /// <param name="over">When given with a front, where the calls from the one that the log names on are drawn.</param>
    public void Draw(App app, SKCanvas canvas, bool still, DrawLog? log = null, SKCanvas? front = null, SKCanvas? over = null)
    {
        var camera = app.World.Camera;
        var shown = ShowPictured(app, canvas);
        var preparing = still || app.World.ScenesLoaded != _scenesSeen;
        var prepared = preparing ? Prepare(app, canvas, still) : [];

        // One list of the layers serves the rest of the frame: nothing changes the tree while it is drawn.
        var all = _layers.Of(app.World);
        var arrived = ShowComing(app, canvas, all, watch: !preparing && app.Options.Workers);
        canvas.Clear(SKColors.Black);
        var saved = canvas.Save();
        canvas.ClipRect(camera.Viewport);
        if (log is not null)
        {
            // Another size or viewport changes the frame as a whole.
            var whole = canvas.DeviceClipBounds;
            log.Begin();
            log.Add(DrawLog.Mix(DrawLog.Mix(0, camera.Viewport), (SKRect)whole), whole);
        }

        var layers = Visible(app, still, all);
        var cover = layers.FindLastIndex(layer => layer.Covers && StateOf(layer).Alpha >= 1);
        PictureBehind(app, canvas, layers, cover);
        _painter.Begin(canvas, camera, still, log: log, front: front, over: over);
        _seen.Clear();

        // By index, as in the rest of a frame's walk: a frame at rest allocates nothing here.
        for (var i = Math.Max(cover, 0); i < layers.Count; i++)
        {
            var layer = layers[i];
            var state = StateOf(layer.Parent);
            DrawTree(app, layer, state);
            if (state.Into(layer).Alpha > 0)
                _seen.Add(layer);
        }

        canvas.RestoreToCount(saved);
        _painter.End();
        GC.KeepAlive(prepared);
        GC.KeepAlive(shown);
        GC.KeepAlive(arrived);

        // What a cover hid has now been drawn, and holds its own pictures.
        if (cover <= 0 && _behindMaking is null)
            _keptBehind.Clear();
    }

    /// <summary>
    /// Has the pictures of what an opaque cover hides made on other threads, as it changes there, and holds them until
    /// the cover fades. What it hides paints nothing, and nothing that changes there is drawn again.
    /// </summary>
    /// <param name="cover">The index of the cover among <paramref name="layers"/>: those before it are hidden.</param>
    private void PictureBehind(App app, SKCanvas canvas, List<Node> layers, int cover)
    {
        if (_behindMaking is { IsCompleted: true } made)
        {
            if (made.IsCompletedSuccessfully)
                _keptBehind.AddRange(made.Result);
            _behindMaking = null;
        }

        if (cover > 0 && _behindMaking is null && app.Options.Workers
            && Gather(app, canvas, layers[..cover], false) is { Count: > 0 } wanted)
        {
            _behindMaking = MakeElsewhere(app, wanted);
        }
    }

    /// <summary>
    /// Holds back a layer that comes into sight in a scene already shown, such as a popup, until the pictures that it
    /// wants have been made on other threads: it appears a frame or two later, and the frame does not wait for dozens
    /// of rasters. Layers that come together are shown together. Those that have arrived are returned, to be held until
    /// this frame has drawn them.
    /// </summary>
    /// <param name="layers">All the layers, as the frame lists them.</param>
    /// <param name="watch">Whether new layers are held back: not in a frame that prepares everything it draws.</param>
    private Raster[] ShowComing(App app, SKCanvas canvas, List<Node> layers, bool watch)
    {
        List<Raster>? arrived = null;
        foreach (var (layer, making) in _coming)
        {
            if (!making.IsCompleted)
                continue;

            _coming.Remove(layer);
            if (making.IsCompletedSuccessfully)
                (arrived ??= []).AddRange(making.Result);
        }

        if (watch)
        {
            _newLayers.Clear();
            for (var i = 0; i < layers.Count; i++)
            {
                if (layers[i] is { Parent: not null } layer && !_seen.Contains(layer) && !_coming.ContainsKey(layer)
                    && _seen.Contains(RootOf(layer)) && StateOf(layer).Alpha > 0)
                {
                    _newLayers.Add(layer);
                }
            }

            if (_newLayers.Count > 0 && Gather(app, canvas, _newLayers, false) is { Count: > 0 } wanted)
            {
                var making = MakeElsewhere(app, wanted);
                foreach (var layer in _newLayers)
                    _coming[layer] = making;
            }
        }

        // Distinct: a raster made for two layers is held once.
        return arrived is null ? [] : [.. arrived.Distinct()];
    }

    /// <summary>
    /// Makes side by side the rasters that the frame will want. A new scene's first frame wants most of its art,
    /// which one core would take a long while to turn into pixels. They are held until the frame has taken them.
    /// </summary>
    private Raster[] Prepare(App app, SKCanvas canvas, bool still)
    {
        _scenesSeen = app.World.ScenesLoaded;
        var made = Make(app, Gather(app, canvas, Visible(app, still, _layers.Of(app.World)), still));

        // Much of the scene before has been freed by now.
        NativeHeap.GiveBack();
        return made;
    }

    /// <summary>
    /// Starts making the pictures of a scene that waits behind a cover, on other threads, and shows one whose pictures
    /// are made. A scene goes on moving while they are made, so it is looked at again then, and shown once it wants
    /// none that it lacks, or after a few rounds. Its rasters are returned, to be held until this frame has drawn them.
    /// </summary>
    private Raster[] ShowPictured(App app, SKCanvas canvas)
    {
        var scenes = app.World.LoadedScenes;
        if (_picturing is { } picturing && (picturing.Making.IsCompleted || !scenes.Contains(picturing.Scene)))
        {
            var (scene, making) = (picturing.Scene, picturing.Making);
            Raster[] made = [.. picturing.Held, .. making.IsCompletedSuccessfully ? making.Result : []];
            var more = making.IsCompletedSuccessfully && scenes.Contains(scene) && picturing.Round < PicturingRounds
                ? Gather(app, canvas, LayersOf(app, scene), false)
                : [];
            if (more.Count == 0)
            {
                (_picturing, scene.IsPictured) = (null, true);
                return made;
            }

            _picturing = Picture(app, scene, more, made, picturing.Round + 1);
            return [];
        }

        // The frame that adds a scene has set all of it up already, so its pictures are first looked for in the next.
        for (var i = _met.Count - 1; i >= 0; i--)
        {
            if (!scenes.Contains(_met[i]))
                _met.RemoveAt(i);
        }

        for (var i = 0; i < scenes.Count && _picturing is null; i++)
        {
            if (scenes[i] is not { IsPictured: false } waiting)
                continue;
            if (!_met.Contains(waiting))
            {
                _met.Add(waiting);
                continue;
            }

            _picturing = Picture(app, waiting, Gather(app, canvas, LayersOf(app, waiting), false), [], 1);
        }

        return [];
    }

    private static Picturing Picture(App app, Scene scene, List<(Sprite Sprite, float Scale)> wanted, Raster[] held, int round)
    {
        scene.PicturesWanted(wanted.Count);
        return new(scene, MakeElsewhere(app, wanted, scene), held, round);
    }

    private List<Node> LayersOf(App app, Scene scene) => [.. _layers.Of(app.World).Where(layer => RootOf(layer) == scene.Root)];

    /// <summary>
    /// The layers to draw, taken out of all <paramref name="layers"/>: all but those of scenes that are not pictured yet
    /// and those that are coming, unless everything must be drawn.
    /// </summary>
    private List<Node> Visible(App app, bool still, List<Node> layers)
    {
        if (!still && app.World.LoadedScenes.Any(static scene => !scene.IsPictured))
            HideUnpictured(app.World, layers);
        if (!still && _coming.Count > 0)
            layers.RemoveAll(_coming.ContainsKey);
        return layers;
    }

    private static void HideUnpictured(SceneTree world, List<Node> layers) =>
        layers.RemoveAll(layer => world.LoadedScenes.Any(scene => !scene.IsPictured && RootOf(layer) == scene.Root));

    // Apart from the frame's own methods: what a closure captures is allocated where its method begins, so a frame that
    // starts nothing would pay for it too.
    private static Task<Raster[]> MakeElsewhere(App app, List<(Sprite Sprite, float Scale)> wanted, Scene? scene = null) =>
        Task.Run(() => Make(app, wanted, scene));

    private static Raster[] Make(App app, List<(Sprite Sprite, float Scale)> wanted, Scene? scene = null) =>
        [.. wanted.AsParallel().Select(want =>
        {
            var raster = Make(app, want.Sprite, want.Scale);
            scene?.PictureMade();
            return raster;
        }).OfType<Raster>()];

    /// <summary>The sprites that the layers would draw but that lack a raster at their size.</summary>
    private List<(Sprite Sprite, float Scale)> Gather(App app, SKCanvas canvas, List<Node> layers, bool still)
    {
        var wanted = new List<(Sprite Sprite, float Scale)>();
        var size = canvas.DeviceClipBounds;
        using (var nowhere = new SKNoDrawCanvas(size.Width, size.Height))
        {
            _painter.Begin(nowhere, app.World.Camera, still, wanted);
            foreach (var layer in layers)
                DrawTree(app, layer, StateOf(layer.Parent));
        }

        return [.. wanted.Distinct()];
    }

    private static Node RootOf(Node node) => node.Parent is { } parent ? RootOf(parent) : node;

    // One that cannot be made is left to the frame, which logs why.
    private static Raster? Make(App app, Sprite sprite, float scale)
    {
        try
        {
            return sprite.RasterAt(scale);
        }
        catch (Exception error) when (app.Survives(error))
        {
            return null;
        }
    }

    private static DrawState StateOf(Node? node) => node is null ? DrawState.Initial : StateOf(node.Parent).Into(node);

    private void DrawTree(App app, Node node, in DrawState outer)
    {
        if (node.Alpha <= 0)
            return;

        var state = outer.Into(node);
        var clipped = false;

        // Only its graphics and masks: the rest of its components are not even looked at.
        var drawn = node.Drawn;
        for (var i = 0; drawn is not null && i < drawn.Count; i++)
        {
            switch (drawn[i])
            {
                case Graphic { Enabled: true } graphic when _painter.IsGathering:
                    _painter.State = state;
                    try
                    {
                        graphic.Draw(_painter);
                    }
                    catch (Exception error) when (app.Survives(error))
                    {
                        // The frame itself meets it again and logs it.
                    }

                    break;
                case Graphic { Enabled: true } graphic:
                    _painter.State = state;
                    app.Guard((graphic, _painter), static draw => draw.graphic.Draw(draw._painter));
                    break;
                case Mask { Enabled: true } mask when !clipped:
                    _painter.State = state;
                    _painter.PushClip(Painter.BoxOf(node), mask.CornerRadius);
                    clipped = true;
                    break;
            }
        }

        for (var i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i] is { Active: true, Order: null } child)
                DrawTree(app, child, state);
        }

        if (clipped)
            _painter.PopClip();
    }
}

/// <summary>The pictures of a scene behind a cover that are being made, and those made in earlier rounds.</summary>
internal sealed record Picturing(Scene Scene, Task<Raster[]> Making, Raster[] Held, int Round);

/// <summary>What a node inherits from those above it.</summary>
internal readonly record struct DrawState(Matrix3x2 ToWorld, float Alpha, Color Tint, bool Grey, float UnitsPerPixel)
{
    public static DrawState Initial => new(Matrix3x2.Identity, 1, SKColors.White, false, Art.WorldUnitsPerPixel);

    public DrawState Into(Node node) => new(
        node.MatrixUnder(ToWorld),
        Alpha * node.Alpha,
        node.Tint == SKColors.White ? Tint : Multiply(Tint, node.Tint),
        Grey || node.Grey,
        node.CanvasZoom is null ? UnitsPerPixel : Art.CanvasUnitsPerPixel);

    private static Color Multiply(Color a, Color b) => new(
        (byte)(a.Red * b.Red / 255),
        (byte)(a.Green * b.Green / 255),
        (byte)(a.Blue * b.Blue / 255),
        (byte)(a.Alpha * b.Alpha / 255));
}
