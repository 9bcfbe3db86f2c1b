/*
 * Runs the key box from the arrival of a new key to the opening of the next block. On start,
 * CollectKey looks for a level that has just given a key; if there is one, the key flies from its
 * button to the box, the count goes up and LeadOn guides the player further. Taps are ignored
 * while isCollectingKey is set, and hasClickOpenBox lets the box open once. A tap on a box that is
 * not full spawns the key panel. A tap on a full one plays the opening and ends in the selector's
 * OnClickOpenLevelBox, directly or after a prize is offered.
 */
using Kettleway.Game.Progression;

namespace Kettleway.Game.Menu;

/// <summary>The box at the end of a level block. It takes in the key just won and, once full, opens the next block.</summary>
public sealed class KeyBoxBtnController : Component
{
    public const string CountState = "KeyText";
    private const int Rubies = 10;
    private const float IdleSeconds = 10;

    public required LevelSelectorController levelSelector;
    public required int chapter;
    public required LevelBlock block;
    public required Skeleton boxSkeleton;
    public required Skeleton keySkeleton;
    public required Label keyCountText;
    public required Animator KeyCountPanel;
    public required Node hand;

    /// <summary>Spawns the guide to the first full box, at a world position.</summary>
    public Action<Vector2>? mysteryBoxGuide;

    private bool hasClickOpenBox;
    /// <summary>
    /// Starts true, so taps are ignored from creation until CollectKey has finished, even when no
    /// key is to fly.
    /// </summary>
    private bool isCollectingKey = true;
    private bool canInstruction;
    private float instructionTime;

    private static LevelDataController Levels => LevelDataController.Instance;

    private int totalLevelRestaurant => DataController.Instance.GetTotalLevelsPerRestaurant(chapter);

    public void OnClickBox()
    {
        if (isCollectingKey || hasClickOpenBox)
            return;

        if (!block.IsFull)
        {
            KeyBoxTemplate.Panel(levelSelector, block).Spawn(MainMenuController.Instance.cameraCanvas).OnShow();
            MainMenuController.Instance.setIndexTab(MenuView.Popup);
            return;
        }

        (hasClickOpenBox, canInstruction, hand.Active) = (true, false, false);
        // Clears the flag that makes LevelBlock.Shown keep a full block in the list.
        block.NoteOpened(chapter);
        // When the block's keys equal the restaurant's level count, the prize is null and the
        // routine goes straight on to the selector.
        Run(DelayOpenBox(block.totalKeys == totalLevelRestaurant ? null : DrawPrize()));
    }

    protected override void OnStart()
    {
        instructionTime = Time.Now;
        Run(CollectKey());
    }

    protected override void OnUpdate()
    {
        if (Pointer.WentDown)
            instructionTime = Time.Now;
        // The hand is switched on here and stays on until OnClickBox hides it; a tap elsewhere
        // restarts the idle clock but does not hide a hand that already shows.
        hand.Active |= canInstruction && Time.Now - instructionTime >= IdleSeconds && MenuGuides.ShowsIdleHands;
    }

    // A guide may turn to another tab before the key has arrived, and nothing else would let taps through again.
    protected override void OnDisabled()
    {
        if (isCollectingKey)
            MainMenuController.Current?.goBlockEvent.Active = false;
    }

    private Routine CollectKey()
    {
        var won = Levels.lastestPassedLevel;
        // Null when the win was in another chapter, gave no new key, or has no button in the rows
        // shown; the flight and the count are then skipped.
        var giver = won?.chapter == chapter && won.IsJustGrantKey() ? levelSelector.GetLevelBtn(chapter, won.id) : null;
        // The block already counts the new key, so the label holds back one until the key lands: a
        // block of 3/3 reads 2/3 here, and CountKey writes 3/3.
        keyCountText.Text = $"{(giver is null ? block : block with { totalKeys = block.totalKeys - 1 })}";
        yield return Wait.Seconds(0.25f);
        if (giver is not null)
        {
            // Noted before the animation, so that leaving the list during the flight does not lose
            // the full box.
            LevelBlock.NoteFilledBy(won!);
            yield return Wait.For(FlyKey(giver));
            yield return Wait.For(CountKey());
            LeadOn();
        }

        // The win is forgotten along with the flag, so the same key does not fly again when the
        // list is next built.
        isCollectingKey = false;
        (Levels.lastestPassedLevel, Levels.collectedGold) = (null, 0);
        MainMenuController.Instance.goBlockEvent.Active = false;
    }

    private Routine FlyKey(LevelBtnController giver)
    {
        Bursts.Sparkle(giver.Node);
        var key = Node.Figure(KeyRigs.Key, null).Ordered(Depth.Flight);
        key.Play(KeyRigs.Appear);
        // For a second the key is put back on its level every frame, because the list may be
        // scrolling beneath it.
        for (var until = Time.Now + 1; Time.Now < until;)
        {
            key.Node.WorldPosition = giver.key.WorldPosition;
            yield return Wait.Frame;
        }

        key.Play(KeyRigs.Idle, loop: true);
        levelSelector.FocusBoxKey();
        var start = key.Node.WorldPosition;
        // The target is read at every step instead of once, because FocusBoxKey has just set the
        // list scrolling and the box may still be moving.
        key.Tween(0, 1, 0.25f, t => key.Node.WorldPosition = Vector2.Lerp(start, keySkeleton.Node.WorldPosition, t))
            .Then(key.Node.Destroy);
        yield return Wait.Until(() => !key.IsAlive);
    }

    private Routine CountKey()
    {
        AudioController.Instance.PlaySfx(Sounds.Key);
        keySkeleton.Play(KeyRigs.Arrive);
        yield return Wait.Seconds(1);
        keySkeleton.Play(KeyRigs.Idle);
        KeyCountPanel.Play(CountState);
        keyCountText.Text = $"{block}";
        yield return Wait.Seconds(0.75f);
    }

    private void LeadOn()
    {
        if (!block.IsFull)
        {
            levelSelector.FocusCurrentLevel();
            return;
        }

        MainMenuController.Instance.setIndexTab(MenuView.Popup);
        // Either the guide or the idle hand is used, not both: a successful claim spawns the guide
        // now, and a failed one lets OnUpdate show the hand after ten idle seconds.
        canInstruction = !MenuGuides.Claim(OneTime.Guides.MysteryBox, MenuKeys.LegacyKeyBoxGuide);
        if (!canInstruction)
            mysteryBoxGuide?.Invoke(Node.WorldPosition);
    }

    private static Prize DrawPrize() => Prize.OfItem(Levels.GetItemRandom(), 1) with { Rubies = Rubies };

    // Taps are held off while the lid comes up: closing the list now would lose the reward. It is owed from the tap.
    private Routine DelayOpenBox(Prize? prize)
    {
        var debt = prize?.Owe();
        var menu = MainMenuController.Instance;
        menu.goBlockEvent.Active = true;
        boxSkeleton.Play(KeyRigs.Open);
        Bursts.Cheer(Node);
        yield return Wait.Seconds(0.8f);
        menu.goBlockEvent.Active = false;
        Node.Destroy(0.5f);
        if (prize is null)
            levelSelector.OnClickOpenLevelBox();
        else
            prize.Offer(adsName: AdsSetting.DefaultName, then: levelSelector.OnClickOpenLevelBox, debt: debt);
    }
}
