namespace Kettleway.Samples;

/// <summary>The samples as a host sees them. They borrow the game's widget kit, and nothing else of it.</summary>
public static class SampleScenes
{
    public const string Main = "MainSampleScene";
    public const string Leaderboard = "LeaderBoardScene";
    public const string Ads = "SampleAdsScene";
    public const string Notification = "TestNotification";

    /// <summary>The samples delete preferences, so there is no way to point them at the game's data folder.</summary>
    public static string Folder => Desktop.UserFolders.Named("KettlewaySamples");

    public static AppDefinition Definition { get; } = new(Main, new Dictionary<string, Action<Scene>>
    {
        [Main] = MainSampleTemplate.Build,
        [Leaderboard] = LeaderboardTemplate.Build,
        [Ads] = SampleAdsTemplate.Build,
        [Notification] = PlaygroundTemplate.Build,
    });
}
