/*
 * Shows one block of a restaurant's levels and keeps the chosen level, its detail and the scroll
 * position in step. Init picks the block and the focus level, then ShowRows rebuilds the list; the
 * button that matches GetFocusLevelIndex selects itself on start and so reaches OnSelectLevel,
 * which fills the detail. When a key box has opened, OnClickOpenLevelBox repeats this for the next
 * block or completes the restaurant. Scroll positions are worked out from the number of rows, so
 * the rows must be built before FocusLevel is called.
 */
namespace Kettleway.Game.Menu;

/// <summary>The level list of the current restaurant, with the chosen level's detail beside it.</summary>
public sealed partial class LevelSelectorController : Component
{
    public const int LevelsPerRow = 3;
    public const int RowHeight = 227;

    /// <summary>What three rows have more than the list's window.</summary>
    public const int Overhang = 14;

    public required Node levelSelectPanel;

    /// <summary>Fills the room under a list of one row.</summary>
    public required Image building;
    public required ListScroller scroller;
    public required LevelDetail detail;
    public required ItemBtnController[] boosters;
    public readonly List<LevelBtnContainer> activeLvlContainer = [];
    public LevelBtnController? currentLevelBtn;

    private int focusLevelIndex;

    /// <summary>The level whose detail shows. An event list opened over it may have made another one current.</summary>
    private LevelData? chosen;

    public Node playBtn => detail.playBtn;

    public bool isScrollDirty => scroller.IsScrolling;

    private Node levelContainer => scroller.Content;

    private static DataController Data => DataController.Instance;

    private static LevelDataController Levels => LevelDataController.Instance;

    public void Init(int chapter)
    {
        var block = LevelBlock.Shown(chapter);
        var isRewarded = Data.HasRestaurantRewarded(chapter);
        var (next, keyless) = (Data.GetNextLevel(chapter), Data.GetFocusKeyLevel(chapter));
        // Must be set before ShowRows, as the new buttons read it when they start. The next level
        // wins if it lies in the block and no earlier level is the keyless one to focus past it:
        // in a block of 9, keyless 5 and next 8 give 8. In a block of 6, keyless 4 and next 7 give
        // 4.
        focusLevelIndex = keyless <= next && next <= block.totalLevels ? next : Math.Min(keyless, block.totalLevels);
        ShowRows(chapter, block, isRewarded);

        // A full block scrolls to its end, where the box waits; otherwise the list goes to the
        // level just won, from which its key may fly.
        if (block.IsFull && !isRewarded)
            FocusLevel(block.totalLevels);
        else if (Levels.lastestPassedLevel is { } won && won.chapter == chapter)
            FocusLevel(won.id);
    }

    public void HidePanel()
    {
        levelSelectPanel.Active = false;
        ClearRows();
    }

    public void OnSelectLevel(LevelBtnController button)
    {
        if (currentLevelBtn is { } previous && previous != button)
        {
            // After a rebuild the previous button can be an old one for the same level, so chapter
            // and index are compared too; boosters are told just when the level itself differs.
            if ((previous.chapter, previous.index) != (button.chapter, button.index))
                Array.ForEach(boosters, booster => booster.OnSelectLevelChange());
            previous.OnLostFocus();
        }

        (currentLevelBtn, chosen) = (button, Levels.currentLevel);
        detail.Show(chosen);
        ShowDetailLevel(button.chapter, button.index);
        // A scroll already under way, such as one begun by Init, is not redirected by the
        // selection.
        if (!isScrollDirty)
            FocusLevel(button.index);
        MessageManager.Instance.SendMessage(new Message(CookingMessageType.OnOpenLevelSelect, button.chapter, button.index));
    }

    public void ShowDetailLevel(int chapter, int level) => detail.ShowPlayable(Levels.GetLevelData(chapter, level));

    /// <summary>After a key box has opened: shows the next block or, after the last, completes the restaurant.</summary>
    public void OnClickOpenLevelBox()
    {
        var chapter = Data.currentChapter;
        var opened = LevelBlock.Reached(chapter);
        // Next returns an equal block when there is no later end, so equality marks the
        // restaurant's last block.
        if (opened.Next(chapter) == opened)
        {
            MainMenuController.Instance.UnlockResAndCollectReward();
            return;
        }

        focusLevelIndex = Data.GetNextLevel(chapter);
        // The new block keeps the keys already won: with ends at 6 and 9, a box of 6/6 is followed
        // by 6/9.
        ShowRows(chapter, opened.Next(chapter), isRewarded: false);
        FocusLevel(focusLevelIndex);
    }

    /// <summary>Picks the level to play next; the level sparkles, so that the tap is answered even when it was chosen.</summary>
    public void OnFindExtraJob()
    {
        var chapter = Data.currentChapter;
        var job = Data.ExtraJobData.GetExtraJobId(chapter);
        // The extra job is preferred if its level is within those won and its state is not past
        // LevelData.Stages. Otherwise the search goes on to a level without its key, and then to
        // the key box.
        if (job <= Data.GetHighestLevel(chapter) && Data.GetLevelState(chapter, job) <= LevelData.Stages)
        {
            FocusLevel(job);
            Point(GetLevelBtn(chapter, job));
            return;
        }

        FocusCurrentLevel();
        if (GetLevelBtn(chapter, Data.GetFocusKeyLevel(chapter)) is { } keyless)
            Point(keyless);
        else
            Node.GetInChildren<KeyBoxBtnController>()?.OnClickBox();
    }

    private static void Point(LevelBtnController? button)
    {
        if (button is null)
            return;

        button.OnSelectLevel();
        Bursts.Sparkle(button.Node);
    }

    /// <summary>
    /// Searches the rows now shown, so a level outside the current block gives null, which callers
    /// must handle.
    /// </summary>
    public LevelBtnController? GetLevelBtn(int chapter, int level) =>
        activeLvlContainer.SelectMany(row => row.levelBtns)
            .FirstOrDefault(button => (button.chapter, button.index) == (chapter, level));

    /// <summary>Level 1-11 teaches replaying, so it keeps the focus until it has been won twice.</summary>
    public int GetFocusLevelIndex() =>
        Data.currentChapter == 1 && focusLevelIndex == 12 && Data.GetLevelState(1, 11) < 2 ? 11 : focusLevelIndex;

    public void FocusLevel(int level) => scroller.ScrollTo(GetContentScrollPos(level));

    /// <summary>
    /// Names the middle slot of the last row, whether or not a level is there: three rows give 8,
    /// which ScrollPosOf maps to row 2.
    /// </summary>
    public void FocusBoxKey() => FocusLevel(activeLvlContainer.Count * LevelsPerRow - 1);

    public void FocusCurrentLevel()
    {
        FocusLevel(Data.GetFocusKeyLevel(Data.currentChapter));
        MessageManager.Instance.SendMessage(
            new Message(CookingMessageType.OnFocusLevel, Levels.currentLevel.chapter, Levels.currentLevel.id));
    }

    public int GetContentScrollPos(int level) => ScrollPosOf(level, activeLvlContainer.Count);

    /// <summary>Puts the level's row in the middle, as far as the list's ends allow.</summary>
    public static int ScrollPosOf(int level, int rows)
    {
        // Zero-based row: levels 1 to 3 give 0, and level 8 gives 2.
        var row = (level - 1) / LevelsPerRow;
        // The last two rows share the furthest position. Four rows are 908 high in a window of
        // 667, so it is 227 + 14 = 241.
        if (rows >= 3 && row >= rows - 2)
            return (rows - 3) * RowHeight + Overhang;
        // The first two rows stay at the top. Further down, the row above the wanted one starts
        // the view, less the overhang: row 2 of five gives 241.
        return row < 2 ? 0 : (row - 1) * RowHeight + Overhang;
    }

    private void ShowRows(int chapter, LevelBlock block, bool isRewarded)
    {
        ClearRows();
        levelSelectPanel.Active = true;
        building.Sprite = block.totalLevels < LevelsPerRow ? MapTemplate.BuildingOf(chapter) : null;
        foreach (var levels in Enumerable.Range(1, block.totalLevels).Chunk(LevelsPerRow))
            AddRow(chapter, levels);

        // No box is made here, so the tap block that the box's CollectKey would lift has to be
        // lifted at once.
        if (block.IsFull && isRewarded)
        {
            MainMenuController.Instance.goBlockEvent.Active = false;
            return;
        }

        // A last row of three has no slot left, so 6 levels get an empty third row for the box,
        // while 5 leave it the third slot of the second. Zero levels also pass this test, so there
        // is always a last row to add to.
        if (block.totalLevels % LevelsPerRow == 0 || isRewarded)
            AddRow(chapter, []);
        activeLvlContainer[^1].AddKeyBox(this, chapter, block);
    }

    private void AddRow(int chapter, int[] levels) =>
        activeLvlContainer.Add(LevelBtnContainer.Spawn(levelContainer, this, chapter, levels));

    /// <summary>
    /// Nodes and list are emptied together, because GetLevelBtn and the scroll positions rely on
    /// the list matching what is shown.
    /// </summary>
    private void ClearRows()
    {
        levelContainer.DestroyChildren();
        activeLvlContainer.Clear();
    }
}
