namespace Kettleway.Game.Shop;

/// <summary>What a ruby card sells.</summary>
/// <param name="Sale">The menu's sale, when the card stands in for its pack.</param>
/// <param name="OldPrice">The price of the card's own pack, when a cheaper one has taken its place.</param>
public sealed record RubyListing(Pack Pack, int Minutes, PacksLogicController? Sale = null, float? OldPrice = null)
{
    /// <summary>The card's own pack, or the running sale's if the card is that sale's origin.</summary>
    public static RubyListing? Of(string packId)
    {
        if (IAPPackHelper.GetPackOnOffer(packId) is not { } own)
            return null;

        var sale = World.Find<PacksLogicController>();
        if (sale is null || sale.ActiveOriginPackId != packId || !IAPPackHelper.IsShowRubyInShop())
            return new RubyListing(own, own.unlimitedEnergyTime);

        if (sale.activePack == packId)
            return new RubyListing(own, own.saleUnlimitedEnergyTime, sale);

        return IAPPackHelper.GetPackOnOffer(sale.activePack) is { } cheaper
            ? new RubyListing(cheaper, cheaper.unlimitedEnergyTime, sale, own.price)
            : new RubyListing(own, own.unlimitedEnergyTime);
    }
}
