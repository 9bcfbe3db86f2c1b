using Kettleway.Game.Events;

namespace Kettleway.Game.Level;

/// <summary>The block of five event levels that holds the one just played: which are done, and which is next.</summary>
public sealed class EventLevelStrip : Component
{
    public const int Slots = 5;

    /// <summary>The next level's slot; the others are smaller.</summary>
    private const float FocusScale = 0.75f;

    public required Label[] levelsText;
    public required Box[] levelsIcon;
    public required Node[] ticks;
    public required Node[] focusFrames;

    public void Show(LevelData played)
    {
        var events = EventDataController.Instance;
        var first = (played.id - 1) / Slots * Slots + 1;
        for (var i = 0; i < Slots; i++)
        {
            var level = first + i;
            var isDone = events.GetLevelState(played.chapter, level) >= 1;
            var isNext = !isDone && level == events.GetNextLevel(played.chapter);
            (ticks[i].Active, focusFrames[i].Active) = (isDone, isNext);
            levelsText[i].SetNumber(level);
            levelsIcon[i].Style = isDone ? Face.Blue : isNext ? Face.Gold : Face.Grey;
            if (isNext)
                levelsIcon[i].Node.Parent?.Scaled(FocusScale);
        }
    }
}
