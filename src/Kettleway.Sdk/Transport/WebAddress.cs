namespace Kettleway.Sdk;

/// <summary>The tests that an address from outside must pass before it is fetched, trusted or opened.</summary>
public static class WebAddress
{
    /// <summary>The address when it is an absolute http or https one, else null.</summary>
    public static Uri? Parse(string? url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https" ? uri : null;

    /// <summary>Whether the login and the token may go there: over https, or to this machine.</summary>
    public static bool IsTrustworthyHost(string? url) => Parse(url) is { Scheme: "https" } or { IsLoopback: true };

    /// <summary>Opens a link that a server supplied. On a desktop any other scheme could start a program.</summary>
    public static void Open(string? url)
    {
        if (Parse(url) is { } link)
            Device.OpenLink(link.AbsoluteUri);
        else
            Log.Warning("An ad's link is not a web address and was not opened.");
    }

    /// <summary>Fills a URL's placeholders with percent-encoded values.</summary>
    public static string Format(FormattableString url) =>
        string.Format(CultureInfo.InvariantCulture, url.Format, Array.ConvertAll(url.GetArguments(), Encode));

    private static object Encode(object? value) =>
        Uri.EscapeDataString(Convert.ToString(value, CultureInfo.InvariantCulture) ?? "");
}
