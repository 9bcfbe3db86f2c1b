/*
 * ScrollTo stops the view's own movement and stores a target; each update then moves the content
 * towards the clamped target until it is near enough, or until a drag or disabling drops the
 * target.
 */
namespace Kettleway.Game.Menu;

/// <summary>Moves a vertical list towards a position, fast when far, and stops when it is near enough.</summary>
public sealed class ListScroller : Component
{
    private const float NearEnough = 20;

    public required ScrollView view;

    private float? targetScrollValue;

    public float LeastSpeed { get; init; } = 600;

    public Node Content => view.Content;

    public bool IsScrolling => Math.Abs(Distance) > NearEnough;

    private float Distance => targetScrollValue is { } target ? view.Clamp(new Vector2(0, target)).Y - Content.Y : 0;

    public void ScrollTo(float position)
    {
        view.StopMovement();
        targetScrollValue = position;
    }

    protected override void OnDisabled() => targetScrollValue = null;

    protected override void OnUpdate()
    {
        if (!IsScrolling || view.IsDragging)
        {
            targetScrollValue = null;
            return;
        }

        // At a distance of 1000 the speed is 2000 a second; under 300 the default LeastSpeed takes
        // over. The clamp keeps a long frame from overshooting.
        var step = Math.Max(2 * Math.Abs(Distance), LeastSpeed) * Time.Delta;
        Content.Y += Math.Clamp(Distance, -step, step);
    }
}
