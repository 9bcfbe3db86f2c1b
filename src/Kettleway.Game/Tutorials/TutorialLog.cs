using Kettleway.Game.Services;

namespace Kettleway.Game.Tutorials;

/// <summary>What the tutorials tell the analytics services.</summary>
internal static class TutorialLog
{
    public const string FirstFood = "tut_food_first_time";
    public const string ToolUpgrade = "tut_tool_upgrade";

    // The names that analytics services predefine.
    public const string Begin = "tutorial_begin";
    public const string Complete = "tutorial_complete";

    /// <summary>Counts one under a parameter that is named after what is counted.</summary>
    public static void Count(string name, string subject) => Analytics.LogEvent(name, (subject, 1));

    public static void Count(string name, int subject) => Count(name, subject.ToString(CultureInfo.InvariantCulture));

    /// <summary>A step of the funnel through the first two levels.</summary>
    public static void Funnel(int step, string action) => PelkController.Instance.FunnelLog_Drop_Level_1_2(step, action, "");
}
