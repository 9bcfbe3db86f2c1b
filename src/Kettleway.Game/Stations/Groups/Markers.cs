namespace Kettleway.Game.Stations;

/// <summary>Marks the group of the pizza ovens, each of which locks itself.</summary>
public sealed class PizzaMultiMachineController : Component
{
    public required PizzaMachineController[] machines;
}

/// <summary>Marks the holder of the cheesecake.</summary>
public sealed class CheeseIngredientHolder : Component;

/// <summary>Marks the orange press.</summary>
public sealed class OrangeJuiceMachine : Component;

/// <summary>Marks a kitchen's background.</summary>
public sealed class DelayCookingController : Component
{
    public required Node bg;
}
