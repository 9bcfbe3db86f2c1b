/*
 * Adds the strip of event levels to the ordinary lose panel and sends a replay to the event's own
 * scene. Init fills the strip before the base opens the panel; payment and the way to the menu
 * stay with the base class.
 */
using System.Diagnostics.CodeAnalysis;
using Kettleway.Game.Events;

namespace Kettleway.Game.Level;

/// <summary>Ends a lost event level. Its replay passes no advertisement.</summary>
public sealed class EventLosePanel : LosePanelController
{
    public required EventLevelStrip strip;

    [SetsRequiredMembers]
    public EventLosePanel(LosePanelParts parts, EventLevelStrip strip)
        : base(parts) => this.strip = strip;

    public override void Init(int objectiveType, string objectiveProgress, bool isConditionViolate, int conditionType)
    {
        strip.Show(Level);
        base.Init(objectiveType, objectiveProgress, isConditionViolate, conditionType);
    }

    public override void OnClickReplay()
    {
        // False covers both too little energy and a way out already taken; nothing is loaded then.
        if (TryPayForReplay())
        {
            var events = EventDataController.Instance;
            SceneController.Instance.LoadScene(events.GetGamePlayScene(events.currentChapter), saveData: true);
        }
    }
}
