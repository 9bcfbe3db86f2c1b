using Kettleway.Game.Stations;

namespace Kettleway.Game.Tutorials;

/// <summary>Teaches a grilled filling that joins a bun on its plate.</summary>
public sealed class BurgerTutorialController : ScriptedTutorial
{
    public required Spotlight orderTut, bunTut, steakTut, steakmachineTut, burgerTut;
    public required BunMachine bunMachine;
    public required Holder steakHolder;
    public required Machine steakMachine;
    public required ServePlateController servePlate;

    public void OnClickBunTut() => bunMachine.ServeFood();

    public void OnClickSteakTut() => steakHolder.AddIngredient();

    public void OnClickSteakMachineTut() => steakMachine.ServeFood();

    public void OnClickBurgerTut()
    {
        servePlate.ServeFood();
        TutorialLog.Count(TutorialLog.FirstFood, "2106");
    }

    protected override Routine Script()
    {
        yield return Step(Seating, orderTut);
        yield return Step(Beat, bunTut, OnClickBunTut);
        yield return Step(Beat, steakTut, OnClickSteakTut);
        yield return Step(WorkTime(steakMachine.id) + 0.1f, steakmachineTut, OnClickSteakMachineTut);
        yield return Step(Beat, burgerTut, OnClickBurgerTut);
    }
}
