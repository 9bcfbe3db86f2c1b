namespace Kettleway.Game.Tests.Stations;

/// <summary>Lets a table of classes use a floor plan.</summary>
internal static class ByClass
{
    public static Machine[] Copies(
        this FloorPlan plan, Type type, Station station, Ingredient food, IPlate[] plates, params Px[] at) =>
        (Machine[])typeof(FloorPlan).GetMethod(nameof(FloorPlan.Copies))!.MakeGenericMethod(type)
            .Invoke(plan, [station, food, plates, at])!;
}
