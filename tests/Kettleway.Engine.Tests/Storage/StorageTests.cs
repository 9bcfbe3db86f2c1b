using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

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
            File.CreateSymbolicLink(Path.Combine(folder, ".lock"), Path.Combine(folder, "gone", ".lock"));
            var refusal = Assert.Throws<StartupException>(() => DataFolder.Open(folder)).Message;
            Assert.StartsWith($"Cannot open {Path.Combine(folder, ".lock")}. Remove it", refusal, StringComparison.Ordinal);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void A_disk_without_room_for_files_is_named_as_such_and_not_as_a_refusal()
    {
        // The error that creating a file meets when the disk has no blocks or no inodes left.
        var full = new IOException("No space left on device", 28);
        var refusal = DataFolder.Refusal("/games/kettleway", full, isWritable: false).Message;
        Assert.StartsWith(
            "The disk of the data folder /games/kettleway has no room for more files.", refusal, StringComparison.Ordinal);
        Assert.DoesNotContain("writable", refusal, StringComparison.Ordinal);
    }

    [Fact]
    public void Only_regular_files_of_a_bounded_size_are_read_and_links_to_them_are_followed()
    {
        Files.WriteText("real", "kept");
        File.CreateSymbolicLink(Files.PathOf("link"), Files.PathOf("real"));
        File.CreateSymbolicLink(Files.PathOf("zeros"), "/dev/zero");
        Directory.CreateDirectory(Files.PathOf("folder"));
        using (var large = new FileStream(Files.PathOf("large"), FileMode.CreateNew))
            large.SetLength(RegularFile.LargestSize + 1);

        Assert.Equal(("kept", null), (Files.ReadText("link"), Files.ReadText("absent")));
        Assert.All(
            ["zeros", "folder", "large"],
            name => Assert.Contains(name, Assert.Throws<InvalidDataException>(() => Files.ReadBytes(name)).Message));
    }

    [Theory]
    [InlineData(@"a\ud800")]
    [InlineData(@"a\udc00b")]
    [InlineData("a\u00ffb")]
    public void A_key_that_is_no_text_costs_only_its_own_entry(string key)
    {
        // Half of a pair of UTF-16 escapes, or, through Latin-1, the byte 0xff, which is no UTF-8.
        var text = $$$"""{"{{{key}}}":{"int":3},"half":{"text":"x\udc00"},"other":{"int":4}}""";
        Files.Write(Preferences.FileName, Encoding.Latin1.GetBytes(text));
        Game.Restart();
        Assert.Equal((4, "none"), (Prefs.GetInt("other"), Prefs.GetString("half", "none")));
        Assert.False(Files.Exists("preferences.json.damaged"));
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
    public void A_preference_set_while_the_file_is_being_written_is_written_by_the_next_flush()
    {
        Prefs.SetInt("before", 1);
        // Another thread sets a value once the file's text is made and before it is on the disk.
        Files.BeforeWriteStep = (step, _) =>
        {
            if (step == WriteStep.Rename)
                Prefs.SetInt("during", 2);
        };
        Assert.True(Prefs.Flush());
        Files.BeforeWriteStep = null;
        Assert.True(Prefs.Flush());

        Game.Kill();
        Assert.Equal((1, 2), (Prefs.GetInt("before"), Prefs.GetInt("during")));
    }

    [Fact]
    public void Preferences_due_in_a_frame_with_workers_are_written_on_another_thread_and_a_later_flush_lands_last()
    {
        using var writing = new ManualResetEventSlim();
        using var goOn = new ManualResetEventSlim();
        int? writer = null;
        Files.BeforeWriteStep = (step, _) =>
        {
            if (step != WriteStep.Rename || writer is not null)
                return;
            writer = Environment.CurrentManagedThreadId;
            writing.Set();
            goOn.Wait(TimeSpan.FromSeconds(30));
        };
        Prefs.SetInt("value", 1);

        // The frame goes on while the file is on its way to the disk, and a change then is not lost to the older write.
        Prefs.FlushWhenDue(1, elsewhere: true);
        Assert.True(writing.Wait(TimeSpan.FromSeconds(30)));
        Prefs.SetInt("value", 2);
        goOn.Set();
        Assert.True(Prefs.Flush());
        Files.BeforeWriteStep = null;

        Assert.NotEqual(Environment.CurrentManagedThreadId, writer);
        Game.Kill();
        Assert.Equal(2, Prefs.GetInt("value"));
    }

    [Fact]
    public void A_write_made_elsewhere_comes_before_a_direct_write_of_the_same_file_and_leaves_others_alone()
    {
        using var writing = new ManualResetEventSlim();
        using var goOn = new ManualResetEventSlim();
        var writers = new System.Collections.Concurrent.ConcurrentQueue<(string Name, int Thread)>();
        Files.BeforeWriteStep = (step, name) =>
        {
            if (step != WriteStep.Rename)
                return;
            writers.Enqueue((name, Environment.CurrentManagedThreadId));
            if (name == "a" && writers.Count == 1)
            {
                writing.Set();
                goOn.Wait(TimeSpan.FromSeconds(30));
            }
        };
        Files.WritesElsewhere = true;
        Files.TryWriteSoon("a", "1"u8.ToArray(), Log);
        Files.TryWriteSoon("a", "2"u8.ToArray(), Log);

        // The caller goes on while the first is under way, and writes another file without waiting for it.
        Assert.True(writing.Wait(TimeSpan.FromSeconds(30)));
        Files.WriteText("b", "b");
        Assert.Null(Files.ReadText("a"));
        goOn.Set();
        Files.WriteText("a", "3");

        Assert.Equal("3", Files.ReadText("a"));
        Assert.Equal(["a", "b", "a", "a"], writers.Select(write => write.Name));
        Assert.Equal(2, writers.Count(write => write.Thread != Environment.CurrentManagedThreadId));
    }

    [Fact]
    public void A_write_made_elsewhere_that_the_disk_refuses_is_logged_and_a_pending_one_is_made_at_closing()
    {
        Files.BeforeWriteStep = (step, name) =>
        {
            if (name == "refused" && step == WriteStep.Create)
                throw new IOException("No space left on device", 28);
        };
        Files.WritesElsewhere = true;
        Files.TryWriteSoon("refused", "x"u8.ToArray(), Log);
        Files.TryWriteSoon("kept", "k"u8.ToArray(), Log);
        Files.Dispose();

        Assert.Equal("k", File.ReadAllText(Path.Combine(Files.Root, "kept")));
        Assert.False(File.Exists(Path.Combine(Files.Root, "refused")));
        Assert.Contains(Log.Lines, line => line.Contains("Could not write refused", StringComparison.Ordinal));
    }

    [Fact]
    public void Appends_made_elsewhere_keep_their_order_and_come_before_a_direct_one()
    {
        using var making = new ManualResetEventSlim();
        using var goOn = new ManualResetEventSlim();
        int? maker = null;
        Files.WritesElsewhere = true;
        Files.AppendBoundedSoon("trail", () =>
        {
            maker = Environment.CurrentManagedThreadId;
            making.Set();
            goOn.Wait(TimeSpan.FromSeconds(30));
            return "1\n";
        });
        Files.AppendBoundedSoon("trail", () => "2\n");

        // The caller went on while the first line was still being made.
        Assert.True(making.Wait(TimeSpan.FromSeconds(30)));
        Assert.Null(Files.ReadText("trail"));
        goOn.Set();
        Files.AppendBounded("trail", "3\n");

        Assert.Equal("1\n2\n3\n", Files.ReadText("trail"));
        Assert.NotEqual(Environment.CurrentManagedThreadId, maker);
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
        Files.WriteText("device-id", "7c0e5d2a");
        Game.Restart();

        // Held without sharing, the file cannot be opened, as without the right to read it.
        using var held = new FileStream(Files.PathOf("device-id"), FileMode.Open, FileAccess.ReadWrite, FileShare.None);
        Assert.Contains("Make it readable", Assert.Throws<StartupException>(() => Device.Id).Message);
    }

    [Fact]
    public void A_folder_in_place_of_the_device_id_is_set_aside_for_a_new_id()
    {
        Files.Delete("device-id");
        Directory.CreateDirectory(Files.PathOf("device-id/inside"));
        Game.Restart();
        Assert.Matches("^[0-9a-f]{32}$", Device.Id);
        Assert.True(Directory.Exists(Files.PathOf("device-id.damaged/inside")));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Records_keep_defaults_ignore_strangers_and_write_nothing_as_null(bool generated)
    {
        var json = JsonFormat.Records(generated ? StorageRecords.Default : JsonTypeInfoResolver.Combine());
        var record = json.Parse<Record>("""{"stranger":1,"numbers":null,"kind":2}""");
        Assert.Equal((7, null, DayOfWeek.Tuesday), (record.count, record.name, record.kind));
        Assert.Equal("""{"count":7,"name":"","numbers":[],"inner":{"share":2.5},"kind":2}""", json.Write(record));
        Assert.ThrowsAny<JsonException>(() => json.Parse<Record>("null"));
    }

    [Fact]
    public async Task A_record_made_ready_on_another_thread_is_written_and_read_as_one_that_was_not()
    {
        var (plain, ready) = (JsonFormat.Records(StorageRecords.Default), JsonFormat.Records(StorageRecords.Default));
        await Task.Run(() =>
        {
            ready.Prepare(typeof(Record));
            ready.Prepare(typeof(object));
            ready.Prepare(typeof(Stream));
            ready.Prepare(typeof(string));
        });

        var record = new Record { name = "pie", numbers = [1, 2], kind = DayOfWeek.Friday };
        Assert.Equal(plain.Write<object>(record), ready.Write<object>(record));
        Assert.Equal(plain.Write(record, indented: true), ready.Write(record, indented: true));
        Assert.Equal("pie", ready.Parse<Record>(ready.Write(record)).name);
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

[JsonSourceGenerationOptions(IncludeFields = true)]
[JsonSerializable(typeof(StorageTests.Record))]
internal sealed partial class StorageRecords : JsonSerializerContext;
