/*
 * Cycles the plane through idle, leaving and returning once isPlanesRuning is set, as long as the
 * last scroll left the far end in view.
 */
namespace Kettleway.Game.Menu;

/// <summary>The plane at the far end of the map, which comes and goes once the next zone has been offered.</summary>
public sealed class AirPlaneAnimationController : Component
{
    public const string Idle = "idle";
    public const string Leaving = "on";
    public const string Returning = "off";
    private const float VisibleFrom = 0.6f;

    public required Skeleton skeletonAnimation;
    public float originTimeScale = 1;
    public bool isPlanesRuning;

    private string currentAnim = Idle;
    private bool isVisible;
    private float timeStamp;

    public void OnScrollValueChange(Vector2 position)
    {
        isVisible = position.X > VisibleFrom;
        // Each scroll in view restarts the wait, so the plane changes only after the map has
        // rested.
        if (isVisible)
            timeStamp = Time.Now;
    }

    public void Pause() => skeletonAnimation.Speed = 0;

    public void Resume() => skeletonAnimation.Speed = originTimeScale;

    protected override void OnUpdate()
    {
        // The seconds are spent in the current animation before the next one: 5 idle, 12 leaving
        // and 7 returning, a round of 24.
        var (seconds, next) = currentAnim switch
        {
            Idle => (5, Leaving),
            Leaving => (12, Returning),
            _ => (7, Idle),
        };
        if (!isPlanesRuning || !isVisible || Time.Now - timeStamp <= seconds)
            return;

        (currentAnim, timeStamp) = (next, Time.Now);
        skeletonAnimation.Play(next);
    }
}
