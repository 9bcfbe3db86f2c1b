/*
 * Holds the text patterns for time left, in which argument 0 is hours, 1 minutes, 2 seconds, 3
 * days and 4 the hours beside the days.
 */
using Kettleway.Game.Shop;

namespace Kettleway.Game.Events;

/// <summary>How the events' countdowns read.</summary>
internal static class EventCountdowns
{
    public static readonly CountdownFormat HarvestButton = new(" {0:D2}h {1:D2}m", " {1:D2}m {2:D2}s");
    /// <summary>
    /// Must stay below HarvestButton: static fields are set in textual order, and this one copies
    /// it.
    /// </summary>
    public static readonly CountdownFormat Button = HarvestButton with { WithDays = " {3:D2}d {4:D2}h" };
    public static readonly CountdownFormat Introduction = new(" {0:D2}h{1:D2}m", " {1:D2}m{2:D2}s", " {3:D2}d{4:D2}h");
    public static readonly CountdownFormat Panel = new(" {0:D2}h{1:D2}m{2:D2}s", " {1:D2}m{2:D2}s", " {3:D2}d{4:D2}h{1:D2}m");
    public static readonly CountdownFormat Week = new("{0}h {1}m", "{0}h {1}m");
}
