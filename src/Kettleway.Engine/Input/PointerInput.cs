namespace Kettleway.Engine.Input;

/// <summary>The mouse or finger. The host reports it in screen pixels; it takes effect at the start of the next frame.</summary>
public sealed class PointerInput(App app)
{
    /// <summary>Canvas units that a press may wander before it counts as scrolling.</summary>
    private const float DragThreshold = 18;

    private readonly Queue<(Report Kind, Vector2 Value)> _reports = new();
    private readonly Layers _layers = new();
    private PointerTarget? _held;
    private ScrollView? _scrollView;
    private Vector2 _pressedAt;

    private enum Report
    {
        Move,
        Press,
        Release,
        Wheel,
    }

    /// <summary>In world units.</summary>
    public Vector2 Position { get; private set; }

    public bool IsDown { get; private set; }

    /// <summary>A press began in this frame, anywhere, also over a modal popup.</summary>
    public bool WentDown { get; private set; }

    public bool WentUp { get; private set; }

    public void MoveTo(Vector2 screen) => _reports.Enqueue((Report.Move, screen));

    public void Press() => _reports.Enqueue((Report.Press, default));

    public void Release() => _reports.Enqueue((Report.Release, default));

    /// <summary>Turns the wheel; positive is away from the user.</summary>
    public void Wheel(float notches) => _reports.Enqueue((Report.Wheel, new Vector2(notches)));

    /// <summary>What a press at a world position would reach.</summary>
    public PointerTarget? Pick(Vector2 point)
    {
        var layers = _layers.Of(app.World);
        for (var i = layers.Count - 1; i >= 0; i--)
        {
            if (PickIn(layers[i], layers[i].Parent?.WorldMatrix ?? Matrix3x2.Identity, point) is { } target)
                return target;
        }

        return null;
    }

    internal void BeginFrame()
    {
        WentDown = WentUp = false;

        // One release a frame, so that the game has reacted to a click before it is given the next.
        while (!WentUp && _reports.TryDequeue(out var report))
            app.Guard((this, report), static work => work.Item1.Apply(work.report.Kind, work.report.Value));
    }

    private static PointerTarget? PickIn(Node node, in Matrix3x2 parent, Vector2 point)
    {
        var matrix = node.MatrixUnder(parent);
        if (!Matrix3x2.Invert(matrix, out var inverse))
            return null;

        var local = Vector2.Transform(point, inverse);
        if (node.Get<Mask>() is { Enabled: true } && !node.BoxContains(local))
            return null;

        for (var i = node.Children.Count - 1; i >= 0; i--)
        {
            if (node.Children[i] is { Active: true, Order: null } child && PickIn(child, matrix, point) is { } target)
                return target;
        }

        for (var i = node.Components.Count - 1; i >= 0; i--)
        {
            if (node.Components[i] is PointerTarget { Enabled: true } target && target.Contains(local))
                return target;
        }

        return null;
    }

    /// <summary>The scroll view that a target moves with. A screen canvas, such as a popup, moves with none above it.</summary>
    private static ScrollView? ScrollViewAround(Node? node)
    {
        if (node?.Get<ScrollView>() is { Enabled: true } view)
            return view;
        return node is { ScreenCamera: null } ? ScrollViewAround(node.Parent) : null;
    }

    /// <summary>The bars of a letterboxed window take no press: what lies there is unseen, and no shade covers it.</summary>
    private PointerTarget? PickInView() =>
        Vector2.LessThanOrEqualAll(Vector2.Abs(Position), app.World.Camera.Extent) ? Pick(Position) : null;

    private void Apply(Report kind, Vector2 value)
    {
        switch (kind)
        {
            case Report.Move:
                Position = app.World.Camera.ToWorld(value);
                Drag();
                break;
            case Report.Press when !IsDown:
                (IsDown, WentDown, _pressedAt) = (true, true, Position);
                _held = PickInView();
                _scrollView = _held is Slider ? null : ScrollViewAround(_held?.Node);
                _held?.OnPointerDown(Position);
                break;
            case Report.Release when IsDown:
                (IsDown, WentUp) = (false, true);
                EndPress();
                break;
            case Report.Wheel:
                ScrollViewAround(PickInView()?.Node)?.Wheel(value.Y);
                break;
        }
    }

    private void Drag()
    {
        var wandered = Vector2.Distance(Position, _pressedAt) > DragThreshold * app.World.Camera.WorldUnitsPerCanvasUnit;
        if (wandered && _scrollView is { IsRunning: true } view && _held != view)
        {
            if (_held is { IsAlive: true })
                _held.OnPointerUp();
            _held = view;
            view.OnPointerDown(_pressedAt);
        }

        if (_held is { IsRunning: true })
            _held.OnPointerMove(Position);
    }

    private void EndPress()
    {
        var held = _held;
        (_held, _scrollView) = (null, null);
        if (held is not { IsAlive: true })
            return;

        held.OnPointerUp();
        if (held.IsRunning && Pick(Position) == held)
            held.OnPointerClick();
    }
}
