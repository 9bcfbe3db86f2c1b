using Kettleway.Game.Level;

namespace Kettleway.Game.Tutorials;

/// <summary>Spends an ice cream on a customer who is running out of patience.</summary>
public sealed class IceCreamSelectTutorial : ScriptedTutorial
{
    public required Spotlight characterTutPanel, iceCreamTutPanel, AutoTutPanel;
    public required IceCreamItem iceCreamItem;
    public required CustomerController customer;

    public void OnClickUseIceCream()
    {
        iceCreamItem.isTut = false;
        iceCreamItem.CanUseIceCreamToCustomer(customer);
    }

    protected override Routine Script()
    {
        yield return Step(2, characterTutPanel);
        yield return Step(0.2f, iceCreamTutPanel, OnClickUseIceCream);
        yield return Step(1, AutoTutPanel);
    }
}
