namespace Kettleway.Game.Core;

public sealed partial class DataController
{
    public const int RaisedMaxEnergy = 8;

    private const int MaxPbLevel = 6;

    public static int MaxEnergy => Prefs.GetInt(PrefKeys.MaxEnergy, GameData.StartingEnergy);

    public int Energy
    {
        get => gameData.energy;
        set
        {
            var max = MaxEnergy;
            var leavesFull = gameData.energy == max && value == max - 1;
            if (leavesFull || value > max)
                EnergyTimeStamp = UtcStamp;

            gameData.energy = Math.Clamp(value, 0, max);
            SaveData();
        }
    }

    public double EnergyTimeStamp { get => gameData.energyTimeStamp; set => gameData.energyTimeStamp = value; }

    public int UnlimitedEnergyDuration
    {
        get => gameData.unlimitedEnergyTime;
        set => gameData.unlimitedEnergyTime = Math.Max(value, 0);
    }

    public double UnlimitedEnergyTimeStamp
    {
        get => gameData.unlimitedEnergyTimeStamp;
        set => gameData.unlimitedEnergyTimeStamp = value;
    }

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

    /// <summary>How many rubies the piggy bank holds at each of its levels.</summary>
    public int[] pbStorageMilestone => [120, 200, 340, 700, 1600, 4000];

    public int PbLevel
    {
        get
        {
            if (gameData.pbLevel == 0)
                gameData.pbLevel = 1;

            return Math.Clamp(gameData.pbLevel, 1, MaxPbLevel);
        }
        set => gameData.pbLevel = Math.Clamp(value, 1, MaxPbLevel);
    }

    public int CurrentPbStorage => pbStorageMilestone[PbLevel - 1];

    public int PbRuby { get => gameData.pbRuby; set => gameData.pbRuby = Math.Clamp(value, 0, CurrentPbStorage); }

    public int PbTimeDuration { get => gameData.pbTimeDuration; set => gameData.pbTimeDuration = value; }

    public double PbTimeStamp { get => gameData.pbTimeStamp; set => gameData.pbTimeStamp = value; }

    public bool IsFullPB() => PbRuby >= CurrentPbStorage;

    public void IncreaseOneEnergy() => gameData.energy = Math.Clamp(gameData.energy + 1, 0, MaxEnergy);

    public int GetUnlimitedEnergyTime() => gameData.unlimitedEnergyTime;

    public void AddUnlimitedEnergy(int minutes)
    {
        if (gameData.unlimitedEnergyTime == 0)
            UnlimitedEnergyTimeStamp = UtcStamp;

        gameData.unlimitedEnergyTime += minutes * 60;
    }

    public bool IsUnlimitedEnergy() => gameData.unlimitedEnergyTime > Math.Max((int)(UtcStamp - UnlimitedEnergyTimeStamp), 0);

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
