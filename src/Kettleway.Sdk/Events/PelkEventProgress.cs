namespace Kettleway.Sdk.Events;

/// <summary>Ranking events that are found by a trigger point, a named place in the game.</summary>
public static class PelkEventProgress
{
    private const int RankingType = 2;
    private static readonly RankingKind Kind = new(RankingType);

    /// <summary>Calls neither callback when the trigger point has no event.</summary>
    public static void GetEventData(string triggerPoint, Action<EventData>? onEventExist, ErrorCallback? errorCallback = null)
    {
        Api.Get<EventRawData>(DomainHelper.domainGame,
            $"/api/sdk/ranking/events?rankingType={RankingType}&triggerPoint={triggerPoint}",
            Read, errorCallback);

        void Read(EventRawData? raw)
        {
            if (raw is not null)
            {
                var found = new EventData(raw);
                onEventExist?.Invoke(found);
            }
        }
    }

    /// <summary>A score offered too soon after the last one is dropped, not postponed.</summary>
    public static void UpdateScore(string eventId, int score)
    {
        if (PelkCoreBase.GetInstance() is { } core && core.IsAllowSendScore())
        {
            Api.Post(DomainHelper.domainGame, $"/api/sdk/ranking/updatescore?rankingType={RankingType}",
                new EventScoreUpdateData(eventId, score), onReply: null, onError: null);
            core.ResetTimeSendScore();
        }
    }

    public static void GetFinishEvents(Action<EventFinishedData[]>? onComplete, ErrorCallback? errorCallback = null) =>
        Kind.GetFinishEvents(onComplete, errorCallback);

    public static void ClaimReward(string eventId, Action? onSuccess, ErrorCallback? errorCallback = null) =>
        Kind.ClaimReward(eventId, onSuccess, errorCallback);

    /// <summary>A progress event as the server sends it.</summary>
    public sealed record EventRawData : EventHeader
    {
        public string triggerPoint = "";
        public string milestones = "";
        public RewardTopRawData[]? rewards = [];
    }

    /// <summary>A running progress event.</summary>
    public sealed record EventData : EventHeader
    {
        public string triggerPoint;
        public string milestones;
        public RewardTopData[] rewards;

        internal EventData(EventRawData raw)
            : base(raw) => (triggerPoint, milestones, rewards) =
                (raw.triggerPoint, raw.milestones, RewardTopData.From(raw.rewards));
    }

    private sealed record EventScoreUpdateData(string eventId, int score) : ISerializableObject;
}
