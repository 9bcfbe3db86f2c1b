namespace Kettleway.Game.Progression;

/// <summary>What a gift code is worth, as the backend states it.</summary>
public sealed class GiftPack
{
    public int RubyAmount;
    public int GoldAmount;

    /// <summary>In minutes.</summary>
    public int UnlimitedEnergyTime;
    public int[] ItemId = [];
    public int[] ItemAmount = [];
    public bool IsRemoveAds;

    public Prize ToPrize() => new(GoldAmount, RubyAmount, UnlimitedEnergyTime)
    {
        Stock = [.. ItemId.Zip(ItemAmount, (id, amount) => new Items(id, amount))],
        RemovesAds = IsRemoveAds,
    };
}
