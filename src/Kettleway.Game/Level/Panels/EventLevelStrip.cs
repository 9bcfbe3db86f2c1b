using Kettleway.Game.Events;

namespace Kettleway.Game.Level;

/// <summary>The block of five event levels that holds the one just played: which are done, and which is next.</summary>
public sealed class EventLevelStrip : Component
{
    private const int Slots = 5;

    private readonly List<(Box Icon, Label Number, Node Tick, Node Focus)> _slots = [];

    public static EventLevelStrip Build(Node parent, float x, float y)
    {
        var well = parent.Surface(Plate.Well, x, y, 680, 150);
        var strip = well.Add(new EventLevelStrip());
        for (var i = 0; i < Slots; i++)
        {
            var slot = well.Child("Level", (i - Slots / 2) * 128, 0);
            var focus = slot.Picture("icons/fx/glow", 0, 0, 190).Node.Pulse(0.12f);
            var icon = slot.Surface(Face.Grey, 0, 0, 104, 100);
            var number = icon.Text("", Lettering.Bold(52), 0, 3, 84);
            strip._slots.Add((icon.Require<Box>(), number, slot.Picture("level/goal/kept", 40, -40, 52).Node, focus));
        }

        return strip;
    }

    public void Show(LevelData played)
    {
        var events = EventDataController.Instance;
        var first = (played.id - 1) / Slots * Slots + 1;
        foreach (var (index, (icon, number, tick, focus)) in _slots.Index())
        {
            var level = first + index;
            number.SetNumber(level);
            tick.Active = events.GetLevelState(played.chapter, level) >= 1;
            focus.Active = !tick.Active && level == events.GetNextLevel(played.chapter);
            icon.Style = tick.Active ? Face.Blue : focus.Active ? Face.Gold : Face.Grey;
        }
    }
}
