using Kettleway.Game.Progression;

namespace Kettleway.Game.Shop;

/// <summary>The envelope of a gift-code reply, as the backend writes it.</summary>
public sealed class GiftCodeRespone
{
    public int code;
    public GiftCodeData result = new();
}

/// <summary>What a gift code gives, and the backend's words about it.</summary>
public sealed class GiftCodeData
{
    public int giftType;
    public GiftPack gift = new();
    public string message = "";
}
