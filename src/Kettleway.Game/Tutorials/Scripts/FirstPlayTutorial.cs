/*
 * Runs a new player's first lesson through six panels: the customer, the order, the holder, the
 * station, the topping and the plate. The script reports the beginning before the first panel,
 * while the handlers of the first and last panels report the start and the completion. Most steps
 * are a plain Step, but the station's panel waits on the machine's own state as well as on its
 * work time.
 */
using Kettleway.Game.Level;
using Kettleway.Game.Services;
using Kettleway.Game.Stations;

namespace Kettleway.Game.Tutorials;

/// <summary>The first thing a new player does: fries a donut, puts jam on it and serves it.</summary>
public sealed class FirstPlayTutorial : ScriptedTutorial
{
    private const float DelayOrderTut = Seating, DelayBreadTut = Beat, DelayJamTut = Beat, DelaySandwichJamTut = Beat;

    public required Spotlight characterTut, orderTut, breadTut, breadMachineTut, jamTut, sandwichJamTut;
    public required IngredientHolder breadHolder;
    public required ApplePieMachineController breadMachine;
    public required ToppingIngredient jamTopping;
    public required ServePlateController servePlate;

    public void OnClickCharacterPanel() => APIController.Instance.LogEventTutStart();

    public void OnClickBreadTut() => breadHolder.AddIngredient();

    public void OnClickBreadMachineTut() => breadMachine.ServeFood();

    public void OnClickJamTut() => jamTopping.AddIngredient();

    public void OnClickSandwichJameTut()
    {
        servePlate.ServeFood();
        TutorialLog.Count("tut_level_1", "first_food");
        TutorialLog.Funnel(3, "3_ Tut complete donut");
    }

    protected override Routine Script()
    {
        // The wait and the Show are kept apart so that the beginning is reported between them,
        // before the player has anything to tap.
        yield return Wait.Seconds(0.5f);
        ReportBeginning();
        yield return Wait.For(Show(characterTut, OnClickCharacterPanel));
        yield return Step(DelayOrderTut, orderTut, OnClickOrderTut);
        yield return Step(DelayBreadTut, breadTut, OnClickBreadTut);
        // The tap that follows serves from the machine, so the panel must not come up while it is
        // still working.
        yield return Wait.For(DelayBreadMachineTut());
        yield return Wait.For(Show(breadMachineTut, OnClickBreadMachineTut));
        yield return Step(DelayJamTut, jamTut, OnClickJamTut);
        yield return Step(DelaySandwichJamTut, sandwichJamTut, OnClickSandwichJameTut);
    }

    private static void ReportBeginning()
    {
        Analytics.LogEvent(TutorialLog.Begin);
        TutorialLog.Funnel(2, "2_ Tut begin donut");
        // The events above go out on each run, but the properties below are set only while the
        // stored chapter is 0. Storing 1 at the end keeps a later run from setting them again.
        if (Prefs.GetInt(LevelPrefs.HighestReportedChapter) != 0)
            return;

        Analytics.SetUserProperty("Level", "1_1_0");
        Analytics.SetUserProperty("Chapter", "0");
        Prefs.SetInt(LevelPrefs.HighestReportedChapter, 1);
    }

    // The station counts the same time down frame by frame, and rounding can leave it a frame behind.
    private Routine DelayBreadMachineTut()
    {
        yield return Wait.Seconds(WorkTime(breadMachine.id));
        while (breadMachine.state == MachineStates.Working)
            yield return Wait.Frame;
    }
}
