namespace Kettleway.Game.Services;

/// <summary>The one place where the game's outside services are chosen. Each is a local stand-in that needs no network.</summary>
public sealed class OutsideServices : Component
{
    public static OutsideServices Instance => App.Current.Require<OutsideServices>();

    public IRemoteConfigService RemoteConfig { get; set; } = new LocalRemoteConfig();

    public IAnalyticsService Analytics { get; set; } = new LocalAnalytics();

    public IAttributionService Attribution { get; set; } = new LocalAnalytics();

    public IMediationService Mediation { get; set; } = new LocalMediation();

    public IAppOpenAdService AppOpenAds { get; set; } = new LocalAppOpenAds();

    public IConsentService Consent { get; set; } = new LocalConsent();

    public ISocialLoginService SocialLogin { get; set; } = new LocalSocialLogin();

    public INotificationService Notifications { get; set; } = new LocalNotifications();

    protected override void OnCreated() => App.Current.TryRegister(this);
}
