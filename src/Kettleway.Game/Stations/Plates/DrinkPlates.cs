namespace Kettleway.Game.Stations;

/// <summary>The cocktail station's plate, which remembers the station's level.</summary>
public sealed class CocktailPlateController : DishPlate
{
    public int plateLevel;

    protected override void OnCreated()
    {
        base.OnCreated();
        plateLevel = KitchenTables.Main.MachineLevel(id);
    }
}

/// <summary>A place for a soda, without a picture of its own.</summary>
public sealed class SodaPlateController : DishPlate
{
    protected override void ShowPicture() => dish?.Node.Active = false;
}

/// <summary>A plate for a juice.</summary>
public sealed class JuicePlateController : DishPlate;

/// <summary>A plate for a king crab.</summary>
public sealed class KingCrabPlateController : DishPlate;
