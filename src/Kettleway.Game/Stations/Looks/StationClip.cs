using static Kettleway.Game.Stations.StationClip;

namespace Kettleway.Game.Stations;

/// <summary>An animation and how it is played.</summary>
public readonly record struct StationClip(string Name, bool Loops, float Speed = 1)
{
    public const string Idle = "idle";
    public const string Lv1 = "lv1";
    public const string Lv2 = "lv2";
    public const string Lv3 = "lv3";
    public const string Lv4 = "lv4";
    public const string Lvl1 = "lvl1";
    public const string Doing = "doing";
    public const string Settled = "idle_2";
    public const string BottleAtRest = "idle_binh";
    public const string On = "on";
    public const string Off = "off";

    private const float StretchedSeconds = 8;

    public static StationClip Loop(string name) => new(name, Loops: true);

    public static StationClip Once(string name) => new(name, Loops: false);

    /// <summary>This clip, drawn for eight seconds, at the speed that makes it last the work time.</summary>
    public StationClip Spanning(float workDuration) => this with { Speed = StretchedSeconds / workDuration };
}
