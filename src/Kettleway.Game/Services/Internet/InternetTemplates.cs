/*
 * Builds the offline popups in code: each method makes a Notice, adds the panel component that
 * shares its frame, and wires the notice's button to that panel. The button comes last because its
 * handler needs the panel.
 */
namespace Kettleway.Game.Services;

/// <summary>The popups that say that the device is offline.</summary>
public static class InternetTemplates
{
    /// <param name="onOnline">Runs once, when a retry has found a connection.</param>
    public static InternetChecked Gate(Action onOnline)
    {
        var notice = new Notice(nameof(InternetChecked), "internet_title", "offline", "internet_gate", closable: false);
        // Starts hidden and hangs from the notice's root; the panel switches it on only for the
        // length of a check.
        var indicator = BusyOverlay.Build("internet_checking", Depth.Popup).Hidden().SetParent(notice.Frame.Root);
        var panel = notice.Add(new InternetChecked { Frame = notice.Frame, internetCheck = indicator, onOnline = onOnline });
        // OnHide is the retry here, not a plain close: the gate closes only after a successful
        // check.
        notice.Button("Retry", "internet_retry", Face.Green).Clicked += panel.OnHide;
        return panel;
    }

    public static NoInternetPanel NoInternet(int order = Depth.Popup)
    {
        // The order is the caller's choice, with the ordinary popup depth as the default.
        var notice = new Notice(nameof(NoInternetPanel), "internet_title", "offline", "internet_account", order: order);
        var panel = notice.Add(new NoInternetPanel { Frame = notice.Frame });
        notice.Button("OK", "common_ok", Face.Green).Clicked += panel.OnClickClose;
        return panel;
    }

    public static InternetWaringPanel Warning() => Warning("internet_title", "offline", "internet_warning");

    public static InternetWaringPanel NoAds(bool isInGame = false) =>
        Warning("no_ads_title", "no_advert", "no_ads_message", isInGame);

    /// <summary>
    /// Shared by the offline warning and the missing-advert notice, which differ only in their
    /// texts, sign and choice of close handler.
    /// </summary>
    private static InternetWaringPanel Warning(string titleKey, string sign, string messageKey, bool isInGame = false)
    {
        var notice = new Notice(nameof(InternetWaringPanel), titleKey, sign, messageKey);
        var panel = notice.Add(new InternetWaringPanel { Frame = notice.Frame });
        notice.Button("OK", "common_ok", Face.Green).Clicked += isInGame ? panel.OnClickCloseInGame : panel.OnClickClose;
        return panel;
    }
}
