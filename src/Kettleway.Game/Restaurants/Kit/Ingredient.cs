namespace Kettleway.Game.Restaurants;

/// <summary>An ingredient of a restaurant's table and the sheet it is drawn on, such as "cafe/donut".</summary>
public record Ingredient(int Id, string Sheet)
{
    /// <summary>A cold ingredient gives off no steam on its station.</summary>
    public bool IsCold { get; init; }

    /// <summary>The station that it is drawn in, whose upgrades its picture follows in place of its own.</summary>
    public Station? PicturedBy { get; init; }
}
