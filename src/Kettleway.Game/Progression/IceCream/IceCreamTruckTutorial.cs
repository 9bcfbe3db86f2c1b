namespace Kettleway.Game.Progression;

/// <summary>Introduces the truck on the map.</summary>
public sealed class IceCreamTruckTutorial : Component
{
    private static readonly Vector2 TruckSize = new(470, 330);
    private static readonly Vector2 ToMiddle = new(0, 0.8f);

    public required Spotlight spotlight;
    public required Node truck;
    public Vector2 handOffset = new(0.9f, 0.3f);

    public static IceCreamTruckTutorial Build(Node truck)
    {
        var spotlight = Spotlight.Build(nameof(IceCreamTruckTutorial), "truck_guide_intro");
        return spotlight.Node.Add(new IceCreamTruckTutorial { spotlight = spotlight, truck = truck });
    }

    /// <summary>Takes the world position on which the truck stands.</summary>
    public void PointToPosition(float x, float y)
    {
        spotlight.PointAt(new Vector2(x, y) + ToMiddle, TruckSize);
        spotlight.Hand.Node.WorldPosition = new Vector2(x, y) + handOffset;
    }

    /// <summary>The map may still be gliding to the truck.</summary>
    protected override void OnUpdate() => PointToPosition(truck.WorldPosition.X, truck.WorldPosition.Y);
}
