/*
 * Holds the widgets that MainSampleTemplate makes and MainSampleController fills and listens to.
 * Every field is required, so a new one must also be set in the template.
 */
namespace Kettleway.Samples;

/// <summary>The widgets of the main sample screen.</summary>
public sealed class MainGameUI
{
    public required Label txtLoginStatus;
    public required Label txtUpdateMessage;
    public required Label txtDeviceId;
    public required Label txtOS;
    public required Label txtVersion;
    public required Label txtPackageName;
    public required Label txtSdkVersion;
    public required Label txtIAPRevenue;
    public required Button btnAdsInhouse;
    public required Button btnLeaderboard;
    public required Button btnNotification;
}
