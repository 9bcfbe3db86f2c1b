namespace Kettleway.Engine.Ui;

/// <summary>
/// Moves a child that is larger than the node's box, by drag, wheel or code, in real time. Content that is let go
/// glides on, and springs back when it has left its range.
/// </summary>
public sealed class ScrollView : PointerTarget
{
    private const float SpeedLeftAfterASecond = 0.05f;
    private const float SpringRate = 14;
    private const float Resistance = 0.35f;
    private const float WheelSpeed = 900;
    private const float RestingSpeed = 20;

    private Vector2 _grip;
    private Vector2 _lastPosition;
    private Vector2? _target;
    private float _glideRate;
    private float _looseNotches;
    private bool _snapping;

    /// <summary>Raised in every frame in which the content has moved, whatever moved it.</summary>
    public event Action? Scrolled;

    /// <summary>The content has come to rest on a multiple of <see cref="SnapPitch"/>.</summary>
    public event Action? Snapped;

    public required Node Content { get; init; }

    public bool Horizontal { get; set; }

    public bool Vertical { get; set; }

    /// <summary>Whether the content must cover the box. An endless list turns this off.</summary>
    public bool Clamped { get; set; } = true;

    /// <summary>Makes it a carousel: content that is let go settles on a multiple of this.</summary>
    public float? SnapPitch { get; set; }

    public Vector2 Velocity { get; set; }

    public bool IsDragging { get; private set; }

    /// <summary>0 at the left or bottom end and 1 at the right or top end; beyond those while pulled past an end.</summary>
    public Vector2 Normalized
    {
        get => (Range.Most - Content.Position) / Vector2.Max(Range.Most - Range.Least, new Vector2(0.001f));
        set => Content.Position = OnAxes(Vector2.Lerp(Range.Most, Range.Least, value));
    }

    /// <summary>The positions at which the content covers the box. Smaller content keeps to the edge of its pivot.</summary>
    public (Vector2 Least, Vector2 Most) Range
    {
        get
        {
            var spare = (Content.Size - Node.Size) / 2;
            var middle = -Content.Anchor * Node.Size / 2 - Content.Centre - Content.Pivot * Vector2.Min(spare, Vector2.Zero);
            return (middle - Vector2.Max(spare, Vector2.Zero), middle + Vector2.Max(spare, Vector2.Zero));
        }
    }

    public void StopMovement() => (Velocity, _target, _snapping) = (default, null, false);

    /// <summary>Glides to a content position; a higher <paramref name="speed"/> gets there sooner.</summary>
    public void GlideTo(Vector2 position, float speed = 8) =>
        (Velocity, _target, _glideRate) = (default, Clamp(OnAxes(position)), speed);

    /// <summary>Glides until <paramref name="child"/> is as near the centre as the range allows.</summary>
    public void FocusOn(Node child, float speed = 8) => GlideTo(PositionThatCentres(child), speed);

    public void JumpTo(Node child)
    {
        StopMovement();
        Content.Position = Clamp(OnAxes(PositionThatCentres(child)));
    }

    public Vector2 Clamp(Vector2 position) => Clamped ? OnAxes(Vector2.Clamp(position, Range.Least, Range.Most)) : position;

    internal void Wheel(float notches)
    {
        var forward = new Vector2(Horizontal ? 1 : 0, Vertical ? -1 : 0);
        if (SnapPitch is not { } pitch)
        {
            (Velocity, _target) = (Velocity + forward * notches * WheelSpeed, null);
            return;
        }

        // A touchpad turns the wheel in fractions of a notch, each too small to reach the next cell.
        var cells = MathF.Truncate(_looseNotches += notches);
        _looseNotches -= cells;
        if (cells != 0)
            SnapNear((_target ?? Content.Position) + forward * cells * pitch, pitch);
    }

    protected internal override void OnPointerDown(Vector2 point)
    {
        StopMovement();
        (IsDragging, _grip) = (true, Content.Position - Node.ToLocal(point));
    }

    protected internal override void OnPointerMove(Vector2 point)
    {
        var wanted = OnAxes(_grip + Node.ToLocal(point));
        Content.Position = Vector2.Lerp(Clamp(wanted), wanted, Resistance);
    }

    protected internal override void OnPointerUp()
    {
        IsDragging = false;
        if (SnapPitch is { } pitch)
            SnapNear(Content.Position + Vector2.Clamp(Velocity * 0.15f, new Vector2(-pitch), new Vector2(pitch)), pitch);
    }

    protected override void OnDisabled()
    {
        IsDragging = false;
        StopMovement();
    }

    protected override void OnUpdate()
    {
        var seconds = Time.RealDelta;
        if (IsDragging && seconds > 0)
            Velocity = Vector2.Lerp(Velocity, (Content.Position - _lastPosition) / seconds, Math.Min(1, 20 * seconds));
        else if (_target is { } target)
            Glide(target, seconds);
        else
            Coast(seconds);

        if (Content.Position == _lastPosition)
            return;

        Scrolled?.Invoke();
        _lastPosition = Content.Position;
    }

    private void Glide(Vector2 target, float seconds)
    {
        if (!Approach(target, _glideRate, seconds))
            return;

        var snapped = _snapping;
        StopMovement();
        if (snapped)
            Snapped?.Invoke();
    }

    private void Coast(float seconds)
    {
        if (Velocity != default)
        {
            var free = OnAxes(Content.Position + Velocity * seconds);
            Content.Position = Clamp(Content.Position) == Content.Position ? Clamp(free) : Content.Position;
            var stops = Content.Position != free || Velocity.Length() < RestingSpeed;
            Velocity = stops ? default : Velocity * MathF.Pow(SpeedLeftAfterASecond, seconds);
        }

        if (Clamp(Content.Position) is var inRange && inRange != Content.Position)
            Approach(inRange, SpringRate, seconds);
    }

    /// <summary>
    /// Closes a share of the distance, never passing the goal however long the frame, and tells whether it is there.
    /// </summary>
    private bool Approach(Vector2 goal, float rate, float seconds)
    {
        var next = Vector2.Lerp(goal, Content.Position, MathF.Exp(-rate * seconds));
        var arrived = Vector2.Distance(next, goal) < 0.5f;
        Content.Position = arrived ? goal : next;
        return arrived;
    }

    private void SnapNear(Vector2 position, float pitch)
    {
        GlideTo(Vector2.Round(position / pitch) * pitch, SpringRate);
        _snapping = true;
    }

    private Vector2 PositionThatCentres(Node child) => Content.Position + Node.Centre - Node.ToLocal(child.ToWorld(child.Centre));

    /// <summary>Takes from a position only what lies along the axes that scroll.</summary>
    private Vector2 OnAxes(Vector2 position) => new(Horizontal ? position.X : Content.X, Vertical ? position.Y : Content.Y);
}
