namespace Kettleway.Game.Level;

/// <summary>A popup that offers a continue item. Closing it gives the level up.</summary>
public abstract class OfferPanel : Popup
{
    public required ContinueItem item;

    public void OnClickClose()
    {
        if (Close())
            GameController.Instance.OnPlayerCancelItemPanel();
    }

    public override void OnHide() => OnClickClose();
}
