namespace Kettleway.Game.Shop;

/// <summary>Where the player's data keeps one video's cooldown: the seconds left, and when they were counted.</summary>
public sealed record CooldownStore(Func<(int Seconds, double Stamp)> Read, Action<int, double> Write)
{
    public static CooldownStore FreeRubies { get; } = new(
        () => (Data.VideoRewardDuration, Data.VideoRewardTimeStamp),
        (seconds, stamp) => (Data.VideoRewardDuration, Data.VideoRewardTimeStamp) = (seconds, stamp));

    public static CooldownStore DailyOffer { get; } = new(
        () => (Data.VideoDailyDuration, Data.VideoDailyTimeStamp),
        (seconds, stamp) => (Data.VideoDailyDuration, Data.VideoDailyTimeStamp) = (seconds, stamp));

    private static DataController Data => DataController.Instance;
}
