/*
 * Forwards each static event to one Subscribers object that the running app holds, which is why
 * handlers survive a change of controller. The other half of the class raises them while showing,
 * clicking and closing ads.
 */
namespace Kettleway.Sdk.Ads;

// What happens to in-house ads, for whoever wants to log it. A subscription outlives the controller of a scene.
public sealed partial class AdInhouseController
{
    public static event Action<PelkAdsData> OnAdClickEvent
    {
        add => Events.Clicked += value;
        remove => Events.Clicked -= value;
    }

    public static event Action<PelkAdsData> OnAdOpenedEvent
    {
        add => Events.Opened += value;
        remove => Events.Opened -= value;
    }

    public static event Action<PelkAdsData> OnAdCloseEvent
    {
        add => Events.Closed += value;
        remove => Events.Closed -= value;
    }

    public static event Action<PelkAdsData, Exception> OnAdOpenFailEvent
    {
        add => Events.OpenFailed += value;
        remove => Events.OpenFailed -= value;
    }

    /// <summary>
    /// Raised when an ad is to be shown and its slot is empty, not when a request or download
    /// fails.
    /// </summary>
    public static event Action<Exception> OnAdLoadFailEvent
    {
        add => Events.LoadFailed += value;
        remove => Events.LoadFailed -= value;
    }

    /// <summary>
    /// Created by whichever comes first, a subscription or a raise; with no handlers the delegates
    /// are null and the raise is skipped.
    /// </summary>
    private static Subscribers Events => App.Current.GetOrAdd(() => new Subscribers());

    private sealed class Subscribers
    {
        public Action<PelkAdsData>? Clicked;
        public Action<PelkAdsData>? Opened;
        public Action<PelkAdsData>? Closed;
        public Action<PelkAdsData, Exception>? OpenFailed;
        public Action<Exception>? LoadFailed;
    }
}
