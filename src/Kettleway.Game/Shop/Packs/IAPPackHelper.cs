using Kettleway.Game.Services;

namespace Kettleway.Game.Shop;

/// <summary>Answers questions about one pack. Nothing is cached, so a new catalogue counts from the next question.</summary>
public static class IAPPackHelper
{
    /// <summary>The preference that the ads read; nothing in the shop writes it.</summary>
    public const string IAP_VALUE = AdsController.PaidValueKey;

    public static Packs Catalogue => RemoteConfigController.Instance.GetIAPPacksData().Parse<Packs>();

    public static Pack? GetPack(string packId) => Catalogue.GetPackById(packId);

    public static float GetPackPrice(string packId) => Catalogue.GetPackPrice(packId);

    public static float GetPackLifeTime(string packId) => Catalogue.GetPackLifeTime(packId);

    public static int GetPackRubyAmount(string packId) => Catalogue.GetPackRubyAmount(packId);

    public static int GetPackUnlimitedEnergyTime(string packId) => Catalogue.GetPackUnlimitedEnergyTime(packId);

    public static int[]? GetPackItemIds(string packId) => Catalogue.GetPackItemIds(packId);

    public static int[]? GetPackItemAmounts(string packId) => Catalogue.GetPackItemAmounts(packId);

    public static bool IsShowRubyInShop() =>
        RemoteConfigController.Instance.GetShowRubyInShopData().Parse<ShowRubySaleInShop>().active == 1;

    /// <summary>The record behind a card or panel. A missing one is logged, and the caller leaves its offer out.</summary>
    public static Pack? GetPackOnOffer(string packId)
    {
        var pack = GetPack(packId);
        if (pack is null)
            Log.Warning($"The pack {packId} is not in the catalogue, so it is not offered.");

        return pack;
    }

    public static string PriceText(string packId) => PriceText(GetPackPrice(packId));

    public static string PriceText(float price) => FormattableString.Invariant($"${price:0.00}");
}
