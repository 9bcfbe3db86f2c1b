/*
 * Finds packs by a linear search of the array, and reads single fields through that same lookup.
 */
namespace Kettleway.Game.Shop;

/// <summary>The pack catalogue. Where two records share an id, the first one counts.</summary>
public sealed class Packs
{
    public Pack[] packs = [];

    public Pack? GetPackById(string packId) => Array.Find(packs, pack => pack.id == packId);

    /// <summary>
    /// An unknown id gives 0, just as a pack priced at 0 would; call GetPackById to tell them
    /// apart.
    /// </summary>
    public float GetPackPrice(string packId) => GetPackById(packId)?.price ?? 0;

    public float GetPackLifeTime(string packId) => GetPackById(packId)?.lifeTime ?? 0;

    public int GetPackRubyAmount(string packId) => GetPackById(packId)?.rubyAmount ?? 0;

    public int GetPackUnlimitedEnergyTime(string packId) => GetPackById(packId)?.unlimitedEnergyTime ?? 0;

    public int[]? GetPackItemIds(string packId) => GetPackById(packId)?.itemIds;

    public int[]? GetPackItemAmounts(string packId) => GetPackById(packId)?.itemAmounts;
}
