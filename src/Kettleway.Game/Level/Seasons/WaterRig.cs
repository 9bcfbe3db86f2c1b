namespace Kettleway.Game.Level;

/// <summary>The Orange Harvest's water: as many full drops as the skin says, and a drop that bursts.</summary>
internal static class WaterRig
{
    public const string Burst = "burst";

    /// <summary>Art pixels between the drops.</summary>
    public const float Spacing = 40;

    public static Rig Drops { get; } = new Rig("Water").Bone("drops", "level/water/{skin}");

    public static Rig Spill { get; } = new Rig("Spill").Bone("splash", "level/props/splash").Animation(Burst, 0.7f, (pose, t) =>
    {
        var splash = pose["splash"];
        (splash.Scale, splash.Y, splash.Alpha) = (0.6f + 1.4f * Ease.QuadOut.At(t), 24 * t * t, 1 - t * t);
    });

    public static string SkinOf(int drops) => $"{Math.Clamp(drops, 0, HarvestStake.FullDrops)}";
}
