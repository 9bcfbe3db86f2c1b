using Kettleway.Game.Menu;

namespace Kettleway.Game.Level;

/// <summary>A booster on the pause panel. A tap ticks it, and the panel spends what is ticked when play goes on.</summary>
public sealed class GamePlayItemBtn : Component
{
    public static readonly IReadOnlyList<int> Boosters =
        [ItemIds.NoBurn, ItemIds.DoubleCoins, ItemIds.InstantCook, ItemIds.AutoServe];

    public static readonly Vector2 LockAtCorner = new(62, -62);
    private static readonly Vector2 LockBesideCount = new(-62, -62);

    public required int itemId;
    public required Image boosterImage;
    public required Label itemCount;
    public required Node countBadge;
    public required Node tick;
    public required Node recommendTag;
    public required Node plusIcon;
    public required Node padlock;

    /// <summary>Ticked in this pause.</summary>
    private bool isActive;

    /// <summary>Working already: chosen before the level or in an earlier pause.</summary>
    private bool activeFromMenu;

    /// <summary>A booster without stock was tapped.</summary>
    public event Action<int>? onClickBuy;

    private static DataController Data => DataController.Instance;

    private int quatity => Data.GetItemQuantity(itemId);

    public void OnClick()
    {
        if (activeFromMenu)
            return;

        if (!Data.IsItemUnlocked(itemId))
            World.Require<ItemMessagePanel>().Show(Data.GetItemUnlockMessage(itemId) ?? "");
        else if (quatity <= 0)
            onClickBuy?.Invoke(itemId);
        else
            Toggle();
    }

    protected override void OnEnabled()
    {
        activeFromMenu = LevelDataController.Instance.CheckItemActive(itemId);
        isActive = false;
        Run(UpdateDisplay());
    }

    private void Toggle()
    {
        isActive = !isActive;
        if (isActive)
            GameController.Instance.pausePanel.AddItem(itemId);
        else
            GameController.Instance.pausePanel.RemoveItem(itemId);

        Show();
    }

    /// <summary>Keeps up with purchases, which are made while the game is frozen.</summary>
    private Routine UpdateDisplay()
    {
        while (true)
        {
            Show();
            yield return Wait.RealSeconds(1);
        }
    }

    private void Show()
    {
        var isUsable = activeFromMenu || Data.IsItemUnlocked(itemId);
        tick.Active = isActive || activeFromMenu;
        padlock.Active = boosterImage.Node.Grey = !isUsable;

        // Boosters that came in a pack before their level are counted as on the level list, the padlock beside the count.
        var isOwnedLocked = !isUsable && quatity > 0;
        padlock.Position = isOwnedLocked ? LockBesideCount : LockAtCorner;
        countBadge.Active = (isUsable || isOwnedLocked) && !tick.Active;
        plusIcon.Active = countBadge.Active && quatity <= 0;
        itemCount.Text = quatity > 0 ? $"{quatity}" : "+";
        recommendTag.Active = isUsable && !activeFromMenu && LevelDataController.Instance.GetRecommendItemId() == itemId;
    }
}
