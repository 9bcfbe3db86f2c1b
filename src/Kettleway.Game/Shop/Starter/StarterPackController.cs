/*
 * Runs the starter offer from its menu button to the grant. CalculateTimeAndDisplay asks
 * StarterOffer for the phase and keeps a snapshot, which the button's tag, countdown and click use
 * until the next call; it runs at start, through ShowIcon and when the panel is hidden. The panel
 * and the shop card both come back here to buy, so OnClickBuyPack does the granting for either.
 * The phases are counted from the stamp that TryFirstShow writes.
 */
using Kettleway.Game.Services;

namespace Kettleway.Game.Shop;

/// <summary>Owns the one-time offer for new players: its menu button, the opening of its panel and its grant.</summary>
public sealed class StarterPackController : Component
{
    public const string STARTER_PACK_HASH = "starter_pack";
    public const string STARTER_PACK_OPEN_TIMESTAMP = "starter_pack_timestamp";
    private const string Source = "starter_pack";
    private const int EnergyMinutes = 30;
    private const int OfEachItem = 3;

    private static readonly Vector2 PropsLeaveAt = new(9.5f, -1.8f);

    public required OfferButton starterPackBtn;
    public required Label saleTag;
    public int rubyAmount = 200;

    private readonly TapSpacing _taps = new();
    private double _endsAt;

    public bool IsOpenStarterPack90 { get; private set; }

    public bool CanDisplayPack() => StarterOffer.IsRunning;

    public bool ShouldOffer90PercentSale() => StarterOffer.HasOutlasted(PackIds.Starter);

    public bool CanShowAppreciationPack() => StarterOffer.HasOutlasted(PackIds.Starter90);

    /// <summary>The popup chain's entry: starts the offer after the first win of 1-6, for a player who has not paid.</summary>
    public bool TryFirstShow(LevelData wonLevel)
    {
        if (wonLevel is not { chapter: 1, id: 6 } || StarterOffer.WasShown || DataController.Instance.UserIapValue != 0)
            return false;

        // Stamped before the panel is built, because the template reads the end of the phase from
        // this stamp, and only once. The stamp also makes WasShown true, so a later call returns
        // false.
        OfferClock.Stamp(STARTER_PACK_HASH);
        OpenPackPanel();
        return true;
    }

    public void CalculateTimeAndDisplay()
    {
        IsOpenStarterPack90 = ShouldOffer90PercentSale();
        _endsAt = StarterOffer.EndOf(StarterOffer.CurrentPackId);
        saleTag.Text = $"{StarterOffer.Discount(StarterOffer.CurrentPackId)}%\noff";
        // The second test matters for a player who has paid 0.1 or more: CurrentPackId stays on
        // the 80 % pack for them, so the button goes when that phase ends, although IsRunning can
        // hold for longer.
        starterPackBtn.Shown = CanDisplayPack() && _endsAt > DataController.UtcStamp;
    }

    public void ShowIcon() => CalculateTimeAndDisplay();

    public void OnClickOpenPanel()
    {
        if (!_taps.Accept())
            return;

        if (IsOpenStarterPack90)
            OpenStarterPackSale90();
        else
            OpenPackPanel();
    }

    public void OpenPackPanel()
    {
        Analytics.LogEvent(Source, ("open", 1));
        Open(PackIds.Starter);
    }

    public void OpenStarterPackSale90() => Open(PackIds.Starter90);

    /// <summary>The grant. Only the price comes from the pack's record; the contents are always the same.</summary>
    public void OnClickBuyPack(string packId)
    {
        ItemsPack[] items = [.. DataController.Instance.GetAllItemIds().Select(id => new ItemsPack(id, OfEachItem))];
        // Marked before anything is granted: IsRunning and the shop card both test this key, so
        // the offer is already closed when the rubies and items are added.
        PackIds.MarkTaken(StarterOffer.TakenKey);
        var price = IAPPackHelper.GetPackPrice(packId);
        PackGrant.Owe(rubyAmount, minutes: EnergyMinutes, items: items, spent: price);
        PackGrant.CountSpend(price);
        PackGrant.UnlimitedEnergy(EnergyMinutes, stopWidgetFirst: true);
        starterPackBtn.Shown = false;

        PackGrant.FlyRubies(rubyAmount, Vector2.Zero);
        PackGrant.Rubies(rubyAmount, Source);
        PackGrant.Items(items, Source);
        PackGrant.Save();

        PropFlight.Starter.Fly(items, Vector2.Zero, PropsLeaveAt);
        PackGrant.LogRubiesBought(rubyAmount);
        Analytics.LogEvent(Source, ("buy_sucess", 1));
    }

    protected override void OnStart() => CalculateTimeAndDisplay();

    protected override void OnUpdate()
    {
        if (starterPackBtn.Shown)
            starterPackBtn.countdown.Text = CountdownFormat.Offer.Of(_endsAt - DataController.UtcStamp);
    }

    private static void Open(string packId)
    {
        MenuOffers.Open(StarterPackTemplate.Build(packId));
        // A key of its own, so that opening the panel leaves the start of the phases, and with it
        // the countdown, where it was.
        OfferClock.Stamp(STARTER_PACK_OPEN_TIMESTAMP);
    }
}
