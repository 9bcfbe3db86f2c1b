namespace Kettleway.Sdk.Ads;

/// <summary>The slots that an in-house ad can fill. Sent by number.</summary>
public enum PelkAdsType
{
    Icon = 1,
    Banner,
    Square,
    AdFullPortrait,
    AdFullLandscape,
    VideoAdPortrait,
    VideoAdLandscape,
}

/// <summary>Which side the service wants tried first.</summary>
public enum AdSourceType
{
    InHouse,
    OutHouse,
}

/// <summary>An in-house campaign and its creatives.</summary>
public sealed class Campaign
{
    public string id = "";
    public List<AdsItem>? ads = [];
}

/// <summary>One creative of a campaign. Its address, file name and link are the server's, and are checked before use.</summary>
public sealed class AdsItem
{
    public int type;
    public string? url;
    public string? name;
    public string? installLink;
}

/// <summary>The report that an ad was shown or clicked.</summary>
public sealed record ActionAdsData(string campId, ActionAdsData.AdsActionType act, PelkAdsType type) : ISerializableObject
{
    public enum AdsActionType
    {
        Show = 1,
        Click,
    }
}
