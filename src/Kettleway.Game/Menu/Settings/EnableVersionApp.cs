using Kettleway.Game.Services;

namespace Kettleway.Game.Menu;

/// <summary>Shows the version and the player's segment, which support asks for.</summary>
public sealed class EnableVersionApp : Component
{
    public required Label txtVersion;

    protected override void OnStart() => After(0.2f, () =>
    {
        var data = App.Current.Get<DataController>();
        if (data is not null)
            APIController.Instance.SetProperty("paying_type", $"{PlayerClassifyController.Instance.GetPlayerClassifyLevel()}");
        txtVersion.Text = $"Ver {Device.AppVersion}{data?.PayingType}";
    });
}
