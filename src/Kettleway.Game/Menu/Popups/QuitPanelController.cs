namespace Kettleway.Game.Menu;

/// <summary>Asks before the game is closed.</summary>
public sealed class QuitPanelController : Popup
{
    protected override bool StaysInScene => true;

    public void OnClickQuit()
    {
        Time.Scale = 1;
        App.Current.Quit();
    }

    protected override void OnClosed() => Time.Scale = 1;
}
