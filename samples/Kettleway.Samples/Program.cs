/*
 * Writes a settings file if there is none, plays the samples, and exits with 0, or with 1 when the
 * start fails.
 */
using Kettleway.Desktop;
using Kettleway.Samples;

var folder = SampleScenes.Folder;
try
{
    // The folder is closed again before Play is given it.
    using (var files = DataFolder.Open(folder))
    {
        const string StandIn = """{ "backendUrl": "http://127.0.0.1:5080", "appId": "samples", "reachable": true }""";
        if (!files.Exists(Settings.FileName))
            files.WriteText(Settings.FileName, StandIn);
    }

    Console.WriteLine($"Settings and game.log are in {folder}.");
    DesktopHost.Play(SampleScenes.Definition, folder);
    return 0;
}
catch (StartupException error)
{
    Console.Error.WriteLine(error.Message);
    return 1;
}
