namespace Kettleway.Game.Menu;

/// <summary>The preference keys that the menu owns, or shares with the features that open from it.</summary>
public static class MenuKeys
{
    public const string Zone = "zone_index";
    public const string OfferedZone = "switch_zone_index";
    public const string FirstRun = "first_run_timestamp";
    public const string CurrentChapter = "CurrentChapter";
    public const string ClosedRubyUpgrade = "close_ruby_upgrade";
    public const string HelperStamp = "helper_timestamp";
    public const string Rating = "rating";

    // Only older installs have these.
    public const string LegacyRated = "rateus";
    public const string LegacyLevelSelectGuide = "level6_2_tut";
    public const string LegacyKeyBoxGuide = "key_box";

    /// <summary>1 while the box at the end of that block is full and its prize not yet taken.</summary>
    public static string UnopenedKeyBox(int chapter, int blockEnd) => $"key_box_unopened_{chapter}_{blockEnd}";

    public static string LegacyBuyGuide(int itemId) => $"item_buy_tut{itemId}";

    public static string LegacyEquipGuide(int itemId) => $"item_equip_tut{itemId}";
}
