/*
 * Gives the clips constant names, so that callers such as ButtonClickAudio can name a sound
 * without repeating its path. Music lies under music/ and effects under effects/. The values are
 * plain strings of the kind that AudioController's play methods take, and nothing here checks that
 * a clip exists.
 */
namespace Kettleway.Game.Core;

/// <summary>The clips in <c>content/audio</c>.</summary>
public static class Sounds
{
    public const string MenuMusic = "music/menu";
    public const string WinMusic = "music/win";
    public const string LoseMusic = "music/lose";

    /// <summary>
    /// The clip that a ButtonClickAudio plays unless its btnClickAudio is set to another, or to
    /// null for silence.
    /// </summary>
    public const string Button = "effects/button";
    public const string Popup = "effects/popup";
    public const string PopupClose = "effects/popup_close";
    public const string Coin = "effects/coin";
    public const string Ruby = "effects/ruby";
    public const string CountUp = "effects/count_up";
    public const string Reward = "effects/reward";
    public const string LevelReward = "effects/level_reward";
    public const string Key = "effects/key";
    public const string Unlock = "effects/unlock";
    public const string Upgrade = "effects/upgrade";
    public const string Spin = "effects/spin";
    public const string TruckUpgrade = "effects/truck_upgrade";
    public const string PiggyBreak = "effects/piggy_break";

    public const string Objective = "effects/objective";
    public const string Combo1 = "effects/combo_1";
    public const string Combo2 = "effects/combo_2";
    public const string Combo3 = "effects/combo_3";
    public const string CustomerAppear = "effects/customer_appear";
    public const string CustomerHappy = "effects/customer_happy";
    public const string CustomerAngry = "effects/customer_angry";
    public const string CustomerSad = "effects/customer_sad";

    public const string StationProcess = "effects/station_process";
    public const string StationComplete = "effects/station_complete";
    public const string StationBurn = "effects/station_burn";
    public const string HolderClick = "effects/holder_click";
    public const string AddIngredient = "effects/add_ingredient";
    public const string Serve = "effects/serve";
    public const string Bin = "effects/bin";
    public const string Sizzle = "effects/sizzle";
    public const string Refuse = "effects/refuse";

    /// <summary>
    /// Builds the path from the number, so restaurant 2 gives "music/restaurant_2". Any number
    /// yields a path, whether or not there is a clip of that name.
    /// </summary>
    public static string RestaurantMusic(int restaurant) => $"music/restaurant_{restaurant}";
}
