using Kettleway.Game.Level;

namespace Kettleway.Game.Stations;

/// <summary>A burnable station that is given a whole dish, keeps it while it cooks, and hands it to the customer.</summary>
public abstract class DishOven : BurnableMachine, ILockableCopy
{
    /// <summary>Where the dish lies; on the station itself when empty.</summary>
    public Node? foodPos;
    public Food? activeFood;

    public Node? locked { get; set; }

    public bool isUnlock { get; set; }

    public override int CookedId => activeFood?.FoodId ?? foodId;

    protected override bool SquashesOnTap => false;

    protected override TapRule TapRule => TapRule.Untouched;

    protected override bool RaisesViolation => false;

    protected override string? FillSound => null;

    protected override string BurnSound => completeSfx;

    public bool IsMachineReady() => isUnlock && activeFood is null;

    /// <summary>Takes the dish and starts cooking it; false when there is one already.</summary>
    public virtual bool StoreCookedFood(int id)
    {
        if (activeFood is not null)
            return false;

        activeFood = Portion.Spawn(id, foodPos ?? Node);
        FillIngredent();
        return true;
    }

    public bool AddIngredient(int id) => Portion.Merge(ref activeFood, id);

    public override void TossFood()
    {
        activeFood?.DisposeFood();
        base.TossFood();
    }

    protected override void OnStart()
    {
        base.OnStart();
        isPlaying = false;
    }

    protected override void OnFilled()
    {
        // The oven sleeps until its first dish, and a dish wakes it even after the level's end.
        isPlaying = true;
        base.OnFilled();
    }

    protected override bool Deliver()
    {
        if (activeFood?.OnClick() != true)
            return false;

        PlaySfx(foodServeSfx);
        return true;
    }

    protected override void WhileDone()
    {
        var isServed = Boosters.AutoServe && CustomerFactory.Instance.CheckFood(CookedId) && ServeAutomatically();
        if (!isServed)
            base.WhileDone();
    }

    protected override void Empty()
    {
        base.Empty();
        activeFood = null;
        timeRemain = workDuration;
    }
}
