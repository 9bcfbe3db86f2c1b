/*
 * Puts one-off particle effects on a given node. Each effect describes its particles and passes
 * them to Show, which hangs them on a child node and has that child destroyed after a set time.
 * That time has to outlast the longest particle life, or the shower is cut off.
 */
namespace Kettleway.Game.Progression;

/// <summary>Short showers of particles that clear themselves away.</summary>
internal static class Bursts
{
    private static readonly Color[] Festive = [0xffff7d6e, 0xffffe36b, 0xff92dd4c, 0xff6cccfa, 0xffc79bf5];

    public static void Sparkle(Node at) => Show(at, seconds: 1, new Particles
    {
        Sprites = ["icons/fx/sparkle"],
        BurstWhenShown = 10,
        Life = (0.3f, 0.6f),
        Speed = (120, 260),
        Size = (0.3f, 0.6f),
    });

    public static void Stars(Node at) => Show(at, seconds: 1, new Particles
    {
        Sprites = ["icons/money/star", "icons/fx/sparkle"],
        BurstWhenShown = 18,
        Life = (0.6f, 0.95f),
        Speed = (140, 300),
        Size = (0.3f, 0.55f),
        Spin = (-240, 240),
        Gravity = 300,
    });

    /// <summary>
    /// A rate of 0 leaves the single burst alone, and 2 seconds cover the longest confetti life of
    /// 1.7.
    /// </summary>
    public static void Unwrap(Node at) => Show(at, seconds: 2, Confetti(burst: 26, rate: 0, reach: 260));

    /// <summary>
    /// Only describes the particles; the caller adds them to a node and clears them away. Speed and
    /// gravity both follow the reach: 260 gives speeds from 104 to 260.
    /// </summary>
    public static Particles Confetti(int burst, float rate, float reach) => new()
    {
        Sprites = ["icons/fx/confetti"],
        Tints = Festive,
        BurstWhenShown = burst,
        Rate = rate,
        Life = (1, 1.7f),
        Speed = (reach * 0.4f, reach),
        Direction = (20, 160),
        Size = (0.2f, 0.36f),
        Spin = (-400, 400),
        Gravity = reach,
    };

    private static void Show(Node at, float seconds, Particles particles)
    {
        var burst = at.Child("Burst").Ordered(Depth.Flight);
        burst.Add(particles);
        burst.Destroy(seconds);
    }
}
