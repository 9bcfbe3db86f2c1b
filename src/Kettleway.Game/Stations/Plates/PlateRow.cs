namespace Kettleway.Game.Stations;

/// <summary>How a row of plates is tried: in order, skipping those that the level does not use.</summary>
public static class PlateRow
{
    public static IEnumerable<IPlate> InUse(this IEnumerable<IPlate> plates) => plates.Where(plate => plate.Node.Active);

    public static bool HasRoom(this IPlate[] plates) => plates.FirstFree() >= 0;

    /// <summary>The index of the first empty plate in use, or -1. Idle stations ask every frame.</summary>
    public static int FirstFree(this IPlate[] plates) => Array.FindIndex(plates, plate => plate.Node.Active && plate.IsEmpty);

    public static bool StoreOnFirst(this IEnumerable<IPlate> plates, int id) => plates.InUse().Any(p => p.StoreCookedFood(id));

    public static bool AddToFirst(this IEnumerable<IPlate> plates, int id) => plates.InUse().Any(p => p.AddIngredient(id));
}
