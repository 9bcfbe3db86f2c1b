/*
 * Keeps the latest ad per slot in memory and hands it out only while its file can be used.
 * UpdateAdsData and ResetAds write through Put, which goes by the exact type, while the getters
 * read through IfAvailable and let the camera choose between portrait and landscape.
 */
namespace Kettleway.Sdk.Ads;

/// <summary>One ready ad for each slot type.</summary>
public sealed class PelkAdsStore
{
    public PelkAdsData? icon;
    public PelkAdsData? banner;
    public PelkAdsData? square;
    public PelkAdsData? adFullPortrait;
    public PelkAdsData? adFullLandscape;
    public PelkAdsData? videoPortrait;
    public PelkAdsData? videoLandscape;

    internal static PelkAdsType InterstitialType => IsLandScape() ? PelkAdsType.AdFullLandscape : PelkAdsType.AdFullPortrait;

    internal static PelkAdsType VideoType => IsLandScape() ? PelkAdsType.VideoAdLandscape : PelkAdsType.VideoAdPortrait;

    /// <summary>
    /// A square view counts as landscape. It is worked out on each call, so a turned screen changes
    /// which slot is read next.
    /// </summary>
    public static bool IsLandScape() => World.Camera.Extent.X >= World.Camera.Extent.Y;

    /// <summary>For the full-screen types the screen decides the orientation, whichever one is asked for.</summary>
    public PelkAdsData? GetAdsData(PelkAdsType type) => type switch
    {
        PelkAdsType.Icon => GetIconAd(),
        PelkAdsType.Banner => GetBannerAd(),
        PelkAdsType.Square => GetSquareAd(),
        PelkAdsType.AdFullPortrait or PelkAdsType.AdFullLandscape => GetInterstitialAd(),
        PelkAdsType.VideoAdPortrait or PelkAdsType.VideoAdLandscape => GetVideoAd(),
        _ => null,
    };

    public PelkAdsData? GetIconAd() => IfAvailable(icon);

    public PelkAdsData? GetBannerAd() => IfAvailable(banner);

    public PelkAdsData? GetSquareAd() => IfAvailable(square);

    public PelkAdsData? GetInterstitialAd() => IfAvailable(IsLandScape() ? adFullLandscape : adFullPortrait);

    public PelkAdsData? GetVideoAd() => IfAvailable(IsLandScape() ? videoLandscape : videoPortrait);

    /// <summary>
    /// Clears exactly the slot named, unlike GetAdsData. With a camera extent of 16 by 9,
    /// GetAdsData(AdFullPortrait) reads adFullLandscape, but ResetAds(AdFullPortrait) empties
    /// adFullPortrait.
    /// </summary>
    public void ResetAds(PelkAdsType type) => Put(type, null);

    /// <summary>
    /// PathOf gives null for a name that may not be used; the ad then still fills its slot, but
    /// IfAvailable holds it back.
    /// </summary>
    public void UpdateAdsData(Campaign campaign, AdsItem item, CreativeFolder folder) =>
        Put((PelkAdsType)item.type, new PelkAdsData
        {
            id = campaign.id,
            type = (PelkAdsType)item.type,
            fileName = item.name,
            urlRedirect = item.installLink,
            filePath = folder.PathOf(item.name),
        });

    /// <summary>
    /// Checked on every read, because the file can be deleted after the ad was stored. The slot
    /// itself is not cleared.
    /// </summary>
    private static PelkAdsData? IfAvailable(PelkAdsData? ad) => ad?.IsAdsAvaiable() == true ? ad : null;

    private void Put(PelkAdsType type, PelkAdsData? ad)
    {
        // The type can be a number cast from a server's reply; one that matches no slot, such as
        // 0, changes nothing.
        switch (type)
        {
            case PelkAdsType.Icon:
                icon = ad;
                break;
            case PelkAdsType.Banner:
                banner = ad;
                break;
            case PelkAdsType.Square:
                square = ad;
                break;
            case PelkAdsType.AdFullPortrait:
                adFullPortrait = ad;
                break;
            case PelkAdsType.AdFullLandscape:
                adFullLandscape = ad;
                break;
            case PelkAdsType.VideoAdPortrait:
                videoPortrait = ad;
                break;
            case PelkAdsType.VideoAdLandscape:
                videoLandscape = ad;
                break;
        }
    }
}
