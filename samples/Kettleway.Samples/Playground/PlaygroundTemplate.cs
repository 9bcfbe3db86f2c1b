/*
 * Builds the screen for the samples that are driven by keys and buttons, with the end of the log
 * beside them. Both PelkSample and PelkDurationSample read S and E, so one press works the
 * stopwatch and the task together.
 */
namespace Kettleway.Samples;

/// <summary>The samples that have no screen of their own: their keys, their buttons, and the log that they write to.</summary>
internal static class PlaygroundTemplate
{
    private const string KeyHelp = "Esc: send a score\nBackspace: list events\nReturn: claim rewards\nS, C, E: time a task";

    public static void Build(Scene scene)
    {
        var page = SamplePage.Build(scene, "Playground");
        var batch = page.Add(new TestEventBatch());
        var sample = page.Add(new PelkSample());
        page.Add(new PelkDurationSample());

        page.Command("Log in", -500, 280).Clicked += batch.Login;
        page.Command("Send events", -500, 150).Clicked += batch.SendEvent;
        page.Command("Call everything", -500, 20, Face.Green).Clicked += sample.Sample;
        page.Text(KeyHelp, Lettering.Plain(32, TextAlign.Left), -500, -220, 420, 280);

        var tail = page.Surface(Plate.Well, 230, -20, 960, 720).Text("", Lettering.Plain(24, TextAlign.Left), 0, 0, 910, 680);
        // Shows the last 23 entries, or fewer if there are no more, with the newest at the bottom.
        page.Loop(1, _ => tail.Text = string.Join('\n', Log.Lines.TakeLast(23).Select(Shorten)));
    }

    /// <summary>
    /// Keeps an entry to one line of the panel: 64 characters stay whole, 65 are cut to 64 and an
    /// ellipsis.
    /// </summary>
    private static string Shorten(string entry)
    {
        const int Longest = 64;
        var line = entry.Split('\n')[0].Replace("info: ", "", StringComparison.Ordinal);
        return line.Length > Longest ? line[..Longest] + "…" : line;
    }
}
