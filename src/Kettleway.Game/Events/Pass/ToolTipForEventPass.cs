namespace Kettleway.Game.Events;

/// <summary>Says why a reward cannot be claimed yet, until the next press anywhere.</summary>
public sealed class ToolTipForEventPass(Label text) : Component
{
    public const string NotPurchased = "pass_tip_gold";
    public const string NotReached = "pass_tip_locked";

    public void Open(string key) => (text.Key, Node.Active) = (key, true);

    protected override void OnUpdate() => Node.Active = !Pointer.WentDown || Pointer.WentUp;
}
