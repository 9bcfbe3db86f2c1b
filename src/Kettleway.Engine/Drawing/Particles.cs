namespace Kettleway.Engine.Drawing;

/// <summary>
/// Small sprites that are born at the node, drift and fade: steam, sparkles, snow, confetti. Lengths are art pixels
/// with y up, and a range is (least, most). They move with the node.
/// </summary>
public sealed class Particles : Graphic
{
    private const int Capacity = 256;

    private Particle[] _particles = [];
    private int _count;
    private float _owed;

    public required IReadOnlyList<Sprite> Sprites { get; init; }

    /// <summary>Births a second.</summary>
    public float Rate { get; set; }

    /// <summary>How many are born at once whenever the node is shown.</summary>
    public int BurstWhenShown { get; init; }

    /// <summary>The box around the node in which they are born.</summary>
    public Vector2 Area { get; init; }

    public (float, float) Life { get; init; } = (0.8f, 1.2f);

    public (float, float) Speed { get; init; } = (40, 80);

    /// <summary>Degrees: 0 is right, 90 is up.</summary>
    public (float, float) Direction { get; init; } = (0, 360);

    public (float, float) Size { get; init; } = (1, 1);

    /// <summary>Degrees a second.</summary>
    public (float, float) Spin { get; init; }

    /// <summary>The size at death, as a multiple of that at birth.</summary>
    public float Growth { get; init; } = 1;

    public float Gravity { get; init; }

    /// <summary>Each takes one of these tints, if there are any.</summary>
    public IReadOnlyList<Color> Tints { get; init; } = [];

    public bool RealTime { get; init; }

    public void Burst(int count)
    {
        for (var i = 0; i < count && _count < Capacity; i++)
        {
            if (_count == _particles.Length)
                Array.Resize(ref _particles, Math.Max(8, _count * 2));

            var (sin, cos) = float.SinCos(float.DegreesToRadians(Roll(Direction)));
            _particles[_count++] = new Particle
            {
                Sprite = Cosmetic.Pick(Sprites),
                Tint = Tints.Count > 0 ? Cosmetic.Pick(Tints) : null,
                Origin = Area * new Vector2(Cosmetic.Value - 0.5f, Cosmetic.Value - 0.5f),
                Velocity = new Vector2(cos, sin) * Roll(Speed),
                Life = Roll(Life),
                Size = InSteps(Roll(Size)),
                Spin = float.DegreesToRadians(Roll(Spin)),
            };
        }
    }

    public override void Draw(Painter painter)
    {
        var state = painter.State;
        foreach (ref var particle in _particles.AsSpan(0, _count))
        {
            var (age, t) = (particle.Age, particle.Age / particle.Life);
            var place = particle.Origin + particle.Velocity * age - Vector2.UnitY * (Gravity * age * age / 2);
            var placement = Matrix3x2.CreateScale(particle.Size * float.Lerp(1, Growth, t))
                * Matrix3x2.CreateRotation(particle.Spin * age)
                * Matrix3x2.CreateTranslation(place.X, -place.Y);

            painter.State = state with { Tint = particle.Tint ?? state.Tint };
            var alpha = Math.Min(1, Math.Min(t * 8, (1 - t) * 3));
            painter.Draw(particle.Sprite, placement * painter.Natural, ref particle.Memory, alpha);
        }
    }

    protected override void OnEnabled() => Burst(BurstWhenShown);

    protected override void OnDisabled() => _count = 0;

    protected override void OnUpdate()
    {
        var seconds = RealTime ? Time.RealDelta : Time.Delta;
        for (var i = _count - 1; i >= 0; i--)
        {
            if ((_particles[i].Age += seconds) >= _particles[i].Life)
                _particles[i] = _particles[--_count];
        }

        _owed += Rate * Math.Min(seconds, 0.1f);
        Burst((int)_owed);
        _owed %= 1;
    }

    private static float Roll((float Least, float Most) range) => Cosmetic.Range(range.Least, range.Most);

    /// <summary>
    /// Sizes come in steps of a 32nd of an octave, too fine to see, so that particles which keep their size share a few
    /// rasters of exactly it and are drawn as sharply and cheaply as any sprite. Those that grow share rasters by octave
    /// while they grow; frozen in a pause, they stand still and are given their size's own raster as any sprite is.
    /// </summary>
    private static float InSteps(float size) => size > 0 ? MathF.Pow(2, MathF.Round(MathF.Log2(size) * 32) / 32) : size;

    private struct Particle
    {
        public Sprite Sprite;
        public Color? Tint;
        public Vector2 Origin;
        public Vector2 Velocity;
        public float Age;
        public float Life;
        public float Size;
        public float Spin;
        public SpriteMemory Memory;
    }
}
