namespace Kettleway.Sdk.Events;

/// <summary>The requests that progress and timeline events share; they differ in the ranking type alone.</summary>
internal sealed class RankingKind(int rankingType)
{
    public void GetFinishEvents(Action<EventFinishedData[]>? onComplete, ErrorCallback? errorCallback) =>
        Api.GetText(DomainHelper.domainGame, $"/api/sdk/ranking/finishes?rankingType={rankingType}",
            Api.ExpectArray<EventFinishedRawData, EventFinishedData>(EventFinishedData.From, onComplete), errorCallback);

    public void ClaimReward(string eventId, Action? onSuccess, ErrorCallback? errorCallback) =>
        Api.GetText(DomainHelper.domainGame, $"/api/sdk/ranking/claim/{eventId}?rankingType={rankingType}",
            Api.ExpectOne(onSuccess, errorCallback), errorCallback);
}
