namespace Kettleway.Game.Services;

/// <summary>Says that something could not be had without a connection.</summary>
public sealed class InternetWaringPanel : Popup
{
    public void OnClickClose() => Close();

    /// <summary>Closing takes real time and no other popup's entry, so a paused level needs nothing more.</summary>
    public void OnClickCloseInGame() => Close();

    protected override void OnStart() => Open();
}
