namespace Kettleway.Game.Menu;

/// <summary>Shows one message, such as why something is locked. The menu and every level have one.</summary>
public sealed class ItemMessagePanel : Popup
{
    public required Label itemMessage;

    protected override float CloseSeconds => 0.25f;

    protected override bool StaysInScene => true;

    public void Show(string message)
    {
        itemMessage.Text = message;
        Open();
    }
}
