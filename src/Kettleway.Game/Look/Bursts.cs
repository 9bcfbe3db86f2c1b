/*
 * Spawns short-lived particle effects at a node's world position. Sparkle, Stars, Unwrap and Cheer
 * each choose the particle settings and a lifetime in seconds, then hand both to Show, which puts
 * the emitter on a new node and schedules that node's destruction. Confetti only builds settings,
 * so a caller can also host a steady fall by passing a rate above zero.
 */
namespace Kettleway.Game.Look;

/// <summary>Short showers of particles that clear themselves away.</summary>
internal static class Bursts
{
    private static readonly Color[] Festive = [0xffff7d6e, 0xffffe36b, 0xff92dd4c, 0xff6cccfa, 0xffc79bf5];

    /// <summary>
    /// The node's one second must outlast the longest particle life, here 0.8, or sparkles would
    /// vanish in mid-flight.
    /// </summary>
    public static void Sparkle(Node at) => Show(at, seconds: 1, new Particles
    {
        Sprites = ["icons/fx/sparkle"],
        BurstWhenShown = 14,
        Life = (0.4f, 0.8f),
        Speed = (90, 230),
        Size = (0.3f, 0.65f),
        Spin = (-180, 180),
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

    public static void Unwrap(Node at) => Show(at, seconds: 2, Confetti(burst: 26, rate: 0, reach: 260));

    public static void Cheer(Node at) => Show(at, seconds: 2, Confetti(burst: 60, rate: 0, reach: 460));

    /// <summary>
    /// Reach sets both speed and gravity, so a wider burst also falls harder: 260 gives speeds from
    /// 104 to 260 under a gravity of 260. Particles live up to 1.7 seconds, which is why Unwrap and
    /// Cheer keep their nodes for 2.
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

    // In the scene and not under the node, which may be clipped, or gone before the burst is over.
    private static void Show(Node at, float seconds, Particles particles) =>
        new Node("Burst") { Position = at.WorldPosition, Order = Depth.Flight }.Add(particles).Node.Spawn().Destroy(seconds);
}
