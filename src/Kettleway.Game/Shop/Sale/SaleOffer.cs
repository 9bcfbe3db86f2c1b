namespace Kettleway.Game.Shop;

/// <summary>The pack on the sale button. <c>Index</c> is 0 to 2 within the player's tier and 3 to 5 within the next.</summary>
public sealed record SaleOffer(string PackId, string OriginId, int Index, SaleIcons Icons, double EndsAt);

/// <summary>Which of the sale button's two faces show.</summary>
[Flags]
public enum SaleIcons
{
    Origin = 1,
    Sale = 2,
}
