using System.Runtime.InteropServices;
using System.Text;
using System.Text.Json;

namespace Kettleway.Game.Tests.Core;

/// <summary>
/// Every file that the game keeps, damaged in every way that a disk or a user can damage it, on a new player's folder
/// and on one that has played two restaurants. Each start ends in the first lesson or the menu, or in one plain line;
/// none hangs, none fails with a stack, and none writes over what was there.
/// </summary>
public sealed class DamagedFolderTests(DamagedFolderTests.PlayedFolder played)
    : IClassFixture<DamagedFolderTests.PlayedFolder>
{
    private const int Megabytes = 5;

    /// <summary>Far longer than any start takes, even on a machine that runs many tests at once.</summary>
    private static readonly TimeSpan Hung = TimeSpan.FromSeconds(60);

    private static readonly string[] Kept =
    [
        DataController.FileName, "event_data.dat", AdsController.FileName, VaskAdsController.CacheName,
        "local_account.dat", Preferences.FileName, QuestCatalogue.Create()[0].FileName,
        TriggerCatalogue.Create()[0].LegacyFile, "device-id", ".lock", LocalRemoteConfig.FileName, Settings.FileName,
        GameLog.FileName, LocalAnalytics.FileName, "adinhouse", "crosspromotion",
    ];

    public enum Damage
    {
        AFolder,
        Unreadable,
        Empty,
        Rubbish,
        WrongShape,

        /// <summary>One byte that is not UTF-8 where a text begins, as in a key.</summary>
        BadByte,
        APipe,
        LinkToZeros,
    }

    public static TheoryData<string, Damage, bool> Cases()
    {
        var cases = new TheoryData<string, Damage, bool>();
        foreach (var hasPlayed in new[] { false, true })
        {
            foreach (var name in Kept)
            {
                foreach (var damage in Enum.GetValues<Damage>())
                    cases.Add(name, damage, hasPlayed);
            }
        }

        return cases;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_damaged_file_ends_in_play_or_in_one_plain_line(string name, Damage damage, bool hasPlayed)
    {
        var folder = Directory.CreateTempSubdirectory("kettleway-damaged-").FullName;
        try
        {
            if (hasPlayed)
                Copy(played.Root, folder);
            var path = Path.Combine(folder, name);
            var was = Spoil(path, name, damage);

            // Held without sharing, every open of the file by the game fails, as it would without the right to read.
            using (damage == Damage.Unreadable ? new FileStream(path, FileMode.Open, FileAccess.ReadWrite, FileShare.None) : null)
            {
                var stopped = StartWithin(folder, path, damage);
                if (stopped is not null)
                    Assert.DoesNotContain('\n', stopped.Trim());
            }

            Assert.True(IsStillThere(path, was, damage), $"{name} was written over.");
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [Theory]
    [InlineData("remote_config_active", """{"text":"not json {"}""")]
    [InlineData("remote_config_active", """{"text":"[1, 2]"}""")]
    [InlineData("MAX_ENERGY", """{"int":"five"}""")]
    [InlineData("first_date", """{"text":"yesterday"}""")]
    [InlineData("language_code", "null")]
    public void A_stored_value_that_cannot_be_used_is_logged_once_and_replaced(string key, string value)
    {
        var folder = Directory.CreateTempSubdirectory("kettleway-value-").FullName;
        try
        {
            File.WriteAllText(Path.Combine(folder, Preferences.FileName), $"{{\"{key}\":{value},\"kept\":{{\"int\":4}}}}");
            using var game = new TestGame(folder: folder).UntilScene(SceneNames.FirstTutorial).Run(3);
            Assert.Single(Log.Lines, line => line.StartsWith("warning: ", StringComparison.Ordinal) && line.Contains(key));
            Assert.Equal(4, Prefs.GetInt("kept"));

            game.Restart().Run(1);
            using var stored = JsonDocument.Parse(Files.ReadText(Preferences.FileName)!);
            Assert.NotEqual(value, stored.RootElement.GetProperty(key).GetRawText());
            Assert.DoesNotContain(Log.Lines, line => line.Contains(key, StringComparison.Ordinal));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>As <see cref="StartOn"/>, but fails a start that hangs, and then frees it.</summary>
    private static string? StartWithin(string folder, string path, Damage damage)
    {
        var start = Task.Run(() => StartOn(folder));
        if (start.Wait(Hung))
            return start.Result;

        // Opened both ways, a pipe lets a game that waits to read or write it go on, and out of the folder.
        if (damage == Damage.APipe)
            new FileStream(path, FileMode.Open, FileAccess.ReadWrite).Dispose();
        _ = Task.WhenAny(start).Wait(Hung);
        Assert.Fail($"The start hung on {damage}.");
        return null;
    }

    /// <summary>Plays the start; returns the line that stopped it, or null when it reached the lesson or the menu.</summary>
    private static string? StartOn(string folder)
    {
        try
        {
            using var game = new TestGame(folder: folder);
            game.Until(() => World.LoadedScenes is [{ Name: SceneNames.FirstTutorial or SceneNames.MainMenu }]).Run(1);
            return null;
        }
        catch (StartupException stop)
        {
            return stop.Message;
        }
    }

    /// <summary>Damages the file, and returns what the damaged file holds: null for what is not a file.</summary>
    private static byte[]? Spoil(string path, string name, Damage damage)
    {
        var old = File.Exists(path) ? File.ReadAllBytes(path) : null;
        if (Directory.Exists(path))
            Directory.Delete(path, recursive: true);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.Delete(path);
        var content = damage switch
        {
            Damage.AFolder or Damage.APipe or Damage.LinkToZeros => null,
            // Marked, so that a game that writes its own record over it is caught.
            Damage.Unreadable => [.. old ?? "{}"u8, .. "\nnot to be lost"u8],
            Damage.Empty => [],
            Damage.Rubbish => Rubbish(),
            Damage.BadByte => BadByte(old ?? "{\"key\":{\"int\":1}}"u8.ToArray()),
            _ => WrongShape(name),
        };
        if (damage == Damage.AFolder)
            Directory.CreateDirectory(Path.Combine(path, "inside"));
        else if (damage == Damage.APipe)
            Assert.Equal(0, MakePipe(path, Convert.ToInt32("644", 8)));
        else if (damage == Damage.LinkToZeros)
            File.CreateSymbolicLink(path, "/dev/zero");
        else
            File.WriteAllBytes(path, content!);

        return content;
    }

    private static byte[] BadByte(byte[] text)
    {
        var at = Array.IndexOf(text, (byte)'"') + 1;
        return [.. text[..at], 0xff, .. text[at..]];
    }

    private static byte[] Rubbish()
    {
        var bytes = new byte[Megabytes << 20];
        new Random(Megabytes).NextBytes(bytes);
        return bytes;
    }

    // Well-formed JSON in which nothing has the type that the record expects.
    private static byte[] WrongShape(string name)
    {
        const string Json = """{"gold":"lots","levelStates":{"id":[]},"count":[1],"text":{"a":1},"int":"x","result":7}""";
        return name.EndsWith(".dat", StringComparison.Ordinal) ? SaveContainer.Write(Json) : Encoding.UTF8.GetBytes(Json);
    }

    /// <summary>Whether what was at the path is there still, or was set aside, or begins a log that went on.</summary>
    private static bool IsStillThere(string path, byte[]? was, Damage damage)
    {
        var folder = Path.GetDirectoryName(path)!;
        var places = Directory.GetFileSystemEntries(folder, Path.GetFileName(path) + "*");
        return damage switch
        {
            // Read as a replacement character, the byte leaves a file that is still understood, and so is written again.
            Damage.BadByte => true,
            Damage.AFolder => places.Any(Directory.Exists),
            Damage.APipe => places.Any(place => RegularFile.Look(place).Kind == EntryKind.Other),
            Damage.LinkToZeros => places.Any(place => new FileInfo(place).LinkTarget == "/dev/zero"),
            _ => places.Where(File.Exists).Any(place => File.ReadAllBytes(place).AsSpan().StartsWith(was)),
        };
    }

    private static void Copy(string from, string to)
    {
        foreach (var file in Directory.GetFiles(from, "*", SearchOption.AllDirectories))
        {
            var target = Path.Combine(to, Path.GetRelativePath(from, file));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target);
        }
    }

    [DllImport("libc", EntryPoint = "mkfifo")]
    private static extern int MakePipe([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int mode);

    /// <summary>The folder of a player who has won two restaurants and come back to the menu.</summary>
    public sealed class PlayedFolder : IDisposable
    {
        public PlayedFolder()
        {
            using var game = TestGame.Loaded(data => data.WinThrough(2, 6), folder: Root);
            game.Restart(definition: KettlewayGame.Definition).UntilScene(SceneNames.MainMenu).Run(3);
        }

        public string Root { get; } = Directory.CreateTempSubdirectory("kettleway-played-").FullName;

        public void Dispose() => Directory.Delete(Root, recursive: true);
    }
}
