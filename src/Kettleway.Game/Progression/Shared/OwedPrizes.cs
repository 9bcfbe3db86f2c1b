using System.Text.Json.Serialization;
using static Kettleway.Game.Core.StoredValues;

namespace Kettleway.Game.Progression;

/// <summary>
/// Prizes that the player has earned and not yet been paid. They are kept in the preferences at once, so that a game
/// that is killed pays them at its next start. A prize paid into the record stays on the list until the record is
/// written; the write carries a stamp that the list notes first, so that a start between the two can tell whether
/// the payment reached the disk.
/// </summary>
public static class OwedPrizes
{
    public const string Key = "owed_prizes";

    /// <summary>Puts a prize on the list and writes the list now. Returns its number.</summary>
    public static int Add(Prize prize, int multiple) => Note(prize, multiple, isPaid: false);

    /// <summary>
    /// Notes a prize that is being paid into the record for a mark just set in the preferences, such as an offer
    /// taken or a reward claimed, and writes the mark and the note together: a start before the record is written
    /// pays it. Call it after the mark and before anything writes the record.
    /// </summary>
    public static void Paying(Prize prize, int multiple = 1)
    {
        if (prize.Gold > 0 || prize.Rubies > 0 || prize.Minutes > 0 || prize.RemovesAds || prize.Spent > 0 || prize.SpentToday > 0
            || prize.Stock.Any(item => item.itemQuantity > 0))
            Note(prize, multiple, isPaid: true);
    }

    private static int Note(Prize prize, int multiple, bool isPaid)
    {
        var owed = Read();
        var id = owed.Count == 0 ? 1 : owed.Max(entry => entry.id) + 1;
        owed.Add(new Owed
        {
            id = id,
            gold = prize.Gold,
            rubies = prize.Rubies,
            minutes = prize.Minutes,
            itemIds = [.. prize.Stock.Select(item => item.itemId)],
            amounts = [.. prize.Stock.Select(item => item.itemQuantity)],
            removesAds = prize.RemovesAds,
            spent = prize.Spent,
            spentToday = prize.SpentToday,
            multiple = multiple,
            isPaid = isPaid,
        });
        Store(owed);
        Prefs.Flush();
        return id;
    }

    /// <summary>
    /// The prize is in the record now, <paramref name="multiple"/> times when a video has doubled it; it is struck off
    /// once the record is written. A changed multiple is written at once, so that a kill cannot halve the prize.
    /// </summary>
    public static void MarkPaid(int id, int? multiple = null)
    {
        var owed = Read();
        if (owed.Find(entry => entry.id == id) is not { } entry)
            return;

        var isChanged = multiple is { } times && times != entry.multiple;
        (entry.isPaid, entry.multiple) = (true, multiple ?? entry.multiple);
        Store(owed);
        if (isChanged)
            Prefs.Flush();
    }

    /// <summary>Pays a prize into the record and writes it.</summary>
    public static void Pay(int id)
    {
        if (Read().Find(entry => entry.id == id) is not { } owed)
            return;

        MarkPaid(id);
        owed.Prize.Grant(owed.Multiple);
    }

    /// <summary>Pays what an earlier run left owing: all that it had not paid, or had paid into a record never written.</summary>
    public static void PayOutstanding(GameData record)
    {
        var owed = Read();
        owed.RemoveAll(entry => entry.paidAt != 0 && entry.paidAt == record.SaveTime);
        foreach (var entry in owed)
            entry.isPaid = false;
        Store(owed);
        foreach (var entry in owed)
            Pay(entry.id);
    }

    /// <summary>
    /// Called before the record is written: gives the write a stamp of its own and notes it on what it pays. False while
    /// the note cannot be written: a record that went to the disk without it would be paid again at the next start, so
    /// it waits for a later save or the quit, and until then the next start pays from the list.
    /// </summary>
    public static bool BeforeWrite(GameData record)
    {
        var owed = Read();
        if (!owed.Any(entry => entry.isPaid))
            return true;

        record.SaveTime = Math.Max(Clock.LocalNow.Ticks, record.SaveTime + 1);
        foreach (var entry in owed.Where(entry => entry.isPaid))
            entry.paidAt = record.SaveTime;
        Store(owed);
        return Prefs.Flush();
    }

    /// <summary>Called once the record is on the disk: strikes off what it pays.</summary>
    public static void AfterWrite(GameData record)
    {
        var owed = Read();
        if (owed.RemoveAll(entry => entry.isPaid && entry.paidAt == record.SaveTime) == 0)
            return;

        Store(owed);
        Prefs.Flush();
    }

    private static List<Owed> Read() =>
        Prefs.GetString(Key) is { Length: > 0 } text && Json.TryParse<List<Owed?>>(text, out var owed) ? [.. owed.OfType<Owed>()] : [];

    private static void Store(List<Owed> owed)
    {
        if (owed.Count == 0)
            Prefs.Delete(Key);
        else
            Prefs.SetString(Key, Json.Write(owed));
    }

    internal sealed class Owed
    {
        public int id;
        public int gold;
        public int rubies;
        public int minutes;
        public int[] itemIds = [];
        public int[] amounts = [];
        // These are written only when set, so that the entries of every other prize read as they always have.
        [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingDefault)]
        public bool removesAds;
        [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingDefault)]
        public float spent;
        [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingDefault)]
        public float spentToday;
        public int multiple = 1;
        public bool isPaid;
        public long paidAt;

        // What no prize could have owed, such as a negative amount or multiple, would take from the player instead.
        public Prize Prize => new(
            AtLeast(gold, 0, "The gold of an owed prize"),
            AtLeast(rubies, 0, "The rubies of an owed prize"),
            AtLeast(minutes, 0, "The minutes of an owed prize"))
        {
            Stock = [.. itemIds.Zip(amounts, (itemId, amount) => new Items(itemId, AtLeast(amount, 0, $"The count of item {itemId} in an owed prize")))],
            RemovesAds = removesAds,
            Spent = Price(spent),
            SpentToday = Price(spentToday),
        };

        public int Multiple => AtLeast(multiple, 1, "The multiple of an owed prize");

        // A price that no pack could have, below nothing or not a number, counts as nothing.
        private static float Price(float value) => float.IsFinite(value) && value > 0 ? value : 0;
    }
}
