using Kettleway.Engine.Hosting;

namespace Kettleway.Engine.Drawing;

/// <summary>Draws the layers from back to front, each in tree order.</summary>
internal sealed class Renderer
{
    private readonly Layers _layers = new();
    private readonly Painter _painter = new();
    private int _scenesSeen = -1;
    private (Scene Scene, Task<Raster[]> Making)? _picturing;

    /// <param name="log">When given, each drawing call is noted there.</param>
    /// <param name="front">When given, where the calls from the log's split on are drawn.</param>
    public void Draw(App app, SKCanvas canvas, bool still, DrawLog? log = null, SKCanvas? front = null)
    {
        var camera = app.World.Camera;
        var shown = ShowPictured(app, canvas);
        var prepared = still || app.World.ScenesLoaded != _scenesSeen ? Prepare(app, canvas, still) : [];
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

        _painter.Begin(canvas, camera, still, log: log, front: front);
        foreach (var layer in Visible(app, still))
            DrawTree(app, layer, StateOf(layer.Parent));
        canvas.RestoreToCount(saved);
        _painter.End();
        GC.KeepAlive((prepared, shown));
    }

    /// <summary>
    /// Makes side by side the rasters that the frame will want. A new scene's first frame wants most of its art,
    /// which one core would take a long while to turn into pixels. They are held until the frame has taken them.
    /// </summary>
    private Raster[] Prepare(App app, SKCanvas canvas, bool still)
    {
        _scenesSeen = app.World.ScenesLoaded;
        var made = Make(app, Gather(app, canvas, Visible(app, still), still));

        // Much of the scene before has been freed by now.
        NativeHeap.GiveBack();
        return made;
    }

    /// <summary>
    /// Starts making the pictures of a scene that waits behind a cover, on other threads, and shows one whose pictures
    /// are made. Its rasters are returned, to be held until this frame has drawn them.
    /// </summary>
    private Raster[] ShowPictured(App app, SKCanvas canvas)
    {
        var scenes = app.World.LoadedScenes;
        if (_picturing is { Scene: var scene, Making: var making } && (making.IsCompleted || !scenes.Contains(scene)))
        {
            (_picturing, scene.IsPictured) = (null, true);
            return making.IsCompletedSuccessfully ? making.Result : [];
        }

        for (var i = 0; i < scenes.Count && _picturing is null; i++)
        {
            if (scenes[i] is { IsPictured: false } waiting)
            {
                var wanted = Gather(app, canvas, [.. _layers.Of(app.World).Where(layer => RootOf(layer) == waiting.Root)], false);
                _picturing = (waiting, Task.Run(() => Make(app, wanted)));
            }
        }

        return [];
    }

    /// <summary>The layers to draw: all but those of scenes that are not pictured yet, unless everything must be drawn.</summary>
    private List<Node> Visible(App app, bool still)
    {
        var layers = _layers.Of(app.World);
        if (!still && _picturing is not null)
            layers.RemoveAll(layer => app.World.LoadedScenes.Any(scene => !scene.IsPictured && RootOf(layer) == scene.Root));
        return layers;
    }

    private static Raster[] Make(App app, List<(Sprite Sprite, float Scale)> wanted) =>
        [.. wanted.AsParallel().Select(want => Make(app, want.Sprite, want.Scale)).OfType<Raster>()];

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
        for (var i = 0; i < node.Components.Count; i++)
        {
            switch (node.Components[i])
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
