/*
 * Keeps at most one dish in activeFood, where null means empty. StoreCookedFood puts a dish down,
 * AddIngredient merges into it, and ServeFood hands it over on a tap. With the auto-serve booster
 * on, OnUpdate tries the same delivery each frame without a tap. Subclasses can replace the
 * picture, the storing and both ways of serving.
 */
using Kettleway.Game.Level;

namespace Kettleway.Game.Stations;

/// <summary>Holds one dish. A tap hands it to its customer; a quick second tap throws away what nobody wants.</summary>
public abstract class DishPlate : Component, IPlate, ISelectable
{
    /// <summary>The station whose level picks the picture.</summary>
    public int id = 100;
    public Food? activeFood;
    public SpriteRenderer? dish;
    public Sprite[] dishSprites = [];
    public string addIngredientSfx = Sounds.AddIngredient;
    public string foodServeSfx = Sounds.Serve;
    public BoosterEffect autoServeEffect = BoosterEffect.AutoServe;

    /// <summary>When set, the plate takes taps only from the moment it is given a dish.</summary>
    public Collider? boxCollider2D;

    public int StationId => id;

    public bool IsEmpty => activeFood is null;

    public virtual bool StoreCookedFood(int id)
    {
        if (!IsEmpty)
            return false;

        // The parameter hides the field of the same name: this is the dish's id, not the
        // station's.
        activeFood = Portion.Spawn(id, Node).Appear();
        boxCollider2D?.Enabled = true;
        AudioController.Instance.PlaySfx(addIngredientSfx);
        return true;
    }

    public bool AddIngredient(int id)
    {
        // The food is passed by ref so that the merge can replace it; on false no sound plays.
        if (!Portion.Merge(ref activeFood, id))
            return false;

        AudioController.Instance.PlaySfx(addIngredientSfx);
        return true;
    }

    public virtual void ServeFood()
    {
        // Taps and sound change only when the hand-over succeeds, so after a refusal the plate can
        // be tapped again.
        if (Portion.HandOver(ref activeFood))
        {
            boxCollider2D?.Enabled = false;
            AudioController.Instance.PlaySfx(foodServeSfx);
        }
    }

    public void OnSelect() => ServeFood();

    protected override void OnCreated()
    {
        boxCollider2D?.Enabled = false;
        ShowPicture();
    }

    protected override void OnUpdate()
    {
        // The booster is tested first, so without it no serving is attempted, and the sign appears
        // only after a dish has gone.
        if (Boosters.AutoServe && ServeAutomatically())
            autoServeEffect.ShowAt(Node.WorldPosition);
    }

    protected virtual void ShowPicture() => dish?.ShowLevel(dishSprites, KitchenTables.Main.MachineLevel(id));

    protected virtual bool ServeAutomatically()
    {
        if (activeFood is null || !CustomerFactory.Instance.CheckFood(activeFood.FoodId))
            return false;

        // The customer is served while the food still exists; disposing of it and clearing the
        // field come afterwards, which makes the plate empty again.
        CustomerFactory.Instance.ServeFood(activeFood);
        activeFood.DisposeFood();
        activeFood = null;
        AudioController.Instance.PlaySfx(foodServeSfx);
        return true;
    }
}
