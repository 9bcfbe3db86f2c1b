using Kettleway.Game.Level;

namespace Kettleway.Game.Stations;

/// <summary>Brews by itself whenever one of its plates is empty. A tap serves a plated drink and starts the brew anew.</summary>
public abstract class DrinkMachine : BatchMachine
{
    public virtual bool ServesOnTap => true;

    public virtual bool RefillsItself => true;

    public override void OnSelect()
    {
        if (ServesOnTap && ServePlatedDrink())
            Restart();
    }

    protected override void OnStart()
    {
        base.OnStart();
        if (RefillsItself)
            Run(FillNextFrame());
    }

    protected override void WhileIdle()
    {
        if (RefillsItself && plates.HasRoom())
            FillIngredent();
    }

    /// <summary>Offers the first plated drink when a customer waits for this one; true even if it was not taken.</summary>
    protected bool ServePlatedDrink()
    {
        var plate = plates.OfType<DishPlate>().FirstOrDefault(plate => !plate.IsEmpty);
        if (plate is null || !CustomerFactory.Instance.CheckFood(foodId))
            return false;

        if (Portion.HandOver(ref plate.activeFood))
            PlaySfx(foodServeSfx);

        return true;
    }
}
