/*
 * Turns game moments into named analytics events with parameters. Public methods choose the name
 * and the values, then take one of three routes: straight to Analytics.LogEvent, through
 * UnlessTester, which drops the event for testers, or through Delayed, which sends it a little
 * later and to testers as well. User properties leave through SetProperty, and the daily retention
 * report is left to Retention.Update.
 */
using static Kettleway.Game.Services.Analytics;

namespace Kettleway.Game.Services;

/// <summary>The game's vocabulary of analytics events. Testers send only a few of them.</summary>
public sealed class APIController : Component
{
    private const string Source = "source";
    private const float EventDelay = 0.1f;
    /// <summary>
    /// Longer than EventDelay, so when both reports are asked for together, the paying type is due
    /// before the retention properties.
    /// </summary>
    private const float RetentionDelay = 0.3f;

    public static APIController Instance => App.Current.Require<APIController>();

    /// <summary>
    /// Lower-cased independently of the device's culture, so "Shop" and "shop" count as one source
    /// and a Turkish device does not change the letter I.
    /// </summary>
    public void LogEventAdsClick(string buttonName) => UnlessTester("Ad_click", (Source, buttonName.ToLowerInvariant()));

    public void LogEventShowAds(string placement) => UnlessTester("ads_show", (Source, placement.ToLowerInvariant()));

    public void LogEventViewFullAds(string level) => UnlessTester("ADS_INTER");

    public void LogEventEarnRuby(int amount, string source) => Currency(EarnCurrency, "ruby", amount, source);

    public void LogEventSpentRuby(int amount, string source) => Currency(SpendCurrency, "ruby", amount, source);

    public void LogEventEarnGold(int amount, string source) => Currency(EarnCurrency, "gold", amount, source);

    public void LogEventSpentGold(int amount, string source) => Currency(SpendCurrency, "gold", amount, source);

    public void LogEventLevelStart(string level) => Delayed(LevelStart, (LevelName, level));

    public void LogEventLevelEnd(string level) => Delayed(LevelEnd, (LevelName, level));

    /// <summary>
    /// Sent at once and for testers too. Level 2 with 40 rubies gives item_name "piggy2" and value
    /// 40.
    /// </summary>
    public void LogEventPiggyBankTracking(int piggyLevel, int rubies) =>
        LogEvent("tracking_piggy", (ItemName, $"piggy{piggyLevel}"), (Value, rubies));

    public void LogEventUseItem(string itemName, string level) =>
        UnlessTester("booster_used", (Source, itemName), (LevelName, level));

    /// <summary>
    /// The item's name is itself the event name, so each item is counted as a separate event with
    /// the level as its only parameter.
    /// </summary>
    public void LogEventUseVipItem(string itemName, string level) => UnlessTester(itemName, (LevelName, level));

    public void LogEventYearBuySuccess(string pack) => LogEvent("event_year", (Source, pack));

    public void LogEventFirstPlay() => UnlessTester("Click_Play_First");

    public void LogEventTutStart() => UnlessTester("TutStart_1.1.0");

    public void LogEventTutComplete() => UnlessTester("TutComplete_1.1.0");

    /// <summary>
    /// Level 12 of chapter 3 gives "User_Pass_Level_12R3": the numbers are part of the name, not
    /// parameters.
    /// </summary>
    public void LogEventUserPassLv(int levelId, int chapter) => UnlessTester($"User_Pass_Level_{levelId}R{chapter}");

    public void LogEventUserTutStartUpgrade() => UnlessTester("TutStart_Upgrade");

    public void LogEventUserTutCompleteUpgrade() => UnlessTester("TutComplete_Upgrade");

    public void LogEventShopBuySuccess(string section, string packId) =>
        Delayed("shop_inapp_success", (Source, section), (ItemName, packId));

    public void LogEventPassUserClickBuy(string button, int passLevel) =>
        Delayed("battlepass_user_click_buy", (Source, button), (LevelName, $"{passLevel}"));

    public void LogEventPassUserBuySuccess(int passLevel) => Delayed("battlepass_user_buy_success", (LevelName, $"{passLevel}"));

    public void LogEventPassClaimFreeItemLevel(int passLevel) => PassClaim($"free_{passLevel}");

    public void LogEventPassClaimVipItemLevel(int passLevel) => PassClaim($"vip_{passLevel}");

    /// <summary>
    /// The class name is needed here, because this component's own SetUserProperty hides the
    /// statically imported one.
    /// </summary>
    public void SetProperty(string name, string value) => Analytics.SetUserProperty(name, value);

    /// <summary>
    /// TypeUser is called inside the delayed action, so the type reported is the one that holds
    /// when the delay ends.
    /// </summary>
    public void LogPayingType() => After(EventDelay, () => SetProperty("paying_type", TypeUser()));

    public string TypeUser() => DataController.Instance.PayingType;

    public void SetUserProperty() => After(RetentionDelay, Retention.Update);

    protected override void OnCreated() => this.RegisterOrDestroy();

    /// <summary>
    /// The direction lies in the event name, not in the sign of the amount. Earning 50 rubies from
    /// "chest" sends earn_virtual_currency with ruby, 50 and chest.
    /// </summary>
    private static void Currency(string flow, string currency, int amount, string source) =>
        UnlessTester(flow, (CurrencyName, currency), (Value, amount), (ItemName, source));

    private static void UnlessTester(string name, params (string, object)[] parameters)
    {
        if (!DataController.Instance.isTester)
            LogEvent(name, parameters);
    }

    private void PassClaim(string source) => Delayed("battlepass_claim_gift_level", (Source, source));

    /// <summary>
    /// The parameters are fixed when the method is called; only the sending waits. Nothing here
    /// checks for testers.
    /// </summary>
    private void Delayed(string name, params (string, object)[] parameters) =>
        After(EventDelay, () => LogEvent(name, parameters));
}
