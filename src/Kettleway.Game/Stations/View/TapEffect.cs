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
