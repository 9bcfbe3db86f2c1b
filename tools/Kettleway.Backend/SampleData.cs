/*
 * Holds the fixed content that the routes hand to every player. Nothing here records use: a
 * player's deeds are stored on the player under a gift code or mail id, so those keys must stay
 * distinct.
 */
namespace Kettleway.Backend;

/// <summary>The gift codes, mails and rivals that every fresh stand-in offers.</summary>
internal static class SampleData
{
    public const string Link = "https://example.com/balloon-valley";

    /// <summary>
    /// Codes are matched with their case, so "welcome" isn't found.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, object> Gifts = new Dictionary<string, object>
    {
        ["WELCOME"] = Gift(rubies: 20, gold: 500),
        ["BOOST"] = Gift(energyMinutes: 30, items: [100000, 110000]),
        ["NOADS"] = Gift(rubies: 5, removesAds: true),
        ["test2"] = Gift(gold: 100),
    };

    public static readonly IReadOnlyList<Mail> Mails =
    [
        new("m1", "Welcome", "Your kitchen is open.", MailType.Normal),
        new("m2", "A tip from a regular", "Keep the change.", MailType.Reward, Reward: "gold:100"),
        new("m3", "New in town", "See what the neighbours are playing.", MailType.OpenLink, Link: Link),
        new("m4", "Stay in touch", "Where shall we send the recipes?", MailType.Input),
    ];

    /// <summary>
    /// Keep these from highest to lowest: a finished event sends them in this order, unsorted.
    /// </summary>
    public static readonly IReadOnlyList<Standing> Rivals =
    [
        new("r1", "Ann", "DE", "Germany", 1990),
        new("r2", "Binh", "VN", "Vietnam", 1420),
        new("r3", "Carlos", "MX", "Mexico", 860),
        new("r4", "Dorte", "DE", "Germany", 240),
    ];

    /// <summary>
    /// The property names become the field names of the gift's JSON when a code is redeemed.
    /// </summary>
    private static object Gift(
        int rubies = 0, int gold = 0, int energyMinutes = 0, int[]? items = null, bool removesAds = false)
    {
        // Each item gets an amount of 2, so BOOST's two items yield [2, 2].
        items ??= [];
        return new
        {
            RubyAmount = rubies,
            GoldAmount = gold,
            UnlimitedEnergyTime = energyMinutes,
            ItemId = items,
            ItemAmount = items.Select(_ => 2),
            IsRemoveAds = removesAds,
        };
    }
}
