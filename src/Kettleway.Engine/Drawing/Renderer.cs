using Kettleway.Engine.Hosting;

namespace Kettleway.Engine.Drawing;

/// <summary>Draws the layers from back to front, each in tree order.</summary>
internal sealed class Renderer
{
    private readonly Layers _layers = new();
    private readonly Painter _painter = new();
    private int _scenesSeen = -1;

    /// <param name="log">When given, each drawing call is noted there.</param>
    public void Draw(App app, SKCanvas canvas, bool still, DrawLog? log = null)
    {
        var camera = app.World.Camera;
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

        _painter.Begin(canvas, camera, still, log: log);
        foreach (var layer in _layers.Of(app.World))
            DrawTree(app, layer, StateOf(layer.Parent));
        canvas.RestoreToCount(saved);
        GC.KeepAlive(prepared);
    }

    /// <summary>
    /// Makes side by side the rasters that the frame will want. A new scene's first frame wants most of its art,
    /// which one core would take a long while to turn into pixels. They are held until the frame has taken them.
    /// </summary>
    private Raster[] Prepare(App app, SKCanvas canvas, bool still)
    {
        _scenesSeen = app.World.ScenesLoaded;
        var wanted = new List<(Sprite Sprite, float Scale)>();
        var size = canvas.DeviceClipBounds;
        using (var nowhere = new SKNoDrawCanvas(size.Width, size.Height))
        {
            _painter.Begin(nowhere, app.World.Camera, still, wanted);
            foreach (var layer in _layers.Of(app.World))
                DrawTree(app, layer, StateOf(layer.Parent));
        }

        Raster[] made = [.. wanted.Distinct().AsParallel().Select(want => Make(app, want.Sprite, want.Scale)).OfType<Raster>()];

        // Much of the scene before has been freed by now.
        NativeHeap.GiveBack();
        return made;
    }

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
