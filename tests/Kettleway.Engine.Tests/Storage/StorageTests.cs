using System.Text.Json;

namespace Kettleway.Engine.Tests;

public sealed class StorageTests : SandboxTests
{
    [Theory]
    [InlineData(WriteStep.Create)]
    [InlineData(WriteStep.Write)]
    [InlineData(WriteStep.Flush)]
    [InlineData(WriteStep.Rename)]
    public void A_write_that_fails_at_any_step_leaves_the_old_content(WriteStep failing)
    {
        Files.WriteText("save", "old");
        Files.BeforeWriteStep = (step, _) =>
        {
            if (step == failing)
                throw new IOException("The disk is full.");
        };
        Assert.False(Files.TryWrite("save", "new"u8, Log));
        Assert.Equal("old", Files.ReadText("save"));
        Assert.False(Files.Exists("save.tmp"));

        Files.BeforeWriteStep = null;
        Files.WriteText("save", "new");
        Assert.Equal("new", Files.ReadText("save"));
    }

    [Fact]
    public void Each_spell_of_failed_writes_is_counted_once_and_ends_when_every_failed_file_is_written()
    {
        Exception? failure = new IOException("No space left on device", 28);
        Files.BeforeWriteStep = (_, _) =>
        {
            if (failure is not null)
                throw failure;
        };
        Assert.False(Files.TryWrite("a", "1"u8, Log));
        Assert.False(Files.TryWrite("b", "1"u8, Log));
        Assert.Equal((WriteFault.DiskFull, 1), (Files.Fault, Files.FaultSpells));

        failure = null;
        Files.WriteText("a", "2");
        Assert.Equal((WriteFault.DiskFull, 1), (Files.Fault, Files.FaultSpells));
        Files.WriteText("b", "2");
        Assert.Equal((null, 1), (Files.Fault, Files.FaultSpells));

        failure = new UnauthorizedAccessException("Access to the path is denied.");
        Assert.False(Files.TryWrite("a", "3"u8, Log));
        Assert.Equal((WriteFault.Refused, 2), (Files.Fault, Files.FaultSpells));
    }

    [Fact]
    public void A_file_that_failed_and_is_never_written_again_does_not_hide_a_later_spell_for_good()
    {
        var (uptime, failing) = (TimeSpan.Zero, true);
        Files.Uptime = () => uptime;
        Files.BeforeWriteStep = (_, name) =>
        {
            if (failing || name == "quests")
                throw new IOException("No space left on device", 28);
        };
        Assert.False(Files.TryWrite("quests", "1"u8, Log));
        Assert.False(Files.TryWrite("save", "1"u8, Log));
        Assert.Equal(1, Files.FaultSpells);

        // Space is freed and the save is kept again, but the quests are not written again.
        failing = false;
        Files.WriteText("save", "2");
        uptime = TimeSpan.FromMinutes(1);
        failing = true;
        Assert.False(Files.TryWrite("save", "3"u8, Log));
        Assert.Equal(1, Files.FaultSpells);

        // Failing on without a write that succeeds is the same spell, however long it lasts.
        uptime = TimeSpan.FromMinutes(30);
        Assert.False(Files.TryWrite("save", "4"u8, Log));
        Assert.Equal(1, Files.FaultSpells);

        failing = false;
        Files.WriteText("save", "5");
        failing = true;
        Assert.False(Files.TryWrite("save", "6"u8, Log));
        Assert.Equal((WriteFault.DiskFull, 2), (Files.Fault, Files.FaultSpells));
    }

    [Fact]
    public void Drafts_that_a_killed_game_left_are_deleted_at_the_next_start_and_no_other_program_s()
    {
        string[] drafts = ["save.tmp", "events/quests/7.json.tmp", "new.tmp", "preferences.json.tmp"];
        string[] others = ["their.tmp", "events/their.tmp", "events/quests/7.txt.tmp", "shared/with/others/their.tmp"];
        Files.WriteText("save", "whole");
        Files.WriteText("notes.tmpl", "not a draft");
        Directory.CreateDirectory(Files.PathOf("events/quests"));
        Directory.CreateDirectory(Files.PathOf("shared/with/others"));
        Array.ForEach([.. drafts, .. others], draft => File.WriteAllText(Files.PathOf(draft), "half"));

        Game.Restart();
        Assert.All(drafts, draft => Assert.False(Files.Exists(draft), draft));
        Assert.Equal(("whole", "not a draft"), (Files.ReadText("save"), Files.ReadText("notes.tmpl")));
        Assert.All(others, other => Assert.True(Files.Exists(other), other));
    }

    [Fact]
    public void No_name_leaves_the_folder() => Assert.Throws<ArgumentException>(() => Files.WriteText("a/../../outside", ""));

    [Fact]
    public void A_second_game_on_the_same_folder_is_refused() =>
        Assert.Contains("already running", Assert.Throws<StartupException>(() => new Sandbox(Files.Root)).Message);

    [Fact]
    public void A_folder_that_cannot_be_used_is_refused_with_advice() => Assert.All(
        ["", Files.PathOf(".lock/below-a-file")],
        path => Assert.Contains("--data-dir", Assert.Throws<StartupException>(() => DataFolder.Open(path)).Message));

    [Fact]
    public void A_claim_that_cannot_be_opened_is_named_in_the_refusal()
    {
        var folder = Directory.CreateTempSubdirectory("kettleway-").FullName;
        try
        {
            Directory.CreateDirectory(Path.Combine(folder, ".lock"));
            var refusal = Assert.Throws<StartupException>(() => DataFolder.Open(folder)).Message;
            Assert.StartsWith($"Cannot open {Path.Combine(folder, ".lock")}. Remove it", refusal, StringComparison.Ordinal);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void Preferences_are_written_unasked_and_keep_their_types()
    {
        Prefs.SetInt("int", 3);
        Prefs.SetFloat("float", 851_234_567f);
        Prefs.SetString("text", "é");
        Game.Run(0.2f);
        Assert.True(Files.Exists(Preferences.FileName));

        Game.Restart();
        Assert.Equal(
            (3, 851_234_567f, "é", -1),
            (Prefs.GetInt("int"), Prefs.GetFloat("float"), Prefs.GetString("text"), Prefs.GetInt("text", -1)));
    }

    [Fact]
    public void Damaged_preferences_are_set_aside_and_logged()
    {
        foreach (var kept in new[] { "preferences.json.damaged", "preferences.json.damaged2" })
        {
            Files.WriteText(Preferences.FileName, "{ cut");
            Game.Restart();
            Assert.Equal("{ cut", Files.ReadText(kept));
            Assert.Contains(Log.Lines, line => line.Contains(kept));
        }
    }

    [Fact]
    public void Malformed_settings_are_reported_with_file_and_position()
    {
        Files.WriteText(Settings.FileName, "{\n  \"appId\": oops }");
        Assert.Contains("settings.json, line 2, column 12", Assert.Throws<StartupException>(() => Game.Restart()).Message);
    }

    [Theory]
    [InlineData("7c0e5d2a-old-form", true)]
    [InlineData("", false)]
    [InlineData("two words", false)]
    [InlineData("\u0001\u00ff", false)]
    public void The_device_keeps_its_id_and_sets_aside_one_that_is_none(string stored, bool isKept)
    {
        Files.WriteText("device-id", stored);
        Game.Restart();
        Assert.Equal(isKept, Device.Id == stored);
        Assert.Matches("^[!-~]{1,128}$", Device.Id);
        Assert.Equal(Device.Id, Files.ReadText("device-id"));
        Assert.Equal(stored.Length > 0 && !isKept, Files.ReadText("device-id.damaged") == stored);
    }

    [Fact]
    public void A_device_id_that_cannot_be_read_stops_the_game()
    {
        Files.Delete("device-id");
        Directory.CreateDirectory(Files.PathOf("device-id"));
        Game.Restart();
        Assert.Contains("Make it readable", Assert.Throws<StartupException>(() => Device.Id).Message);
    }

    [Fact]
    public void Records_keep_defaults_ignore_strangers_and_write_nothing_as_null()
    {
        var record = Json.Parse<Record>("""{"stranger":1,"numbers":null,"kind":2}""");
        Assert.Equal((7, null, DayOfWeek.Tuesday), (record.count, record.name, record.kind));
        Assert.Equal("""{"count":7,"name":"","numbers":[],"inner":{"share":2.5},"kind":2}""", Json.Write(record));
        Assert.ThrowsAny<JsonException>(() => Json.Parse<Record>("null"));
    }

    [Theory]
    [InlineData("https://example.org/a?b=c", true)]
    [InlineData("mailto:a@example.org", true)]
    [InlineData("file:///bin/sh", false)]
    [InlineData("/bin/sh", false)]
    [InlineData("", false)]
    public void Only_web_and_mail_links_are_opened(string link, bool opens) => Assert.Equal(opens, Device.OpenLink(link));

    public sealed class Record
    {
        public int count = 7;
        public string? name;
        public int[]? numbers;
        public Inner? inner;
        public DayOfWeek kind;

        public int NotStored { get; set; }
    }

    public sealed class Inner
    {
        public float share = 2.5f;
    }
}
