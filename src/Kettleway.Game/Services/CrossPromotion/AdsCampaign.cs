using Kettleway.Sdk.Ads;

namespace Kettleway.Game.Services;

/// <summary>The campaign server's list. Without a <c>result</c> the server sent none.</summary>
public sealed class AdsCampaignCollection
{
    public int code;
    public AdsCampaign[]? result;

    public bool IsCampaignNew(AdsCampaign campaign) =>
        result?.Any(known => known.id == campaign.id && known.time == campaign.time) != true;
}

/// <summary>One advertised game and its creatives.</summary>
public sealed class AdsCampaign
{
    public string id = "";
    public string pknId = "";
    public string targetUrl = "";
    public AdsElement[] arrImages = [];

    /// <summary>The version stamp: when it changes, every creative is downloaded again.</summary>
    public long time;

    public bool IsCampaignCached() => arrImages.All(element => element.IsAdsAvaiable());
}

/// <summary>One creative. Its link and id are its campaign's, copied in when it is picked.</summary>
public sealed class AdsElement
{
    public const string Icon = "1";
    public const string VerticalInterstitial = "4";
    public const string LandscapeInterstitial = "5";
    public const string VerticalVideo = "6";
    public const string LandscapeVideo = "7";

    /// <summary>The server names the files, so they are kept away from the player's saves.</summary>
    public const string FolderName = "crosspromotion";

    internal static readonly CreativeFolder Folder = new(FolderName);

    public string type = "";
    public string url = "";
    public string name = "";
    public string targetUrl = "";
    public string id = "";

    public string GetAdsPath() => Folder.PathOf(name) ?? "";

    public bool IsAdsAvaiable() => Folder.Has(name);
}

/// <summary>The report that a creative was shown or clicked.</summary>
public sealed record AdsCampaignStatus(string appId, string deviceId, string campId, int os, int act, int type)
{
    public const int Shown = 1;
    public const int Clicked = 2;
}
