namespace Kettleway.Sdk.Ads;

/// <summary>One in-house ad that is ready to be shown.</summary>
public sealed class PelkAdsData
{
    public string id = "";
    public PelkAdsType type;
    public string? fileName;
    public string? urlRedirect;
    public string? filePath;

    /// <summary>The path may come from the preferences, so it counts only when it names a file in the creative folder.</summary>
    public bool IsAdsAvaiable() => AdInhouseController.adsFolder.Holds(filePath);

    public string GetAdsPath() => filePath ?? "";
}
