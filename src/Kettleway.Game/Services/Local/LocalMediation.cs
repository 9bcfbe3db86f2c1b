namespace Kettleway.Game.Services;

/// <summary>Stands in for the ad networks with the game's own overlay. It can be made to fail, as they do.</summary>
public sealed class LocalMediation : IMediationService
{
    private readonly HashSet<AdUnit> _loaded = [];

    public event Action<AdUnit, AdEvent>? Reported;

    public event Action<AdImpression>? RevenuePaid;

    public string Name => "local";

    /// <summary>While false there is no ad to be had: none is ready and every load fails.</summary>
    public bool HasAds { get; set; } = true;

    public bool FailsToDisplay { get; set; }

    public bool HasUserConsent { get; private set; }

    public void SetPrivacy(bool hasUserConsent, bool doNotSell) => HasUserConsent = hasUserConsent;

    public void Initialize(string accountKey, Action onInitialized) => onInitialized();

    public bool IsReady(AdUnit unit) => HasAds && _loaded.Contains(unit);

    public void Load(AdUnit unit)
    {
        if (HasAds)
            _loaded.Add(unit);

        Reported?.Invoke(unit, HasAds ? AdEvent.Loaded : AdEvent.LoadFailed);
    }

    public void Show(AdUnit unit)
    {
        if (!_loaded.Remove(unit) || FailsToDisplay)
        {
            Reported?.Invoke(unit, AdEvent.DisplayFailed);
            return;
        }

        StandInAdTemplate.Build(
            unit.Format,
            onClosed: isRewarded =>
            {
                if (isRewarded)
                    Reported?.Invoke(unit, AdEvent.RewardReceived);

                Reported?.Invoke(unit, AdEvent.Hidden);
            },
            onClicked: () => Reported?.Invoke(unit, AdEvent.Clicked)).Node.Spawn(OutsideServices.Instance.Node);
        Reported?.Invoke(unit, AdEvent.Displayed);
        RevenuePaid?.Invoke(new AdImpression(unit, Name, Revenue: 0));
    }
}
