using Kettleway.Game.Stations;

namespace Kettleway.Game.Tutorials;

/// <summary>The way of a dish from a station that is started by a tap and fills its plates by itself.</summary>
public sealed record BatchRoute(
    Spotlight orderTutPanel, Spotlight MachineTutPanel, Spotlight FoodTutPanel, Machine Machine, ServePlateController servePlate);

/// <summary>Teaches a station that is started by a tap.</summary>
public class OrangeMachineTutorial(BatchRoute route) : ScriptedTutorial
{
    private const float DelayMachineTut = 0.1f;

    private float DelayFoodTut => CookingWait(route.Machine.id, margin: 0.25f);

    public void OnClickMachineTut() => route.Machine.FillIngredent();

    public virtual void OnClickFoodTut() => route.servePlate.ServeFood();

    protected override Routine Script()
    {
        yield return Step(Seating, route.orderTutPanel, OnClickOrderTut);
        yield return Step(DelayMachineTut, route.MachineTutPanel, OnClickMachineTut);
        yield return Step(DelayFoodTut, route.FoodTutPanel, OnClickFoodTut);
    }
}

/// <summary>The same steps at the ice-cream station, which reports its first dish.</summary>
public sealed class IceCreamTutorialController(BatchRoute route) : OrangeMachineTutorial(route)
{
    public override void OnClickFoodTut()
    {
        base.OnClickFoodTut();
        TutorialLog.Count(TutorialLog.FirstFood, "3112");
    }
}
