/*
 * Leads through one order in five steps, each a wait, a spotlight and the station call behind its
 * tap. The bun is served first, and the filling is started from its holder and served from its
 * machine once its work time has passed. The last tap serves the finished plate and counts the
 * lesson as done.
 */
using Kettleway.Game.Stations;

namespace Kettleway.Game.Tutorials;

/// <summary>Teaches a grilled filling that joins a bun on its plate.</summary>
public sealed class BurgerTutorialController : ScriptedTutorial
{
    private const float DelayBunTut = Beat, DelaySteakTut = Beat, DelayBurgerTut = Beat;

    public required Spotlight orderTut, bunTut, steakTut, steakmachineTut, burgerTut;
    public required BunMachine bunMachine;
    public required Holder steakHolder;
    public required Machine steakMachine;
    public required ServePlateController servePlate;

    /// <summary>
    /// Lights the machine just after the filling should be done: for a work time of 6 s, after 6.1
    /// s.
    /// </summary>
    private float DelaySteakMachineTut => WorkTime(steakMachine.id) + 0.1f;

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
        yield return Step(Seating, orderTut, OnClickOrderTut);
        yield return Step(DelayBunTut, bunTut, OnClickBunTut);
        yield return Step(DelaySteakTut, steakTut, OnClickSteakTut);
        yield return Step(DelaySteakMachineTut, steakmachineTut, OnClickSteakMachineTut);
        yield return Step(DelayBurgerTut, burgerTut, OnClickBurgerTut);
    }
}
