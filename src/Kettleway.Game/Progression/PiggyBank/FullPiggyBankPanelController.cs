/*
 * Plays one timed sequence and then destroys its own node. Init stores where the pig flies to and
 * what to call afterwards, then starts Announce, whose waits keep animations, bar, sounds and
 * confetti in step. The callback runs just before the node goes.
 */
namespace Kettleway.Game.Progression;

/// <summary>Announces a full bank: the pig swallows its last rubies, rejoices and hops back to its button.</summary>
public sealed class FullPiggyBankPanelController : Component
{
    private const int Ticks = 25;
    private const float FlightSeconds = 0.75f;

    public required Skeleton pigAnim;
    public required ProgressBar progressImg;
    public required Node ConfettiBlast;
    public Vector2 PiggyIcon;
    public Action? Callback;

    public void Init(Vector2 position, Action action)
    {
        (PiggyIcon, Callback) = (position, action);
        Run(Announce());
    }

    private Routine Announce()
    {
        pigAnim.Play(PiggyRig.DropIn, track: 1);
        yield return Wait.Seconds(1.3f);
        pigAnim.Play(PiggyRig.Swallow, track: 1);
        yield return Wait.Seconds(0.3f);

        progressImg.Node.Active = true;
        Tween(0, 1, 2, progressImg.JumpTo, Ease.QuintOut);
        // 25 ticks, 0.04 seconds apart, make about one second of counting sounds.
        for (var i = 0; i < Ticks; i++)
        {
            AudioController.Instance.PlaySfx(Sounds.CountUp);
            yield return Wait.Seconds(0.04f);
        }

        yield return Wait.Seconds(0.3f);
        (ConfettiBlast.Active, progressImg.Node.Active) = (true, false);
        pigAnim.Play(PiggyRig.Rejoice, track: 1);
        yield return Wait.Seconds(1);

        ConfettiBlast.Active = false;
        pigAnim.Node.MoveToWorld(PiggyIcon - new Vector2(0, 0.25f), FlightSeconds, Ease.QuintOut);
        pigAnim.Node.ScaleTo(0.3f, FlightSeconds, Ease.QuintOut);
        // Waits out the 0.75 seconds of flight and a quarter more, so the callback does not cut
        // the landing short.
        yield return Wait.Seconds(FlightSeconds + 0.25f);
        Callback?.Invoke();
        Node.Destroy();
    }
}
