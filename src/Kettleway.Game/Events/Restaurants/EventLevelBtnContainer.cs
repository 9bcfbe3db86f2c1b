using Kettleway.Game.Menu;

namespace Kettleway.Game.Events;

/// <summary>One row of an event restaurant's list.</summary>
public sealed class EventLevelBtnContainer : Component
{
    private const float SlotPitch = 216;

    public List<EventLevelBtnController> LevelBtns { get; } = [];

    /// <summary>Each place holds the level of its number; the one after the group's end holds the key box.</summary>
    public static EventLevelBtnContainer Spawn(EventLevelSelectorController list, int[] places, Node parent)
    {
        var row = new Node("Row")
            .Sized(LevelSelectorController.LevelsPerRow * SlotPitch, LevelSelectorController.RowHeight)
            .Add(new EventLevelBtnContainer());
        foreach (var (slot, place) in places.Index())
        {
            var x = (slot - 1) * SlotPitch;
            if (place <= list.Group.End)
                row.LevelBtns.Add(EventLevelListTemplate.LevelButton(row.Node, list, place, x));
            else
                EventLevelListTemplate.KeyBox(row.Node, list, x);
        }

        return row.Spawn(parent);
    }
}
