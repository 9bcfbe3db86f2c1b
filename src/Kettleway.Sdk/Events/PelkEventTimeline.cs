namespace Kettleway.Sdk.Events;

/// <summary>Ranking events that run on a schedule, offered by the player's rating.</summary>
public static class PelkEventTimeline
{
    private const int RankingType = 1;
    private static readonly RankingKind Kind = new(RankingType);

    public static void GetActiveEventsData(double ratingPoint, Action<EventData[]>? onComplete,
        ErrorCallback? errorCallback = null)
    {
        var rating = ratingPoint.ToString(Wire.DecimalFormat, CultureInfo.InvariantCulture);
        Api.GetText(DomainHelper.domainGame, $"/api/sdk/ranking/events?rankingType={RankingType}&ratingPoint={rating}",
            Api.ExpectArray((EventRawData raw) => new EventData(raw), onComplete), errorCallback);
    }

    public static void UpdateScoreAndGetLeaderBoard(string eventId, int score, Action<UserData[]>? onComplete,
        ErrorCallback? errorCallback = null) =>
        Api.Post(DomainHelper.domainGame, $"/api/sdk/ranking/leaderboard/{eventId}?score={score}&rankingType={RankingType}",
            body: null, Api.ExpectArray<string, UserData>(UserData.From, onComplete), errorCallback);

    public static void GetFinishEvents(Action<EventFinishedData[]>? onComplete, ErrorCallback? errorCallback = null) =>
        Kind.GetFinishEvents(onComplete, errorCallback);

    public static void ClaimReward(string eventId, Action? onSuccess, ErrorCallback? errorCallback = null) =>
        Kind.ClaimReward(eventId, onSuccess, errorCallback);

    /// <summary>A timeline event as the server sends it.</summary>
    public sealed record EventRawData : EventHeader
    {
        public string milestones = "";
        public RewardTopRawData[]? rewards = [];
    }

    /// <summary>A running timeline event.</summary>
    public sealed record EventData : EventHeader
    {
        public string milestones;
        public RewardTopData[] rewards;

        internal EventData(EventRawData raw)
            : base(raw) => (milestones, rewards) = (raw.milestones, RewardTopData.From(raw.rewards));
    }
}
