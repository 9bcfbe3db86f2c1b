/*
 * Chooses between two start-up paths by the type in the remote configuration. InitConsent works
 * through two nested callbacks, first the update of the consent state and then the form, with the
 * game paused in between by the caller's actions. ShowAppOpenAds loads an ad, looks for it at
 * short intervals and shows it, or ends quietly when none came in time.
 */
namespace Kettleway.Game.Services;

/// <summary>At start-up either asks for consent or shows one app-open advertisement, never both.</summary>
public sealed class ConsentManager : Component
{
    private const float SecondsToWaitForAd = 3;
    private const float SecondsBetweenLooks = 0.25f;

    public static ConsentManager Instance => App.Current.Require<ConsentManager>();

    private static IConsentService Service => OutsideServices.Instance.Consent;

    public void ShowConsent()
    {
        if (RemoteConfigController.Instance.remoteCMPData.type == RemoteCMPData.ConsentForm)
            InitConsent(onDone: null, pause: () => Time.Scale = 0, resume: () => Time.Scale = 1);
        else
            Run(ShowAppOpenAds());
    }

    /// <summary>
    /// A failed update runs onDone without pausing. After the form, onDone runs on an error or if
    /// ads may be requested; otherwise it is not called, so callers cannot count on it.
    /// </summary>
    public void InitConsent(Action? onDone, Action pause, Action resume)
    {
        var request = new ConsentRequest(IsUnderAgeOfConsent: false, ServiceSettings.ConsentTestDeviceIds);
        Service.Update(request, updateError =>
        {
            if (updateError is not null)
            {
                onDone?.Invoke();
                return;
            }

            pause();
            Service.ShowFormIfRequired(formError =>
            {
                // Comes first and on errors too, so that each pause is undone once the form
                // reports back.
                resume();
                MediationAdsController.Instance.SendConsent();
                if (formError is not null || Service.CanRequestAds)
                    onDone?.Invoke();
            });
        });
    }

    protected override void OnCreated() => App.Current.TryRegister(this);

    private static Routine ShowAppOpenAds()
    {
        var ads = AppOpenAdManager.Instance;
        ads.LoadAppOpenAd();
        // At most twelve waits, 3 / 0.25. An ad that arrives ends the loop early; one that arrives
        // later is held but not shown by this routine.
        for (var waited = 0f; !ads.IsAdAvailable && waited < SecondsToWaitForAd; waited += SecondsBetweenLooks)
            yield return Wait.RealSeconds(SecondsBetweenLooks);

        if (ads.IsAdAvailable)
            ads.ShowAppOpenAd();
    }
}
