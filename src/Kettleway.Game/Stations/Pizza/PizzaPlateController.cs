/*
 * Collects a base and its toppings as one dish, while idFood keeps the matching sum of ids.
 * StoreCookedFood starts the pizza and enables the collider, AddIngredient extends it, and a tap
 * goes through PizzaTut to SendToOven. Only when an oven accepts the id is the plate cleared and
 * its collider turned off.
 */
using Kettleway.Game.Level;

namespace Kettleway.Game.Stations;

/// <summary>The plate a pizza is assembled on; a tap slides it into the first free oven.</summary>
public sealed class PizzaPlateController : Machine, IPlate
{
    public const int BaseId = 17000;

    public required SpriteRenderer dish;
    public required Sprite[] dishSprites;
    public required Collider boxCollider2D;
    public string addIngredientSfx = Sounds.AddIngredient;
    public PizzaMachineController[] machine = [];
    public int idFood;
    public Food? activeFood;

    public int StationId => id;

    public bool IsEmpty => activeFood is null;

    public override bool FillIngredent() => false;

    public bool StoreCookedFood(int id)
    {
        if (!IsEmpty)
            return false;

        activeFood = Portion.Spawn(id, Node);
        idFood = BaseId;
        boxCollider2D.Enabled = true;
        PlaySfx(addIngredientSfx);
        return true;
    }

    public bool AddIngredient(int id)
    {
        if (!Portion.Merge(ref activeFood, id))
            return false;

        // The id grows only after a successful merge: the base 17000 with a topping of id 10 gives
        // 17010.
        idFood += id;
        PlaySfx(addIngredientSfx);
        return true;
    }

    public override void OnSelect()
    {
        clickTimeStamp = Time.Now;
        PizzaTut();
    }

    /// <summary>Slides the pizza into the first free oven, as a tap does; the emptied plate takes no further taps.</summary>
    public void PizzaTut()
    {
        if (SendToOven())
            boxCollider2D.Enabled = false;
    }

    public override void TossFood()
    {
        Node.Children[0].Active = false;
        World.Find<TrashBinController>()?.TossTrash(foodId);
    }

    public override void BackToWorkingStatus() => throw new NotSupportedException("A pizza plate never burns.");

    protected override void OnCreated()
    {
        base.OnCreated();
        boxCollider2D.Enabled = false;
        dish.ShowLevel(dishSprites, Tables.MachineLevel(id));
    }

    private bool SendToOven()
    {
        // Any stops at the first oven that is ready and also stores the dish, so one pizza never
        // enters two ovens.
        if (activeFood is null || !machine.Any(oven => oven.IsMachineReady() && oven.StoreCookedFood(idFood)))
            return false;

        // The oven was given only the id, so the plate's own food is disposed of here, after
        // idFood has been read.
        activeFood.DisposeFood();
        activeFood = null;
        idFood = 0;
        return true;
    }
}
