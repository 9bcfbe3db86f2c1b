namespace Kettleway.Game.Events;

/// <summary>Says why a reward cannot be claimed yet.</summary>
public abstract class PassToolTip(Label text) : EventToolTip
{
    public const string NotPurchased = "pass_tip_gold";
    public const string NotReached = "pass_tip_locked";

    public void Open(string key) => (text.Key, Node.Active) = (key, true);
}
