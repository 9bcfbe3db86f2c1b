/*
 * Passes events and user properties on to the analytics service that OutsideServices holds, and
 * keeps the shared event and parameter names in one place for APIController. The service is looked
 * up at each call, so nothing is cached here.
 */
namespace Kettleway.Game.Services;

/// <summary>The analytics service itself, for the events that testers send too.</summary>
public static class Analytics
{
    // The names that analytics services predefine.
    public const string EarnCurrency = "earn_virtual_currency";
    public const string SpendCurrency = "spend_virtual_currency";
    public const string LevelStart = "level_start";
    public const string LevelEnd = "level_end";
    public const string CurrencyName = "virtual_currency_name";
    public const string Value = "value";
    public const string ItemName = "item_name";
    public const string LevelName = "level_name";

    /// <summary>
    /// A call without parameters hands the service an empty list, not null.
    /// </summary>
    public static void LogEvent(string name, params (string Key, object Value)[] parameters) =>
        OutsideServices.Instance.Analytics.LogEvent(name, parameters);

    public static void SetUserProperty(string name, string value) =>
        OutsideServices.Instance.Analytics.SetUserProperty(name, value);
}
