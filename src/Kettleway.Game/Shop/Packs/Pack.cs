namespace Kettleway.Game.Shop;

/// <summary>One product of the catalogue. The field names are the member names of the "iap_packs" text.</summary>
public sealed class Pack
{
    public string id = "";
    public float price;

    /// <summary>Seconds for which a timed offer of this pack stays open.</summary>
    public float lifeTime;
    public int rubyAmount;

    /// <summary>Minutes of unlimited energy.</summary>
    public int unlimitedEnergyTime;

    /// <summary>Minutes that replace <see cref="unlimitedEnergyTime"/> while the pack is the origin of a running sale.</summary>
    public int saleUnlimitedEnergyTime;

    /// <summary>The discount in percent that a card shows; 0 for none.</summary>
    public int tag;
    public int[] itemIds = [];
    public int[] itemAmounts = [];

    public ItemsPack[] Contents() => [.. itemIds.Zip(itemAmounts, (item, amount) => new ItemsPack(item, amount))];
}
