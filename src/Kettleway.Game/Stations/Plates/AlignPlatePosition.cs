namespace Kettleway.Game.Stations;

/// <summary>Centres one plate at level 1 and two at level 2; three stay where the kitchen put them.</summary>
public sealed class AlignPlatePosition : Component
{
    public required int id;
    public required Vector2[] positionList;
    public required DishPlate[] servePlates;

    protected override void OnCreated()
    {
        switch (KitchenTables.Main.MachineLevel(id))
        {
            case 1:
                servePlates[0].Node.Position = positionList[0];
                break;
            case 2:
                servePlates[0].Node.Position = positionList[1];
                servePlates[1].Node.Position = positionList[2];
                break;
        }
    }
}
