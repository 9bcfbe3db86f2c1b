/*
 * Marks the event level as done, shows it on the strip and opens the panel without the offer to
 * double. Init does not call the base version, so it has to open the panel and start the chef
 * itself.
 */
using System.Diagnostics.CodeAnalysis;
using Kettleway.Game.Events;

namespace Kettleway.Game.Level;

/// <summary>Ends a won event level. It records the win itself, and pays nothing.</summary>
public sealed class EventWinPanelController : WinPanelController
{
    public required EventLevelStrip strip;

    [SetsRequiredMembers]
    public EventWinPanelController(WinPanelParts parts, EventLevelStrip strip)
        : base(parts) => this.strip = strip;

    public override void Init(int goldCollected, int xpReward)
    {
        LevelDataController.Instance.lastestPassedLevel = Level;
        // Must come before strip.Show, which reads this state back to tick the level just won.
        EventDataController.Instance.SetLevelState(Level.chapter, Level.id, 1);
        strip.Show(Level);
        endPanelFrame.Active = true;
        Open();
        skeletonAnimation.Play(ChefRig.Cheer, loop: true);
        ShowButtons(offersDouble: false);
    }
}
