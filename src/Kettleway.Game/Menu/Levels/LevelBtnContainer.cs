/*
 * Lays out a row of level buttons with dotted paths between them and, on request, the key box in
 * the slot after the last button. Buttons, paths and box all take their place from SlotX.
 */
namespace Kettleway.Game.Menu;

/// <summary>One row of the level list: up to three levels, and after them perhaps the key box.</summary>
public sealed class LevelBtnContainer : Component
{
    private const float SlotPitch = 216;

    private static readonly Plate PathDot = new(0xffdcab66, 0xffdcab66, 7);

    public required LevelBtnController[] levelBtns;

    public static LevelBtnContainer Spawn(Node list, LevelSelectorController selector, int chapter, int[] levels)
    {
        var row = new Node("Row").Sized(LevelSelectorController.LevelsPerRow * SlotPitch, LevelSelectorController.RowHeight);
        // Starts at the second slot, since a path lies halfway back to the slot before; a row of
        // one level or none gets no path.
        for (var slot = 1; slot < levels.Length; slot++)
            AddPath(row, SlotX(slot) - SlotPitch / 2);
        return row.Add(new LevelBtnContainer
        {
            levelBtns =
                [.. levels.Select((level, slot) => LevelListTemplate.LevelButton(row, selector, chapter, level, SlotX(slot)))],
        }).Spawn(list);
    }

    /// <summary>
    /// The row needs a free slot: with three buttons the box would land at 432, beyond the row's
    /// half width of 324. In an empty row it takes the first slot.
    /// </summary>
    public void AddKeyBox(LevelSelectorController selector, int chapter, LevelBlock block) =>
        KeyBoxTemplate.Box(selector, chapter, block).At(SlotX(levelBtns.Length), 10).Spawn(Node);

    private static void AddPath(Node row, float x)
    {
        for (var step = -1; step <= 1; step++)
            row.Surface(PathDot, x + 24 * step, 20, 14, 14);
    }

    /// <summary>
    /// Slots 0, 1 and 2 lie at -216, 0 and 216, which centres three of them on the row.
    /// </summary>
    private static float SlotX(int slot) => (slot - 1) * SlotPitch;
}
