using Kettleway.Game.Menu;

namespace Kettleway.Game.Shop;

/// <summary>Granted items burst out of an offer, then hurry to where they are kept. Lengths are world units.</summary>
/// <param name="Radius">How far they scatter.</param>
/// <param name="ScatterSeconds">Of the first leg, by the prop's index.</param>
/// <param name="TravelSeconds">Of the second leg, by the prop's index.</param>
public sealed record PropFlight(float Radius, Func<int, float> ScatterSeconds, Func<int, float> TravelSeconds)
{
    public static PropFlight Offer { get; } = new(1.5f, i => 0.06f * i + 0.5f, i => 0.06f * i + 0.5f);
    public static PropFlight Starter { get; } = new(0.3f, i => 0.01f * i + 0.3f, i => 0.01f * i + 0.4f);
    public static PropFlight Booster { get; } = new(1.005f, _ => 0.75f, i => 0.06f * i + 0.25f);

    /// <summary>A prop at a world position, on a layer of its own that outlives the panel it came from.</summary>
    public static Node SpawnProp(int itemId, Vector2 from)
    {
        var prop = new Node(nameof(PropFlight)).At(from.X, from.Y).Ordered(Depth.Flight);
        prop.WorldCanvas("Canvas").Picture(ItemIcons.Of(itemId), 0, 0, 84);
        return prop.Spawn();
    }

    public void ToShopIcon(IEnumerable<ItemsPack> items, Vector2 from)
    {
        if (MainMenuController.Current is { } menu)
            Fly(items, from, menu.shopIcon.WorldPosition);
    }

    /// <summary>Sends one prop for each unit of the items, between two world positions.</summary>
    public void Fly(IEnumerable<ItemsPack> items, Vector2 from, Vector2 to, Action? onArrival = null)
    {
        foreach (var (index, itemId) in items.SelectMany(item => Enumerable.Repeat(item.itemId, item.itemQuantity)).Index())
        {
            var prop = SpawnProp(itemId, from);
            var scatter = new Vector2(Cosmetic.Range(-Radius, Radius), Cosmetic.Range(-Radius, Radius));
            prop.MoveTo(prop.Position + scatter, ScatterSeconds(index), Ease.QuintOut).InRealTime().Then(() =>
                prop.MoveTo(to, TravelSeconds(index), Ease.QuadIn).InRealTime().Then(onArrival + prop.Destroy));
        }
    }
}
