namespace Kettleway.Game.Stations;

/// <summary>What a tap on a spot is for.</summary>
public enum TapEffect
{
    /// <summary>Nothing: it works by itself.</summary>
    None,

    /// <summary>Starts the first free station among the targets.</summary>
    Feeds,

    /// <summary>Adds a topping to the first target plate whose dish takes it.</summary>
    Tops,

    /// <summary>Starts a batch, which fills the empty target plates by itself.</summary>
    Starts,

    /// <summary>Moves the cooked food to the first empty target plate.</summary>
    Plates,

    /// <summary>Adds the cooked food to the first target plate whose dish takes it.</summary>
    Merges,

    /// <summary>Hands a held dish to the customer who ordered it.</summary>
    Serves,

    /// <summary>Puts a base on the first empty target plate.</summary>
    Dispenses,

    /// <summary>Slides the held dish into the first free target oven.</summary>
    Bakes,
}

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
