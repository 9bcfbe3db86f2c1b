/*
 * Exposes the stamps and durations of the ice-cream and video timers held in gameData; durations
 * are stored as no less than 0. Nothing counts down here: callers compare the stamps with the
 * clock themselves.
 */
namespace Kettleway.Game.Core;

public sealed partial class DataController
{
    public double IceCreamTimeStamp
    {
        get => WithIceCreamClockStarted().IceCreamTimeStamp;
        set => gameData.IceCreamTimeStamp = value;
    }

    public int IceCreamDuration
    {
        get => WithIceCreamClockStarted().IceCreamTimeDuration;
        set => gameData.IceCreamTimeDuration = Math.Max(value, 0);
    }

    public int IceCreamTimeLevel { get => gameData.IceCreamLevel; set => gameData.IceCreamLevel = value; }

    public bool IsClaimIceCream { get; set; }

    public double VideoRewardTimeStamp { get => gameData.videoRewardTimeStamp; set => gameData.videoRewardTimeStamp = value; }

    public int VideoRewardDuration
    {
        get => gameData.videoRewardDuration;
        set => gameData.videoRewardDuration = Math.Max(value, 0);
    }

    public double VideoDailyTimeStamp { get => gameData.videoDailyTimeStamp; set => gameData.videoDailyTimeStamp = value; }

    public int VideoDailyDuration
    {
        get => gameData.videoDailyDuration;
        set => gameData.videoDailyDuration = Math.Max(value, 0);
    }

    /// <summary>
    /// A stamp of 0 means the clock never started, so the first read of the stamp or the duration
    /// starts it now with no wait. Set the stamp before the duration, or that read resets the
    /// duration to 0.
    /// </summary>
    private GameData WithIceCreamClockStarted()
    {
        if (gameData.IceCreamTimeStamp == 0)
        {
            gameData.IceCreamTimeStamp = UtcStamp;
            gameData.IceCreamTimeDuration = 0;
        }

        return gameData;
    }
}
