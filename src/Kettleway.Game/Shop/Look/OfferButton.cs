namespace Kettleway.Game.Shop;

/// <summary>An offer's button in the menu, with the countdown under its emblem.</summary>
public sealed class OfferButton : Component
{
    public required Button button;
    public required Node emblem;
    public required Label countdown;

    public bool Shown
    {
        get => Node.Active;
        set => Node.Active = value;
    }
}
