/*
 * Builds the command line from one subcommand per task, parses the arguments and returns the
 * chosen command's result as the exit code.
 */
using System.CommandLine;
using Kettleway.Engine.Hosting;
using Kettleway.Tools;

NativeHeap.Settle();
var root = new RootCommand("Drives, checks and measures Kettleway without a window.")
{
    ArtCommand.Create(),
    BenchCommand.Create(),
    CampaignCommand.Create(),
    CheckCommand.Create(),
    LevelsCommand.Create(),
    PlayCommand.Create(),
    ShotsCommand.Create(),
    SoakCommand.Create(),
};
return root.Parse(args).Invoke();
