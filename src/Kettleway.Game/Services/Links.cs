namespace Kettleway.Game.Services;

/// <summary>The pages that the game's buttons open. Their addresses are settings; without one the button says so.</summary>
public static class Links
{
    public static void OpenStore() => Open(ServiceSettings.StoreUrl);

    public static void OpenPrivacy() => Open(ServiceSettings.PrivacyUrl);

    public static void OpenSubscription() => Open(ServiceSettings.SubscriptionUrl);

    /// <summary>Starts a mail to the support address.</summary>
    public static void OpenSupport(string subject = "", string body = "") => Open(
        ServiceSettings.SupportEmail is { Length: > 0 } address
            ? $"mailto:{address}?subject={Uri.EscapeDataString(subject)}&body={Uri.EscapeDataString(body)}"
            : null);

    private static void Open(string? address)
    {
        if (!Device.OpenLink(address))
            Toast.Show("link_not_set");
    }
}
