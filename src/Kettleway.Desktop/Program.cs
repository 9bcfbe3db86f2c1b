using System.CommandLine;
using Kettleway.Desktop;
using Kettleway.Engine.Hosting;

NativeHeap.Settle();
var dataFolder = new Option<string>("--data-dir")
{
    Description = "Where saves, settings and logs are kept.",
    HelpName = "DIR",
    DefaultValueFactory = _ => UserFolders.Game,
};
var root = new RootCommand("Kettleway: cook for impatient customers. F11 is full screen, Escape goes back.") { dataFolder };
root.SetAction(given =>
{
    var folder = given.GetRequiredValue(dataFolder);
    try
    {
        DesktopHost.Play(KettlewayGame.Definition, folder);
        return 0;
    }
    catch (StartupException error)
    {
        Console.Error.WriteLine(error.Message);
        return 1;
    }
    catch (Exception error)
    {
        // Caught, so that the game is closed and saved on the way out. The log has been told already.
        Console.Error.WriteLine($"Kettleway stopped: {error}");
        return 1;
    }
});
return root.Parse(args).Invoke();
