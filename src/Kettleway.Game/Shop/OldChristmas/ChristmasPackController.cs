// A namespace of its own: the Christmas holiday has a controller of the same name.
namespace Kettleway.Game.Shop.OldChristmas;

/// <summary>One ruby pack of the old Christmas offer. It can be taken once, and is dimmed from then on.</summary>
public sealed class ChristmasPackController : Component
{
    private const float FadedText = 0.75f;

    private static readonly Color Dimmed = 0xff808080;

    public required string packSku;
    public required int rubyAmount;
    public required float packValue;
    public required Button buyBtn;
    public required Node[] packImageElements;
    public required Label[] packTextElements;

    public bool HasPurchased() => PackIds.IsTaken(packSku);

    public void InitPack()
    {
        if (!HasPurchased())
            return;

        Array.ForEach(packImageElements, image => image.Tint = Dimmed);
        Array.ForEach(packTextElements, text => text.Node.Alpha = FadedText);
        buyBtn.Interactable = false;
    }

    public void OnCompleteBuyPack()
    {
        if (HasPurchased())
            return;

        PackIds.MarkTaken(packSku);
        PackGrant.Owe(rubyAmount, spent: packValue);
        PackGrant.CountSpend(packValue);
        PackGrant.FlyRubies(rubyAmount, Node.WorldPosition);
        PackGrant.Rubies(rubyAmount, "chrismas_pack");
        PackGrant.Save();
        InitPack();
    }

    protected override void OnStart() => InitPack();
}
