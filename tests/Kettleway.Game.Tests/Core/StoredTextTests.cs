/*
 * Builds one long text from what the game writes or reads and compares it with a text kept in the
 * Stored folder. One test plays a level, closes the game and takes a Snapshot of its folder; the
 * other sends odd JSON texts through Append for several record types. Both end in AssertKept,
 * which compares the whole text exactly, so the order of the texts, of the types and of the files
 * is part of what is kept.
 */
using System.Text;
using System.Text.Json;

namespace Kettleway.Game.Tests.Core;

/// <summary>
/// The files of a played folder, and what odd stored texts are read as, held against texts kept beside this file. A
/// change of the way records are converted must leave every one of them as it is, since players' folders hold them.
/// Set KETTLEWAY_WRITE_STORED=1 to write the kept texts anew after a change that is meant.
/// </summary>
public sealed class StoredTextTests
{
    /// <summary>
    /// Three folders up from the build output is the project folder, so texts written anew land
    /// among the sources and not in a build copy.
    /// </summary>
    private static readonly string Kept = Path.Combine(AppContext.BaseDirectory, "..", "..", "..", "Core", "Stored");

    [Fact]
    public void A_played_folder_is_written_as_before()
    {
        using var game = TestGame.AfterWinning(restaurant: 1, level: 3, prepare: data =>
        {
            // Gives the snapshot a known ruby count and a text with an accent, quotes, angle
            // brackets and a symbol, so that a change in escaping shows up.
            data.Ruby = 31;
            Prefs.SetString("stored_text_test", "é \"quoted\" <b> & ✓");
        });
        game.Run(2);
        // Each registered quest is saved explicitly, so that its record is in the folder whether
        // or not play has saved it.
        foreach (var quest in QuestController.Instance.registerQuests)
            quest.SaveToJson();
        // The snapshot comes after disposal and so shows the folder as a closed game leaves it.
        game.App.Dispose();

        AssertKept("played-folder.txt", Snapshot(game.App.Files));
    }

    [Fact]
    public void Odd_stored_texts_are_read_as_before()
    {
        // Covers nulls in place of numbers and lists, numbers as text, fractions and exponents,
        // broken or cut-off JSON, a root that is no object, a number too large for 32 bits and a
        // name in other casing.
        string[] odd =
        [
            "{}", """{"stranger":[1,{"a":null}],"gold":"12"}""", """{"gold":null,"ruby":4,"levelStates":null}""",
            """{"gold":1e3}""", """{"gold":12.5}""", """{"energyTimeStamp":"NaN"}""", """{"energyTimeStamp":"Infinity"}""",
            """{"levelStates":[null]}""", """{"gameResultRecords":[1,null]}""", """{"gold":1,}""", """{"gold":1""", "null", "[]",
            "\"text\"", "", """{"gold":99999999999}""", """{"ruby":-3,"gold":"x"}""", """{"Gold":5}""",
        ];
        var read = new StringBuilder();
        foreach (var text in odd)
        {
            read.Append("<< ").Append(text).Append('\n');
            Append<GameData>(read, text);
            Append<LevelData>(read, text);
            Append<RestaurantData>(read, text);
            Append<ItemsData>(read, text);
            Append<CommonQuest>(read, text);
            Append<AdsCampaignCollection>(read, text);
            Append<GiftPack>(read, text);
            Append<Packs>(read, text);
        }

        AssertKept("odd-texts.txt", read.ToString());
    }

    /// <summary>
    /// Writes one line per type: the record written back after parsing, or the refusal, then the
    /// length of what TryParse yields, or -1 when it fails. Only a JsonException counts as a
    /// refusal; any other exception fails the test.
    /// </summary>
    private static void Append<T>(StringBuilder read, string text)
    {
        read.Append(typeof(T).Name).Append(": ");
        try
        {
            read.Append(Json.Write(Json.ParseWithoutGaps<T>(text)));
        }
        catch (JsonException error)
        {
            read.Append("refused (").Append(error.GetType().Name).Append(')');
        }

        read.Append(" / ").Append(Json.TryParse<T>(text, out var record) ? Json.Write(record).Length : -1).Append('\n');
    }

    private static string Snapshot(DataFolder files)
    {
        var text = new StringBuilder();
        // Ordinal order and forward slashes make the text independent of the platform's file order
        // and separators.
        foreach (var path in Directory.GetFiles(files.Root, "*", SearchOption.AllDirectories).Order(StringComparer.Ordinal))
        {
            var name = Path.GetRelativePath(files.Root, path).Replace('\\', '/');
            if (name is GameLog.FileName or ".lock" or "device-id")
                continue;
            // Saves ending in .dat are unwrapped first, so the comparison is of their records and
            // not of the container's bytes.
            var bytes = File.ReadAllBytes(path);
            text.Append("== ").Append(name).Append('\n')
                .Append(name.EndsWith(".dat", StringComparison.Ordinal) ? SaveContainer.Read(bytes) : Encoding.UTF8.GetString(bytes))
                .Append('\n');
        }

        // The device's id is drawn afresh for each folder.
        return text.ToString().Replace(files.ReadText("device-id") ?? "?", "DEVICE", StringComparison.Ordinal);
    }

    internal static void AssertKept(string name, string actual)
    {
        var path = Path.Combine(Kept, name);
        // With the variable set, the comparison below reads back what was just written and cannot
        // fail. Only a run without it tests anything.
        if (Environment.GetEnvironmentVariable("KETTLEWAY_WRITE_STORED") == "1")
            File.WriteAllText(path, actual);
        Assert.Equal(File.ReadAllText(path), actual);
    }
}
