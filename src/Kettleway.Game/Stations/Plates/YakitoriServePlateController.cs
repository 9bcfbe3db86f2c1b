/*
 * Keeps a board of up to three skewers, with the machine's level deciding how many slots are in
 * use. StoreCookedFood tops up the empty slots in one go, while ServeFood, which automatic serving
 * also goes through, empties one slot at most. Both work on YakiFoods, where null marks a free
 * slot.
 */
using Kettleway.Game.Level;

namespace Kettleway.Game.Stations;

/// <summary>A board with a slot for each level of its grill; a tap hands over one skewer. Hidden while they are locked.</summary>
public sealed class YakitoriServePlateController : ServePlateController
{
    public const int Slots = 3;

    public int foodId = 10;
    public int idMachine;
    public readonly Food?[] YakiFoods = new Food?[Slots];
    public Node[] spawnPosition = [];
    public bool isEvent;

    public bool HasRoom => YakiFoods.Take(SlotsInUse).Contains(null);

    private int SlotsInUse => KitchenTables.Main.MachineLevel(idMachine);

    public override bool StoreCookedFood(int id)
    {
        // HasRoom is read before the loop, because the loop fills the slots it counts.
        var (level, hadRoom) = (SlotsInUse, HasRoom);
        // Level 1 uses point 2, level 2 points 1 and 3, level 3 points 0, 2 and 4, so
        // spawnPosition needs five entries.
        for (var slot = 0; slot < level; slot++)
        {
            // Every other point, centred on the board.
            YakiFoods[slot] ??= Portion.Spawn(id, spawnPosition[Slots - level + 2 * slot]).Appear();
        }

        return hadRoom;
    }

    public override void ServeFood()
    {
        for (var slot = 0; slot < Slots; slot++)
        {
            if (Portion.HandOver(ref YakiFoods[slot]))
            {
                AudioController.Instance.PlaySfx(foodServeSfx);
                return;
            }
        }
    }

    protected override void OnStart()
    {
        base.OnStart();
        Node.Active = new KitchenTables(isEvent).IsIngredientUnlocked(foodId);
    }

    protected override bool ServeAutomatically()
    {
        if (!Array.Exists(YakiFoods, skewer => skewer is not null && CustomerFactory.Instance.CheckFood(skewer.FoodId)))
            return false;

        ServeFood();
        return true;
    }
}
