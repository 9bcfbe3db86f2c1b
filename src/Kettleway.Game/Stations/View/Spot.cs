namespace Kettleway.Game.Stations;

/// <summary>What a player sees of one holder, station or plate at one moment.</summary>
public sealed record Spot(Node Node, TapEffect Tap)
{
    /// <summary>The middle of its tap area, in the world.</summary>
    public Vector2 TapPoint => Node.Get<Collider>()?.TapPoint ?? Node.WorldPosition;

    /// <summary>The food it gives or is cooking; 0 for a plate.</summary>
    public int FoodId { get; init; }

    public MachineStates State { get; init; }

    /// <summary>What its clock shows: the seconds until it is done, or until it burns.</summary>
    public float SecondsLeft { get; init; }

    /// <summary>The dishes that a tap could take from it now.</summary>
    public int[] Held { get; init; } = [];

    /// <summary>Whether it would take an ingredient or a dish now.</summary>
    public bool HasRoom { get; init; }

    public bool Burns { get; init; }

    /// <summary>The stations, plates or ovens that it passes food to, in the order it tries them.</summary>
    public IReadOnlyList<Node> Targets { get; init; } = [];
}
