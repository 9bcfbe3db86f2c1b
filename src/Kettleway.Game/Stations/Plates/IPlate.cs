namespace Kettleway.Game.Stations;

/// <summary>Anything that stations put dishes on and toppings add to.</summary>
public interface IPlate
{
    Node Node { get; }

    /// <summary>The station whose level and count the plate follows.</summary>
    int StationId { get; }

    bool IsEmpty { get; }

    /// <summary>Puts a new dish on the plate; false when there is no room.</summary>
    bool StoreCookedFood(int id);

    /// <summary>Adds an ingredient to the dish on the plate; false when that makes no dish of the menu.</summary>
    bool AddIngredient(int id);
}
