namespace Kettleway.Game.Restaurants;

/// <summary>A station of a restaurant's table and the sheet it is drawn on. Plates may do without one.</summary>
public record Station(int Id, string Sheet = "")
{
    /// <summary>A single machine, whose upgrades make it no more copies.</summary>
    public bool IsSingle { get; init; }
}
