/*
 * Screens of the popups for ads, accounts, the network, updates and consent. Popups pairs each
 * name with an action that opens the popup directly, through its controller or template, as many
 * of them answer to outside services that a gallery cannot wait for. Of turns the pair into a shot
 * over the same street scene.
 */
using Kettleway.Game.Menu;
using Kettleway.Game.Services;

namespace Kettleway.Tools;

[Gallery("services")]
public static class ServiceShots
{
    public static IEnumerable<Shot> Popups() =>
    [
        Of("RewardedAd", () => AdsController.Instance.ShowVideoReward(null, null, "gallery")),
        Of("Interstitial", () => AdsController.Instance.ShowInterstitial(null, "gallery")),
        Of("NoAds", () => UIController.Instance.SpawnNoAdsWarning()),
        Of("AdsRemoved", () => DatabaseController.Instance.SpawnRemoveAdsSuccessOverlay()),
        Of("LogIn", () => AccountTemplates.LogIn().Spawn()),
        Of("SigningIn", () => DatabaseController.Instance.SpawnLoadingOverlay()),
        Of("SignedIn", () => AccountTemplates.SignedIn().Spawn()),
        Of("LoginReward", () => AccountTemplates.Claim().Spawn()),
        Of("LogOut", () => AccountTemplates.ConfirmLogOut().Spawn()),
        Of("AccountAlert", () => AccountAlert.Spawn(new() { gold = 340, ruby = 6 }, new() { gold = 12850, ruby = 140 })),
        Of("InternetGate", () => InternetTemplates.Gate(onOnline: () => { }).Spawn()),
        Of("InternetCheck", () => InternetTemplates.Gate(onOnline: () => { }).Spawn().With(g => g.After(0.1f, g.OnHide))),
        Of("NoInternet", () => InternetTemplates.NoInternet().Spawn()),
        Of("InternetWarning", () => UIController.Instance.SpawnInternetWarning()),
        Of("Update", () => UpdateVersionTemplate.Build().Spawn().Init(obligatory: false)),
        Of("Consent", () => GDPRTemplate.Build().Spawn().ShowNoThanks()),
        Of("NoLink", Links.OpenStore),
    ];

    /// <summary>
    /// The action runs only when the shot is reached, after the street is there, because the
    /// controllers it calls belong to a running game. The 0.8 seconds also cover the 0.1 second
    /// delay of InternetCheck.
    /// </summary>
    private static Shot Of(string name, Action open) => new(name, () => CoreShots.OnTheStreet().With(_ => open()).Run(0.8f));
}
