namespace Kettleway.Game.Stations;

/// <summary>What is in front of what in a kitchen, whose stations and plates are layer 0.</summary>
public static class KitchenOrders
{
    public const int Food = 1;
    public const int Fronts = 2;
    public const int Effects = 10;
}
