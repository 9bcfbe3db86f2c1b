namespace Kettleway.Game.Level;

/// <summary>The first time a continue item is needed, the player is given some, and is then offered to use one.</summary>
public sealed class FreeItemPanel : Popup
{
    public const int SampleSize = 3;

    public required int itemId;

    public void OnClickClaimFreeItem()
    {
        if (Close(then: () => GameController.Instance.itemPanel.UseItem(itemId)))
            Claim();
    }

    /// <summary>The back key claims as the claim button does, so the offer to use one follows.</summary>
    public override void OnHide() => OnClickClaimFreeItem();

    /// <summary>The close button keeps the gift for later and gives the level up, as closing any offer does.</summary>
    public void OnClickClose()
    {
        if (!Close())
            return;

        Claim();
        GameController.Instance.OnPlayerCancelItemPanel();
    }

    private void Claim()
    {
        LevelAnalytics.ItemsEarned(itemId, SampleSize, "free_item_panel");
        DataController.Instance.AddItem(itemId, SampleSize);
        DataController.Instance.ClaimFree(itemId);
        DataController.Instance.SaveData();
    }
}
