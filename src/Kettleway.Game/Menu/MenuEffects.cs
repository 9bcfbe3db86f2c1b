namespace Kettleway.Game.Menu;

/// <summary>The menu's short bursts of particles.</summary>
public static class MenuEffects
{
    public static void Sparkle(Node at) => Burst(at, seconds: 1, new Particles
    {
        Sprites = ["icons/fx/sparkle"],
        BurstWhenShown = 16,
        Life = (0.5f, 0.9f),
        Speed = (70, 190),
        Size = (0.3f, 0.7f),
        Spin = (-180, 180),
    });

    public static void Confetti(Node at, float seconds) => Burst(at, seconds, new Particles
    {
        Sprites = ["icons/fx/confetti", "icons/fx/sparkle", "icons/money/star"],
        BurstWhenShown = 44,
        Life = (seconds * 0.6f, seconds),
        Speed = (160, 420),
        Direction = (35, 145),
        Gravity = 480,
        Size = (0.25f, 0.55f),
        Spin = (-300, 300),
    });

    // In the scene and not under the node, which may be gone before the burst is over.
    private static void Burst(Node at, float seconds, Particles particles) =>
        new Node("Effect") { Position = at.WorldPosition, Order = Depth.Flight }.Add(particles).Node.Spawn().Destroy(seconds);
}
