using static Kettleway.Game.Stations.StationClip;

namespace Kettleway.Game.Stations;

/// <summary>A pizza oven: bakes what a plate slides in, and shows every topping raw, baked or burnt.</summary>
public sealed class PizzaMachineController : DishOven
{
    /// <summary>This oven's index among the station's copies.</summary>
    public int countMachine;

    public int idFoodActive => CookedId;

    public override StationClips Clips { get; } = new(Once(Idle), Loop(Lv1), null, Loop(Lv2));

    public override void BackToWorkingStatus()
    {
        base.BackToWorkingStatus();
        Play(Clips.Cooking);
        EachTopping(topping => topping.IsSecondChange());
    }

    protected override void OnStart()
    {
        base.OnStart();
        isUnlock = countMachine < Tables.UsableCopies(id);
        locked?.Active = !isUnlock;
        Light(false);
    }

    protected override void OnFilled()
    {
        Light(true);
        base.OnFilled();
        activeFood?.Appear();
        EachTopping(topping => topping.IsCooking());
    }

    protected override void OnCooked()
    {
        base.OnCooked();
        EachTopping(topping => topping.IsCompleted());
    }

    protected override void Burn()
    {
        EachTopping(topping => topping.IsBurned());
        base.Burn();
    }

    protected override void Empty()
    {
        base.Empty();
        Light(false);
    }

    protected override void WhileStopped()
    {
    }

    /// <summary>The first child is the heat, and the body by level is the oven lit from inside.</summary>
    private void Light(bool isLit)
    {
        Node.Children[0].Active = isLit;
        machineSprite?.Node.Active = isLit;
    }

    private void EachTopping(Action<IngredientSpritePizzaController> show)
    {
        foreach (var layer in activeFood?.Node.Children ?? [])
        {
            if (layer.Get<IngredientSpritePizzaController>() is { } topping)
                show(topping);
        }
    }
}
