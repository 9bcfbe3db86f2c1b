/*
 * Keeps the piggy bank's level, rubies and timing in gameData, where the level chooses the
 * capacity that limits the rubies.
 */
namespace Kettleway.Game.Core;

public sealed partial class DataController
{
    private const int MaxPbLevel = 6;

    /// <summary>How many rubies the piggy bank holds at each of its levels.</summary>
    public int[] pbStorageMilestone => [120, 200, 340, 700, 1600, 4000];

    public int PbLevel
    {
        get
        {
            // Level 0 is stored as 1 on the first read, since CurrentPbStorage indexes with the
            // level minus one.
            if (gameData.pbLevel == 0)
                gameData.pbLevel = 1;

            return StoredValues.Within(gameData.pbLevel, 1, MaxPbLevel, "The piggy bank's level");
        }
        set => gameData.pbLevel = Math.Clamp(value, 1, MaxPbLevel);
    }

    public int CurrentPbStorage => pbStorageMilestone[PbLevel - 1];

    /// <summary>
    /// Capped by the capacity at that moment: at level 1, storing 150 keeps 120.
    /// </summary>
    public int PbRuby { get => gameData.pbRuby; set => gameData.pbRuby = Math.Clamp(value, 0, CurrentPbStorage); }

    public int PbTimeDuration { get => gameData.pbTimeDuration; set => gameData.pbTimeDuration = value; }

    public double PbTimeStamp { get => gameData.pbTimeStamp; set => gameData.pbTimeStamp = value; }

    public bool IsFullPB() => PbRuby >= CurrentPbStorage;
}
