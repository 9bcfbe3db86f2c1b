namespace Kettleway.Game.Menu;

/// <summary>One row of the level list: up to three levels, and after them perhaps the key box.</summary>
public sealed class LevelBtnContainer : Component
{
    private const float SlotPitch = 216;

    public required LevelBtnController[] levelBtns;

    public static LevelBtnContainer Spawn(Node list, LevelSelectorController selector, int chapter, int[] levels)
    {
        var row = new Node("Row").Sized(LevelSelectorController.LevelsPerRow * SlotPitch, LevelSelectorController.RowHeight);
        return row.Add(new LevelBtnContainer
        {
            levelBtns =
                [.. levels.Select((level, slot) => LevelListTemplate.LevelButton(row, selector, chapter, level, SlotX(slot)))],
        }).Spawn(list);
    }

    public void AddKeyBox(LevelSelectorController selector, int chapter, LevelBlock block) =>
        KeyBoxTemplate.Box(selector, chapter, block).At(SlotX(levelBtns.Length), 10).Spawn(Node);

    private static float SlotX(int slot) => (slot - 1) * SlotPitch;
}
