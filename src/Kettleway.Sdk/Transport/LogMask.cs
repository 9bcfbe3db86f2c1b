using System.Text.RegularExpressions;

namespace Kettleway.Sdk;

/// <summary>Hides keys, codes and personal values in what is written to a log.</summary>
public static partial class LogMask
{
    public static string Url(string url) => SecretInUrl().Replace(UserPart().Replace(url, "$1***@"), "$1***");

    public static string Json(string json) => SecretInJson().Replace(json, "$1\"***\"");

    /// <summary>The user and password before a host, which a configured address may carry as its key.</summary>
    [GeneratedRegex("^([a-zA-Z][a-zA-Z0-9+.-]*://)[^/?#@]*@")]
    private static partial Regex UserPart();

    [GeneratedRegex("([?&](?:appId|inputValue)=|/giftcode/sdk/check/)[^&]*")]
    private static partial Regex SecretInUrl();

    [GeneratedRegex(
        """("(?:appId|mobileAdsAppId|sdkKey|appKey|appTokenKey|clientToken|pushToken|email)"\s*:\s*)"(?:[^"\\]|\\.)*["]""")]
    private static partial Regex SecretInJson();
}
