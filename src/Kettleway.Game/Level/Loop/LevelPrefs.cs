namespace Kettleway.Game.Level;

/// <summary>The preferences that a level writes for the menu and for the analytics.</summary>
public static class LevelPrefs
{
    public const string CanShowUpgrade = "CanShowUpgrade";
    public const string HighestReportedLevel = "completed_level_x";
    public const string HighestReportedChapter = "user_property_level";

    public static string Losses(LevelData level) => $"{level.chapter}.{level.id}{level.Stars + 1}";

    public static string Quits(LevelData level) => $"{level.chapter}.{level.id}{level.Stars}";
}
