namespace Kettleway.Game.Shop;

/// <summary>An offer's emblem and its two colours: the wall of its poster, and the bunting and cloth in front of it.</summary>
public sealed record OfferLook(string Emblem, Color Wall, Color Trim)
{
    public static OfferLook Starter { get; } = new("shop/offers/starter", 0xff58b8f5, 0xffffd84f);
    public static OfferLook Origin { get; } = new("shop/offers/basket", 0xff45c9b0, 0xffff8f7d);
    public static OfferLook Sale { get; } = new("shop/offers/sale", 0xffffb03d, 0xffff6f66);
    public static OfferLook Flash { get; } = new("shop/offers/flash", 0xff5a55c9, 0xffffd84f);
    public static OfferLook Daily { get; } = new("shop/offers/daily", 0xffff9d4a, 0xff74d0ff);
    public static OfferLook NoAds { get; } = new("shop/offers/no_ads", 0xff4f9be0, 0xffa5e86a);
    public static OfferLook OldChristmas { get; } = new("shop/offers/stocking", 0xff2f9e68, 0xffff6f66);

    /// <summary>The wall's colour as a ribbon or a button.</summary>
    public Face Face => new(Mix(Wall, Palette.White, 0.25f), Mix(Wall, Palette.Ink, 0.08f), Mix(Wall, Palette.Ink, 0.4f));

    private static Color Mix(Color from, Color to, float share)
    {
        byte Channel(byte a, byte b) => (byte)float.Lerp(a, b, share);
        return new Color(Channel(from.Red, to.Red), Channel(from.Green, to.Green), Channel(from.Blue, to.Blue));
    }
}
