/*
 * Checks the file that keeps unsent events between runs: what happens when it is unusable, that
 * its events leave unchanged, and that a killed game neither loses nor repeats them. The tests put
 * the file in place before the login or have a pause write it, then let a new start send its
 * content. A backend that answers batches with 500 keeps events waiting, and Heal lets them
 * through again.
 */
using System.Runtime.InteropServices;
using MessagePack;

namespace Kettleway.Sdk.Tests;

public sealed class UnsentEventsTests : ClientTest
{
    private const string FileName = PelkCoreBase.UnsentEventsFile;

    private IEnumerable<int> Arrived =>
        Backend.State.Events.Where(e => e.Name == "n").Select(e => int.Parse(e["i"], CultureInfo.InvariantCulture));

    [Theory]
    [InlineData("rubbish")]
    [InlineData("empty")]
    [InlineData("cut short")]
    [InlineData("of another kind")]
    [InlineData("too large")]
    [InlineData("a folder")]
    [InlineData("a pipe")]
    [InlineData("a link to zeros")]
    public void What_cannot_be_used_is_set_aside_and_the_game_goes_on(string kind)
    {
        var path = Path.Join(Backend.DataFolder, FileName);
        // Null marks the kinds that are no plain file and are created further down. The others are
        // a valid list short of its last two bytes, a file one byte over the limit, and content
        // that does not form such a list.
        byte[]? bytes = kind switch
        {
            "rubbish" => "not a list of events"u8.ToArray(),
            "empty" => [],
            "cut short" => EventBacklog.Encode([], [new EventItem("n")])[..^2],
            "of another kind" => [0x93, 0x02, 0x90, 0x90],
            "too large" => new byte[EventBacklog.LongestBytes + 1],
            _ => null,
        };
        if (bytes is not null)
            File.WriteAllBytes(path, bytes);
        else if (kind == "a folder")
            Directory.CreateDirectory(path);
        else if (kind == "a pipe")
            Assert.Equal(0, MakePipe(path, Convert.ToInt32("644", 8)));
        else
            File.CreateSymbolicLink(path, "/dev/zero");

        // The start must come through without hanging: a pipe without a writer blocks its reader,
        // and /dev/zero never ends.
        Client.LogIn();

        Assert.True(Client.HasLogged($"{FileName} is no list of unsent events and is kept as {FileName}.damaged"), kind);
        var aside = Files.PathOf(FileName + ".damaged");
        // A plain file has to be kept byte for byte. For a folder, pipe or link it is enough that
        // something lies under the new name.
        Assert.True(bytes is null ? Path.Exists(aside) || new FileInfo(aside).LinkTarget is not null
            : bytes.AsSpan().SequenceEqual(File.ReadAllBytes(aside)), kind);
        PelkAnalytics.LogEvent("n", new Parameter("i", 1));
        Client.UntilNetwork(() => Arrived.Contains(1));
    }

    [Fact]
    public void Kept_events_reach_the_backend_in_the_very_bytes_in_which_they_would_have_left()
    {
        // Covers what an encoder could alter: quotes, a line break and characters beyond ASCII, a
        // parameter without a name, and a parameter list that is null as opposed to empty.
        List<EventItem> events =
        [
            new("n") { parameters = [new("i", 1), new("text", "é ü \"😀\"\n"), new(null, "")] },
            new("n") { parameters = null },
            new("n") { parameters = [] },
        ];
        File.WriteAllBytes(Path.Join(Backend.DataFolder, FileName), EventBacklog.Encode([], events));

        Client.LogIn().UntilNetwork(() => Backend.State.Events.Count(e => e.Name == "n") == 3);

        var sent = Backend.Seen(BatchPath).Select(request => Convert.ToHexString(request.Body));
        // Each event is expected as a batch of its own, a list of one. A subset is enough, because
        // the client sends other batches too.
        Assert.Subset(sent.ToHashSet(), events.Select(e =>
            Convert.ToHexString(MessagePackSerializer.Serialize(new List<EventItem> { e }, PelkSerializer.Options))).ToHashSet());
    }

    [Fact]
    public void Events_that_wait_at_a_pause_arrive_once_after_a_kill_in_their_order()
    {
        Backend.State.LogBatchSize = 5;
        Client.LogIn();
        Backend.Answer(BatchPath, "", 500);
        for (var i = 0; i < 5; i++)
            PelkAnalytics.LogEvent("n", new Parameter("i", i));
        // The pause writes the waiting events to the file; the kill comes after the last request
        // has ended, so none is still under way.
        Client.RunSettled(1).Pause().UntilNetwork(() => Client.Core.RequestsInFlight == 0);
        Backend.Heal();

        Client.Kill();
        Client.LogIn().Pause().UntilNetwork(() => Arrived.Count() >= 5).RunSettled(2);

        // Compared without sorting, so the order counts too, and the two settled seconds before
        // give a repeated batch time to arrive.
        Assert.Equal(Enumerable.Range(0, 5), Arrived);
    }

    [Fact]
    public void Kept_events_that_have_since_arrived_are_forgotten_so_that_a_killed_game_sends_nothing_twice()
    {
        Client.LogIn();
        Backend.Answer(BatchPath, "", 500);
        for (var i = 0; i < 3; i++)
            PelkAnalytics.LogEvent("n", new Parameter("i", i));
        Client.RunSettled(1).Pause().UntilNetwork(() => Client.Core.RequestsInFlight == 0);
        Assert.True(Files.Exists(FileName));

        Backend.Heal();
        // Back from the pause, the client delivers the events, after which the file must be gone,
        // or the next start would send them again.
        Client.Pause(false).RunSettled(10);
        Assert.False(Files.Exists(FileName));

        Client.Kill();
        Client.LogIn().Pause().RunSettled(2);
        Assert.Equal(Enumerable.Range(0, 3), Arrived.Order());
    }

    /// <summary>
    /// Creates a named pipe and returns 0 on success. The mode is a plain number, so the caller
    /// converts the octal digits, for which C# has no literal.
    /// </summary>
    [DllImport("libc", EntryPoint = "mkfifo")]
    private static extern int MakePipe([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int mode);
}
