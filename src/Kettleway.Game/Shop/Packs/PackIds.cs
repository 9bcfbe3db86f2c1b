namespace Kettleway.Game.Shop;

/// <summary>Product ids. The int preference under a product id is that pack's taken flag.</summary>
public static class PackIds
{
    public const string Prefix = "com.kettleway.game.";
    public const string Starter = Prefix + "starterpack";
    public const string Starter90 = Prefix + "starterpack90";
    public const string Appreciation = Prefix + "appreciationpack";
    public const string RemoveAds = Prefix + "removeads";
    public const string RemoveAdsOnly = Prefix + "removeadsonly";

    /// <summary>Once this pack has ended a sale's sequence, later origin windows jump straight to it.</summary>
    public const string StickySale = Prefix + "ruby4sale60";

    public static string Ruby(int size) => $"{Prefix}ruby{size}";

    public static string Holiday(int packNum) => $"{Prefix}es{packNum}";

    public static bool IsTaken(string key) => Prefs.GetFlag(key);

    public static void MarkTaken(string key) => Prefs.SetFlag(key);
}
