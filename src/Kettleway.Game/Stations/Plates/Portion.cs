using Kettleway.Game.Level;

namespace Kettleway.Game.Stations;

/// <summary>What every place that holds a dish does with it.</summary>
internal static class Portion
{
    public static Food Spawn(int id, Node parent) =>
        FoodFactory.Instance.SpawnFoodById(id, parent) ?? throw new InvalidOperationException($"No dish has the id {id}.");

    /// <summary>Turns the dish in a slot into the one with this ingredient more; false when there is no such dish.</summary>
    public static bool Merge(ref Food? slot, int ingredientId)
    {
        if (slot?.MergeFood(ingredientId) is not { } merged)
            return false;

        slot = merged.Appear();
        return true;
    }

    /// <summary>Taps the dish in a slot, and empties the slot when the dish went to a customer or into the bin.</summary>
    public static bool HandOver(ref Food? slot)
    {
        if (slot?.OnClick() != true)
            return false;

        slot = null;
        return true;
    }
}
