namespace Kettleway.Game.Shop;

/// <summary>Props that swing from a shop card to an icon, also over a frozen level. Lengths are world units.</summary>
/// <param name="Spread">How far to the lower left of the card a prop may start.</param>
/// <param name="Reach">How near to the icon a prop counts as arrived.</param>
/// <param name="Speed">1 covers the curve in half a second.</param>
public sealed record CurvedFlight(float Spread, float Reach, float Speed)
{
    private const float Swing = 2;

    public static CurvedFlight OfPackCard { get; } = new(2, 0.17f, 1);
    public static CurvedFlight OfRubyCard { get; } = new(0.05f, 0.1f, 0.6f);

    public void Fly(IEnumerable<int> itemIds, Node card, Node icon)
    {
        foreach (var itemId in itemIds)
        {
            var start = card.WorldPosition - new Vector2(Cosmetic.Range(0, Spread), Cosmetic.Range(0, Spread));
            PropFlight.SpawnProp(itemId, start)
                .Add(new ItemFlight(start, icon.WorldPosition, Speed, Reach, Swing) { RealTime = true });
        }
    }
}
