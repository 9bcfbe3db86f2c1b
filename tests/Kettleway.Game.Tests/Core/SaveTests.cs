/*
 * Tests how the save is packed, read back, replaced and protected when bytes or disk fail.
 * SaveContainer wraps the record's JSON in a binary envelope, and the data controller reads it at
 * start and writes it some frames after SaveData. WithSave starts a game on given bytes, and
 * Stored reads the file back without going through the game. Failing disks are imitated by the
 * BeforeWriteStep hook, which throws in place of a write step. Restart stands for quitting and
 * starting again, so it also runs a pending save.
 */
using System.Text;

namespace Kettleway.Game.Tests.Core;

public sealed class SaveTests
{
    private const string Save = DataController.FileName;

    private static readonly byte[] Header = [0, 1, 0, 0, 0, 255, 255, 255, 255, 1, 0, 0, 0, 0, 0, 0, 0];
    /// <summary>
    /// Serves as the intact save in most tests; its 77 gold is how they recognise that the old file
    /// survived.
    /// </summary>
    private static readonly byte[] Good = SaveContainer.Write("""{"gold":77}""");

    /// <summary>
    /// The entries fail at different depths: some are no valid container, some hold text that is
    /// not JSON or has the wrong root, and the last parses but contains a null state. The first
    /// value only names the case in a failed assertion.
    /// </summary>
    public static TheoryData<string, byte[]> DamagedSaves => new()
    {
        { "empty", [] },
        { "zeros", new byte[4096] },
        { "cut short", Good[..^1] },
        { "noise", [.. Enumerable.Range(0, 999).Select(i => (byte)(i * i * 31 + 7))] },
        { "an array as the root", [.. Header, 15, 1, 0, 0, 0, 1, 0, 0, 0, 2, 42, 11] },
        { "a string of 2 GB", [.. Header, 6, 1, 0, 0, 0, 255, 255, 255, 255, 7, 65, 11] },
        { "not JSON", SaveContainer.Write("gold=77") },
        { "the wrong JSON", SaveContainer.Write("[77]") },
        { "a null state", SaveContainer.Write("""{"levelStates":[null]}""") },
    };

    [Fact]
    public void The_container_is_a_header_one_string_and_an_end_record()
    {
        // Each 'é' takes two bytes in UTF-8, so 100 characters make 200 bytes. The stored length
        // thus counts bytes rather than characters, and 200 is too large for a single 7-bit group,
        // which is why it fills two bytes.
        var text = new string('é', 100);
        Assert.Equal([.. Header, 6, 1, 0, 0, 0, 200, 1, .. Encoding.UTF8.GetBytes(text), 11], SaveContainer.Write(text));
    }

    [Fact]
    public void A_container_cut_anywhere_is_refused_and_one_with_a_tail_is_read()
    {
        // Covers each proper prefix, the empty one included, so a save cut off at any byte raises
        // the same exception type. A tail is harmless because reading ends at the end record.
        for (var length = 0; length < Good.Length; length++)
            Assert.Throws<InvalidDataException>(() => SaveContainer.Read(Good[..length]));
        using var game = WithSave([.. Good, .. "an older, longer save"u8]);
        Assert.Equal(77, game.Data.Gold);
    }

    [Fact]
    public void A_declared_length_that_the_file_does_not_have_is_never_allocated()
    {
        byte[] claimsAGigabyte = [.. Header, 6, 1, 0, 0, 0, 128, 148, 235, 220, 3, 65, 11];
        var before = GC.GetAllocatedBytesForCurrentThread();
        Assert.Throws<InvalidDataException>(() => SaveContainer.Read(claimsAGigabyte));
        // The length claims about a gigabyte while a single character follows. Staying under 1 MiB
        // shows that the claim is checked against the bytes present before a buffer is made.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 1 << 20);
    }

    [Theory]
    [MemberData(nameof(DamagedSaves))]
    public void A_damaged_save_is_set_aside_for_a_new_game(string damage, byte[] bytes)
    {
        using var game = WithSave(bytes);
        Assert.True(game.Data is { Gold: 0, Energy: 5 }, damage);
        // The damaged bytes are kept unchanged under another name, and the save's own name already
        // holds the new game's record.
        Assert.Equal(bytes, Files.ReadBytes(Save + ".damaged"));
        Assert.Equal(5, Stored().energy);
    }

    [Fact]
    public void A_save_that_cannot_be_opened_stops_the_game_and_is_left_alone()
    {
        using var game = new TestGame();
        Files.Write(Save, Good);
        // Holding the file open without sharing makes it unreadable though its content is fine.
        // Starting a new game here would overwrite a good save, so the start has to fail instead,
        // and the bytes must be the same afterwards.
        using (new FileStream(Files.PathOf(Save), FileMode.Open, FileAccess.ReadWrite, FileShare.None))
            Assert.Throws<StartupException>(() => game.Run(8));

        game.Restart();
        Assert.Equal(Good, Files.ReadBytes(Save));
    }

    [Theory]
    [InlineData(WriteStep.Create)]
    [InlineData(WriteStep.Write)]
    [InlineData(WriteStep.Flush)]
    [InlineData(WriteStep.Rename)]
    public void A_failed_write_is_logged_and_leaves_the_old_save(WriteStep failing)
    {
        using var game = WithSave(Good);
        // Throws at one chosen step per case. Whichever of the four it is, the old file must still
        // be whole, so nothing may touch it before the rename succeeds.
        Files.BeforeWriteStep = (step, _) =>
        {
            if (step == failing)
                throw new IOException("The disk is full.");
        };
        game.Data.Gold = 500;
        game.Data.SaveData();
        // SaveData only asks for a save; the write happens in the frames that follow, so the file
        // can be checked only after some have run.
        game.Run(0.2f);

        Assert.Equal(77, Stored().gold);
        Assert.Contains($"error: Could not write {Save}: The disk is full.", Log.Lines);
    }

    /// <summary>
    /// The error code selects the message: both disk-full codes, one of them a Windows HRESULT,
    /// lead to the same text, and 30 leads to the other. The cast needs unchecked because the
    /// constant is larger than an int can hold.
    /// </summary>
    [Theory]
    [InlineData("No space left on device", 28, "save_failed_disk_full")]
    [InlineData("There is not enough space on the disk.", unchecked((int)0x80070070), "save_failed_disk_full")]
    [InlineData("Read-only file system", 30, "save_failed_refused")]
    public void A_failed_save_is_told_once_and_the_record_is_written_when_the_disk_takes_it(
        string message, int code, string told)
    {
        using var game = WithSave(Good);
        var isFailing = true;
        Files.BeforeWriteStep = (_, _) =>
        {
            if (isFailing)
                throw new IOException(message, code);
        };
        string[] notice = [Words[told]];
        game.Data.Gold = 500;
        game.Data.SaveData();
        Assert.Equal(notice, game.Run(0.2f).Texts.Intersect(notice));

        // Seven seconds let the first notice go away, so a notice found after the second failure
        // would have to be a new one.
        game.Run(7);
        game.Data.SaveData();
        Assert.Empty(game.Run(0.2f).Texts.Intersect(notice));

        isFailing = false;
        // No SaveData is called once the disk works again: the failed save has stayed pending, and
        // the restart writes it.
        Assert.Equal(500, game.Restart().Data.Gold);
        game.Data.SaveData();
        Assert.Empty(game.Run(0.2f).Texts.Intersect(notice));
    }

    [Fact]
    public void The_drafts_that_a_killed_game_left_of_its_own_files_are_deleted_at_start_and_no_others()
    {
        string[] drafts = [$"{Save}.tmp", "event_data.dat.tmp", "preferences.json.tmp", "GameEvent/Quests/Morning_Shift.quest.tmp", "crosspromotion/a.png.tmp"];
        // Neither the ending nor the folder is enough to be deleted: notes.tmp lies in a folder
        // the game uses but is no draft of a game file.
        string[] others = ["report.tmp", "GameEvent/notes.tmp", "photos/holiday.jpg.tmp"];
        using var game = WithSave(Good);
        foreach (var name in drafts.Concat(others))
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Files.PathOf(name))!);
            File.WriteAllText(Files.PathOf(name), "half");
        }

        game.Kill();
        Assert.All(drafts, draft => Assert.False(Files.Exists(draft), draft));
        Assert.All(others, other => Assert.True(Files.Exists(other), other));
        Assert.Equal(77, game.Data.Gold);
    }

    [Theory]
    [InlineData(true, 500)]
    [InlineData(false, 77)]
    public void Quitting_runs_a_pending_save_and_starts_none(bool isPending, int goldAfterwards)
    {
        using var game = WithSave(Good);
        if (isPending)
            game.Data.SaveData();
        // The gold changes after the save was requested, yet 500 is stored, so a pending save
        // takes the record as it is when written. Without a request the change is lost and 77
        // remains.
        game.Data.Gold = 500;
        Assert.Equal(goldAfterwards, game.Restart().Data.Gold);
    }

    [Fact]
    public void A_record_follows_tables_that_grew_and_ignores_tables_that_shrank()
    {
        var record = new GameData
        {
            itemStates = [new(2, quantity: 9), new(7, quantity: 1)],
            levelStates = [new(1, 3) { Level = 2 }, new(1, 3) { Level = 1 }, new(9, 9) { Level = 3 }],
        };

        // These tables are no longer than the record's lists, so items 2 and 7 stay although 7 is
        // not in the table. Only the doubled state of level 3 is merged, keeping the one with
        // Level 2.
        record.UpdateGameData(Catalogue(1, 2), [], [new() { id = 1 }]);
        Assert.Equal([(2, 9), (7, 1)], record.itemStates.Select(state => (state.id, state.quantity)));
        Assert.Equal([(3, 2), (9, 3)], record.levelStates.Select(state => (state.id, state.level)));

        // With the longer tables the record takes over their ids and order. Item 2 keeps its 9 and
        // level 3 its 2, new ids start at 0, and item 7 and level 9 are dropped.
        record.UpdateGameData(Catalogue(1, 2, 3), [], [new() { id = 1 }, new() { id = 3 }]);
        Assert.Equal([(1, 0), (2, 9), (3, 0)], record.itemStates.Select(state => (state.id, state.quantity)));
        Assert.Equal([(1, 0), (3, 2)], record.levelStates.Select(state => (state.id, state.level)));
    }

    [Fact]
    public void Clearing_all_data_keeps_only_the_account()
    {
        using var game = WithSave(Good);
        game.Data.SaveUserID("me");
        Prefs.SetInt(PrefKeys.LoginType, LoginTypes.Social);
        game.Data.ResetAllData();
        // The file is read without running a frame in between, so the reset must have written it
        // before returning.
        Assert.Equal(("me", 0), (Stored().userID, Stored().gold));
    }

    private static TestGame WithSave(byte[] bytes) => TestGame.Loaded(beforeStart: app =>
    {
        // Leaves an existing save alone, so that what the game has stored is not replaced by the
        // given bytes.
        if (!app.Files.Exists(Save))
            app.Files.Write(Save, bytes);
    });

    /// <summary>
    /// A missing file becomes an empty array, which the container refuses with an exception, so a
    /// test cannot mistake it for an empty record.
    /// </summary>
    private static GameData Stored() => Json.Parse<GameData>(SaveContainer.Read(Files.ReadBytes(Save) ?? []));

    private static ItemsData Catalogue(params int[] ids) => new() { items = [.. ids.Select(id => new ItemData { id = id })] };
}
