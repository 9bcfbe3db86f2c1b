using static Kettleway.Game.Stations.StationClip;

namespace Kettleway.Game.Stations;

/// <summary>What a station plays when it is emptied, filled, done and burnt. A step without a clip plays nothing.</summary>
public readonly record struct StationClips(
    StationClip? Emptied, StationClip Cooking, StationClip? Done, StationClip? Burnt = null)
{
    public static StationClips Burnable { get; } =
        new(Loop(Idle), Loop(Lv1), Loop(Lv2), Loop(Lv3));

    public static StationClips Batch { get; } = new(Once(Idle), Loop(Lv1), Once(Lv4));
}
