namespace Kettleway.Game.Shop;

/// <summary>The menu's sale button: one timed pack at a time, chosen by the player's spending tier.</summary>
public sealed class PacksLogicController : Component
{
    private const string OpenedKey = "pack_timestamp";
    private const int BusyResults = 3;
    private const int LeastSpacing = 6 * OfferClock.Hour;
    private const int QuietSpacing = 12 * OfferClock.Hour;
    private static readonly DateTime FirstDayBeforeSales = new(2021, 1, 5);

    public required OfferButton saleBtn;

    /// <summary>The button's two faces: an origin pack, a sale pack.</summary>
    public required Node[] packIcons;
    public IReadOnlyList<SaleTier> tiers = SaleTier.All;

    private SaleOffer? _offer;

    public string activePack => _offer?.PackId ?? "";

    public string ActiveOriginPackId => _offer?.OriginId ?? "";

    public int activePackIndex => _offer?.Index ?? 0;

    /// <summary>Seconds left of the active pack's window.</summary>
    public double DeltaTime => _offer is null ? 0 : _offer.EndsAt - DataController.UtcStamp;

    /// <summary>The player's tier, from 1; 0 for a player who is offered no sale yet.</summary>
    private static int Tier => PlayerClassifyController.Instance.GetPlayerClassifyLevelForPack();

    private static bool SalesAreOn =>
        Clock.LocalNow.Date > FirstDayBeforeSales && PlayerClassifyController.Instance.salePackData.isactive;

    private SaleSchedule Schedule => new(tiers, Tier - 1);

    private static bool StarterPackHasPriority =>
        StarterOffer.IsRunning && OfferClock.Since(StarterPackController.STARTER_PACK_OPEN_TIMESTAMP) > LeastSpacing;

    private static bool StarterPackIsDue =>
        StarterOffer.IsRunning && IsTimeFor(StarterPackController.STARTER_PACK_OPEN_TIMESTAMP);

    private static bool SaleTimingHolds => Tier > 0 && IsTimeFor(OpenedKey);

    public static bool CheckWinLoseOpenCondition() =>
        PlayerClassifyController.Instance is { winCount: >= BusyResults } or { loseCount: >= BusyResults };

    public void reloadSale()
    {
        _offer = SalesAreOn && Tier >= 1 ? Schedule.Choose() : null;
        saleBtn.Shown = _offer is not null;
        packIcons[0].Active = _offer?.Icons.HasFlag(SaleIcons.Origin) ?? false;
        packIcons[1].Active = _offer?.Icons.HasFlag(SaleIcons.Sale) ?? false;
    }

    public float GetPackCycleTime() => Schedule.CycleTime;

    /// <summary>Always a pack of the player's own tier, even while the button counts down one of the next.</summary>
    public PackPanelController? GetActiveSaleTemplate()
    {
        var tier = tiers[Tier - 1];
        return SalePackTemplate.Build(tier.Ids[activePackIndex % tier.Ids.Length], tier.Origin);
    }

    public void OnClickOpenPackPanel()
    {
        if (Tier > 0)
        {
            OfferClock.Stamp(OpenedKey);
            MenuOffers.Open(GetActiveSaleTemplate());
        }
    }

    public bool CanOpenPackPanel() => SaleTimingHolds && StarterPackIsDue;

    public void CheckAndOpenPackPanel()
    {
        if (StarterPackIsDue)
            World.Find<StarterPackController>()?.OnClickOpenPanel();
        else if (!StarterPackHasPriority && SaleTimingHolds)
            OnClickOpenPackPanel();
    }

    /// <summary>Moves the sale on after one of its packs was taken from the panel.</summary>
    public void OnPackTaken(string packId)
    {
        if (tiers[^1].Ids.Contains(packId))
            Prefs.SetFlag(SaleSchedule.SkipToLastKey, false);

        reloadSale();
    }

    protected override void OnStart() => reloadSale();

    protected override void OnUpdate()
    {
        if (saleBtn.Shown)
            saleBtn.countdown.Text = CountdownFormat.SaleButton.Of(DeltaTime);
    }

    /// <summary>
    /// A panel opens by itself after twelve hours, or after six if the player is busy playing or out of energy.
    /// </summary>
    private static bool IsTimeFor(string openedKey)
    {
        var isEager = CheckWinLoseOpenCondition() || DataController.Instance.Energy <= 0;
        return OfferClock.Since(openedKey) > (isEager ? LeastSpacing : QuietSpacing);
    }
}
