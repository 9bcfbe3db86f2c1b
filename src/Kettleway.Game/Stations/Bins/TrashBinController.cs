/*
 * Handles a throw by recording it with the game, playing the sound and opening the lid, after
 * first reporting a violation if the level forbids throwing. Subclasses can show the lid their own
 * way by overriding OpenLid.
 */
using Kettleway.Game.Level;

namespace Kettleway.Game.Stations;

/// <summary>Takes thrown dishes, records them for the level's result, and reports a throw where that is forbidden.</summary>
public class TrashBinController : Component
{
    private const float ReportEverySeconds = 0.25f;

    public Skeleton? skeleton;
    public string binOpenSound = Sounds.Bin;

    private float tossTimeStamp;

    public void TossTrash(int foodId)
    {
        var game = GameController.Instance;
        var condition = LevelDataController.Instance.currentLevel.ConditionType();
        // The gap counts from the last report, not the last throw: after a report at 0 seconds, a
        // throw at 0.2 goes unreported and one at 0.3 is reported.
        if (condition == ConditionTypes.NoThrowing && game.isPlaying && Time.Now - tossTimeStamp > ReportEverySeconds)
        {
            tossTimeStamp = Time.Now;
            AudioController.Instance.Vibrate();
            MessageManager.Instance.SendMessage(
                new Message(CookingMessageType.OnConditionViolate, condition, Node.WorldPosition, this));
        }

        AudioController.Instance.PlaySfx(binOpenSound);
        game.OnPlayerThrowFood(foodId);
        OpenLid();
    }

    protected override void OnCreated() => tossTimeStamp = Time.Now;

    protected virtual void OpenLid() => skeleton?.Play(StationClip.On, loop: false);
}
