/*
 * Points out a customer, has the player's tap spend an ice cream on them, and closes with a panel
 * whose tap only ends the script.
 */
using Kettleway.Game.Level;

namespace Kettleway.Game.Tutorials;

/// <summary>Spends an ice cream on a customer who is running out of patience.</summary>
public sealed class IceCreamSelectTutorial : ScriptedTutorial
{
    private const float DelayEnableIceCreamTut = 0.2f, DelayEnableAutoTut = 1;

    public required Spotlight characterTutPanel, iceCreamTutPanel, AutoTutPanel;
    public required IceCreamItem iceCreamItem;
    public required CustomerController customer;

    public void OnClickUseIceCream()
    {
        // Cleared before the item is used, so that the call below already finds it false.
        iceCreamItem.isTut = false;
        iceCreamItem.CanUseIceCreamToCustomer(customer);
    }

    protected override Routine Script()
    {
        yield return Step(2 * Seating, characterTutPanel);
        yield return Step(DelayEnableIceCreamTut, iceCreamTutPanel, OnClickUseIceCream);
        yield return Step(DelayEnableAutoTut, AutoTutPanel);
    }
}
