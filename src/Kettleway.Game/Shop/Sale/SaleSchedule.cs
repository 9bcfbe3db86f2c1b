namespace Kettleway.Game.Shop;

/// <summary>Decides which sale pack one tier is offered now, and opens the windows that are due.</summary>
public sealed class SaleSchedule(IReadOnlyList<SaleTier> tiers, int tierIndex)
{
    /// <summary>1 makes an origin window jump straight to sale level 2.</summary>
    public const string SkipToLastKey = "ShowXYZ";

    private readonly Packs _catalogue = IAPPackHelper.Catalogue;

    private SaleTier Own => tiers[tierIndex];

    private SaleTier? Next => tiers.ElementAtOrDefault(tierIndex + 1);

    /// <summary>Seconds after which a window that has been opened may open again.</summary>
    public float CycleTime => SequenceLength(Own) + (Next is { } next ? SequenceLength(next) : 0);

    public static string StampKey(string packId) => "time_stamp_" + packId;

    public SaleOffer? Choose()
    {
        if (tiers[^1].IsTaken)
            return StartOver();

        if (Open(Own.Origin))
        {
            return Prefs.GetFlag(SkipToLastKey)
                ? Restart(Own, 2, SaleIcons.Origin | SaleIcons.Sale)
                : Offer(Own, 0, SaleIcons.Origin);
        }

        return Own.IsTaken ? OfNextTier() : Discounted();
    }

    private SaleOffer StartOver()
    {
        foreach (var packId in tiers[^1].Ids)
            Prefs.SetFlag(packId, false);

        Prefs.SetFloat(StampKey(Own.Level1), 0);
        Prefs.SetFloat(StampKey(Own.Level2), 0);
        return Restart(Own, 0, SaleIcons.Sale);
    }

    private SaleOffer Discounted()
    {
        if (Open(Own.Level1))
            return Offer(Own, 1, SaleIcons.Sale);

        if (Own.Level2 == PackIds.StickySale)
            Prefs.SetFlag(SkipToLastKey);

        return Open(Own.Level2) ? Offer(Own, 2, SaleIcons.Sale) : Restart(Own, 2, SaleIcons.Sale);
    }

    private SaleOffer? OfNextTier() => Next switch
    {
        null => null,
        var next when Open(next.Origin) => Offer(next, 3, SaleIcons.Origin),
        { IsTaken: true } => null,
        var next when Open(next.Level1) => Offer(next, 4, SaleIcons.Sale),
        var next when Open(next.Level2) => Offer(next, 5, SaleIcons.Sale),
        _ => null,
    };

    /// <summary>Starts the pack's window if it never ran or a cycle has passed, and tells whether it is open.</summary>
    private bool Open(string packId)
    {
        var key = StampKey(packId);
        if (Prefs.GetFloat(key) == 0 || OfferClock.Since(key) > CycleTime)
            OfferClock.Stamp(key);

        return Life(packId) > 0 && OfferClock.Since(key) < Life(packId);
    }

    private SaleOffer Restart(SaleTier tier, int index, SaleIcons icons)
    {
        OfferClock.Stamp(StampKey(tier.Ids[index]));
        return Offer(tier, index, icons);
    }

    private SaleOffer Offer(SaleTier tier, int index, SaleIcons icons)
    {
        var packId = tier.Ids[index % tier.Ids.Length];
        return new SaleOffer(packId, tier.Origin, index, icons, (double)Prefs.GetFloat(StampKey(packId)) + Life(packId));
    }

    private float SequenceLength(SaleTier tier) => Life(tier.Origin) + (tier.IsTaken ? 0 : Life(tier.Level1) + Life(tier.Level2));

    private float Life(string packId) => _catalogue.GetPackLifeTime(packId);
}
