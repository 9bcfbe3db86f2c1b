/*
 * Has the player serve three plates one after another, then shows a closing panel whose tap logs
 * the first combo. Nothing is cooked here: the handlers only call ServeFood, so each dish must be
 * on its plate by the time its step comes. The script sets the pace through its waits.
 */
using Kettleway.Game.Services;
using Kettleway.Game.Stations;

namespace Kettleway.Game.Tutorials;

/// <summary>Has three waiting dishes served in quick succession, which makes the player's first combo.</summary>
public sealed class ComboTutorialController : ScriptedTutorial
{
    private const float DelayActiveCoffee = 5.5f, DelayActiveBreadTut = Beat, DelayActiveBreadJam = Beat;
    /// <summary>
    /// The long wait comes before the first plate, and only a Beat separates the servings that
    /// follow.
    /// </summary>
    private const float DelayActiveComboTut = 0.5f;

    public required Spotlight characterTutorial, coffeTutorial, breadTutorial, jamTutorial, comboTutorial;
    public required ServePlateController breadPlate, jamPlate, TeaPlate;

    public void OnClickCoffeCup() => TeaPlate.ServeFood();

    public void OnClickBread() => breadPlate.ServeFood();

    public void OnClickBreadJam() => jamPlate.ServeFood();

    public void OnClickComboTut() => Analytics.LogEvent("tut_first_combo");

    protected override Routine Script()
    {
        // Has no handler, so the tap does nothing but move the script on.
        yield return Step(Seating, characterTutorial);
        yield return Step(DelayActiveCoffee, coffeTutorial, OnClickCoffeCup);
        yield return Step(DelayActiveBreadTut, breadTutorial, OnClickBread);
        yield return Step(DelayActiveBreadJam, jamTutorial, OnClickBreadJam);
        yield return Step(DelayActiveComboTut, comboTutorial, OnClickComboTut);
    }
}
