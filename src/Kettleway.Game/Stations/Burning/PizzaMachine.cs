/*
 * Cooks the dish in activeFoodId only if cookableFoodIds lists it, then serves a waiting customer
 * without using a plate, so activeFoodId must be set before filling and kept until delivery.
 */
namespace Kettleway.Game.Stations;

/// <summary>The event restaurants' oven: it hands its one dish straight to the customer who ordered it.</summary>
public sealed class PizzaMachine : BurnableMachine
{
    public Node? foodPos;
    public int[] cookableFoodIds = [];
    public int activeFoodId;

    protected override KitchenTables Tables => new(IsEvent: true);

    protected override int? Skin => machineLevel;

    protected override int TossedId => activeFoodId;

    protected override TapRule TapRule => TapRule.Untouched;

    protected override bool CanCook => cookableFoodIds.Contains(activeFoodId);

    protected override bool Deliver() => HandToCustomer(activeFoodId, foodPos ?? Node);

    protected override void OnFilled()
    {
        // The skin is the dish's one-based place in the list: with ids 5, 8, 9, dish 8 gives 2.
        animationController?.SetMachineSkin(Array.LastIndexOf(cookableFoodIds, activeFoodId) + 1);
        base.OnFilled();
    }

    protected override void OnCooked()
    {
        base.OnCooked();
        ServeAutomatically();
    }
}
