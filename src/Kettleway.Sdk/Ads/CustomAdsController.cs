namespace Kettleway.Sdk.Ads;

/// <summary>The one ad manager of an app, kept across scenes.</summary>
public sealed class CustomAdsController : PelkAdManager
{
    public static CustomAdsController Instance => App.Current.Require<CustomAdsController>();

    protected override void OnStart()
    {
        base.OnStart();
        if (App.Current.TryRegister(this))
            Node.KeepAcrossScenes();
        else
            Node.Destroy();
    }
}
