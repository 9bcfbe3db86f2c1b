/*
 * Builds a throwaway node with a halo and the booster's item icon, drives its size, height and
 * opacity from one tween, and schedules its removal, so callers keep no reference and each call
 * makes a new sign.
 */
namespace Kettleway.Game.Stations;

/// <summary>The sign that pops up over a station or a plate when a booster has done its work.</summary>
public sealed record BoosterEffect(int ItemId)
{
    private const float LifeSeconds = 2;
    private const float ShownSeconds = 0.9f;
    private const float Rise = 0.6f;

    public static BoosterEffect InstantCook { get; } = new(ItemIds.InstantCook);

    public static BoosterEffect AutoServe { get; } = new(ItemIds.AutoServe);

    public void ShowAt(Vector2 position)
    {
        var sign = new Node(nameof(BoosterEffect)) { Position = position, Order = KitchenOrders.Effects, Scale = Vector2.Zero };
        sign.Add(new SpriteRenderer("kitchen/fx/halo"));
        sign.Add(new SpriteRenderer(ItemIcons.Of(ItemId)));
        sign.Spawn().Tween(0, 1, ShownSeconds, t =>
        {
            // Full size is reached at t = 0.3, and fading starts only at t = 0.6.
            sign.Scale = new Vector2(Curve.Span(t, 0, 0.3f, Ease.BackOut));
            sign.Y = position.Y + Rise * t;
            sign.Alpha = 1 - Curve.Span(t, 0.6f, 1);
        });
        // Two seconds outlast the 0.9-second tween, so the node still exists at each of its steps.
        sign.Destroy(LifeSeconds);
    }
}
