namespace Kettleway.Game.Services;

/// <summary>Says that something could not be had without a connection.</summary>
public sealed class InternetWaringPanel : Popup
{
    public void OnClickClose() => Close();

    protected override void OnStart() => Open();
}
