namespace Kettleway.Sdk.Events;

/// <summary>The leaderboards of the running seasons. The caller lists them and picks one by its id.</summary>
public static class PelkLeaderboadSeason
{
    public static void GetActiveEventsData(Action<EventData[]>? onComplete, ErrorCallback? errorCallback = null) =>
        Api.GetText(DomainHelper.domainGame, $"/api/leaderboardseason/events",
            Api.ExpectArray((EventRawData raw) => new EventData(raw), onComplete), errorCallback);

    public static void GetLeaderBoard(string eventId, Action<LeaderboardInfo>? onComplete, ErrorCallback? errorCallback = null) =>
        PelkLeaderboard.GetBoard($"/api/leaderboardseason/leaderboard?eventId={eventId}", onComplete, errorCallback);

    public static void UpdateScore(string eventId, long score, Action? onComplete, ErrorCallback? errorCallback = null) =>
        Api.Post(DomainHelper.domainGame, $"/api/leaderboardseason/update",
            new LeaderboardSeasonUpdateScoreRequest(eventId, score),
            Api.ExpectOne(onComplete, errorCallback), errorCallback);

    /// <summary>A season as the server sends it.</summary>
    public sealed record EventRawData : EventHeader
    {
        public RewardTopRawData[]? rewards = [];
    }

    /// <summary>A running season.</summary>
    public sealed record EventData : EventHeader
    {
        public RewardTopData[] rewards;

        internal EventData(EventRawData raw)
            : base(raw) => rewards = RewardTopData.From(raw.rewards);
    }

    private sealed record LeaderboardSeasonUpdateScoreRequest(string eventId, long score) : ISerializableObject;
}
