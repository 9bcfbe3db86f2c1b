namespace Kettleway.Game.Shop;

/// <summary>One ruby pack of the old Christmas offer. It can be taken once, and is dimmed from then on.</summary>
public sealed class ChristmasPackController : Component
{
    private static readonly Color Dimmed = 0xff808080;

    public required string packSku;
    public required int rubyAmount;
    public required float packValue;
    public required Button buyBtn;

    public bool HasPurchased() => PackIds.IsTaken(packSku);

    public void InitPack()
    {
        if (HasPurchased())
            (Node.Tint, buyBtn.Interactable) = (Dimmed, false);
    }

    public void OnCompleteBuyPack()
    {
        if (HasPurchased())
            return;

        PackGrant.CountSpend(packValue);
        PackGrant.FlyRubies(rubyAmount, Node.WorldPosition);
        PackGrant.Rubies(rubyAmount, "chrismas_pack");
        PackIds.MarkTaken(packSku);
        PackGrant.Save();
        InitPack();
    }

    protected override void OnStart() => InitPack();
}
