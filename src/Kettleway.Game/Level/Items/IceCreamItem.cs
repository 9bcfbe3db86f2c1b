/*
 * Keeps the ice cream button's count and carries out its use on a customer.
 * CanUseIceCreamToCustomer checks and spends, then runs DoIceCreamEffect, which throws the prop
 * and tells the customer when it lands. The effect can also be run by itself, and then no stock is
 * used.
 */
using Kettleway.Game.Services;

namespace Kettleway.Game.Level;

/// <summary>Spends an ice cream on a customer whose patience has fallen below half.</summary>
public sealed class IceCreamItem : Component
{
    private static readonly Vector2 Mouth = new(0, 1.5f);

    public required Label itemQuantity;
    public required Node countBadge;

    /// <summary>In a lesson no ice cream is spent until the lesson says so.</summary>
    public bool isTut;

    private static DataController Data => DataController.Instance;

    private static int Stock => Data.GetItemQuantity(ItemIds.IceCream);

    /// <summary>
    /// Despite reading like a question, this acts: true means that one ice cream is already spent
    /// and on its way. The customer's patience is not checked here.
    /// </summary>
    public bool CanUseIceCreamToCustomer(CustomerController customer)
    {
        if (isTut || Stock <= 0 || !Data.IsItemUnlocked(ItemIds.IceCream))
            return false;

        // The stock is spent and saved before the effect starts, so a second call during the
        // flight already sees the lower count.
        ItemStock.Spend(ItemIds.IceCream, "ice_cream_panel");
        Analytics.LogEvent("use_icecream");
        Run(DoIceCreamEffect(customer));
        return true;
    }

    public Routine DoIceCreamEffect(CustomerController customer)
    {
        // The badge stays hidden during the flight, and ShowStock brings it back with the new
        // count.
        countBadge.Active = false;
        PropFactory.Instance.SpawnIceCream(Node.WorldPosition, customer.Node.WorldPosition + Mouth);
        yield return Wait.RealSeconds(0.25f);
        customer.OnIceCreamActive();
        ShowStock();
    }

    protected override void OnStart()
    {
        ShowStock();
        Node.Active = Data.IsItemUnlocked(ItemIds.IceCream);
    }

    private void ShowStock()
    {
        countBadge.Active = true;
        itemQuantity.Text = $"{Stock}";
    }
}
