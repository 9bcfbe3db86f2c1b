namespace Kettleway.Sdk.Events;

/// <summary>A score on its way to the standing leaderboard.</summary>
internal sealed record LeaderboardUpdateScoreRequest(long score) : ISerializableObject;

/// <summary>The standing leaderboard, worldwide or within the player's country.</summary>
public static class PelkLeaderboard
{
    public static void GetLeaderBoardGlobal(Action<LeaderboardInfo>? onComplete, ErrorCallback? errorCallback = null) =>
        GetBoard($"/api/leaderboard/global", onComplete, errorCallback);

    public static void GetLeaderBoardInCountry(Action<LeaderboardInfo>? onComplete, ErrorCallback? errorCallback = null) =>
        GetBoard($"/api/leaderboard/country", onComplete, errorCallback);

    public static void UpdateScore(long score, Action? onComplete, ErrorCallback? errorCallback = null) =>
        Api.Post(DomainHelper.domainGame, $"/api/leaderboard/update", new LeaderboardUpdateScoreRequest(score),
            Api.ExpectOne(onComplete, errorCallback), errorCallback);

    internal static void GetBoard(FormattableString path, Action<LeaderboardInfo>? onComplete, ErrorCallback? errorCallback)
    {
        Api.GetText(DomainHelper.domainGame, path, Read, errorCallback);

        void Read(string reply)
        {
            var board = new LeaderboardInfo(WireJson.Parse<LeaderboardInfoRaw>(reply));
            onComplete?.Invoke(board);
        }
    }
}
