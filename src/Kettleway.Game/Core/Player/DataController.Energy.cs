/*
 * Keeps the player's energy and the span of unlimited energy, both in gameData with a time stamp
 * each. Unlimited energy is a length in seconds counted from its stamp.
 */
namespace Kettleway.Game.Core;

public sealed partial class DataController
{
    public const int RaisedMaxEnergy = 8;

    /// <summary>The cap on energy. Below 1 no level could ever be started.</summary>
    public static int MaxEnergy =>
        StoredValues.AtLeast(Prefs.GetInt(PrefKeys.MaxEnergy, GameData.StartingEnergy), 1, PrefKeys.MaxEnergy);

    public int Energy
    {
        get => gameData.energy;
        set
        {
            var max = MaxEnergy;
            // Must be read before the new value is stored. With a cap of 5, going from 5 to 4
            // restarts the stamp, while 4 to 3 leaves it alone.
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

    /// <summary>
    /// Goes past the Energy setter, so it neither moves the stamp nor saves.
    /// </summary>
    public void IncreaseOneEnergy() => gameData.energy = Math.Clamp(gameData.energy + 1, 0, MaxEnergy);

    public int GetUnlimitedEnergyTime() => gameData.unlimitedEnergyTime;

    public void AddUnlimitedEnergy(int minutes)
    {
        // A length already stored keeps its stamp and grows: 10 minutes and then 5 make 900
        // seconds.
        if (gameData.unlimitedEnergyTime == 0)
            UnlimitedEnergyTimeStamp = UtcStamp;

        gameData.unlimitedEnergyTime += minutes * 60;
    }

    /// <summary>
    /// A clock set back before the stamp counts as no time passed.
    /// </summary>
    public bool IsUnlimitedEnergy() => gameData.unlimitedEnergyTime > Math.Max((int)(UtcStamp - UnlimitedEnergyTimeStamp), 0);
}
