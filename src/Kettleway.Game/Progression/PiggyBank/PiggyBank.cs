using Kettleway.Game.Services;
using static Kettleway.Game.Progression.Surroundings;

namespace Kettleway.Game.Progression;

/// <summary>The bank that wins fill with rubies. It is emptied when its day on the local clock has run out.</summary>
public static class PiggyBank
{
    public const int WindowSeconds = 86_400;

    private const int TakeablePercent = 60;

    public static PiggySetting Setting => PlayerClassifyController.Instance.piggyBankData.piggybank;

    public static float Fill => (float)Player.PbRuby / Player.CurrentPbStorage;

    public static int LeastToTake => Player.CurrentPbStorage * TakeablePercent / 100;

    public static bool CanTake => Player.PbRuby >= LeastToTake;

    public static bool HasLapsed => Player.PbTimeDuration <= 0;

    /// <summary>Takes the time since it was last lowered off the window.</summary>
    public static void LowerWindow()
    {
        var passed = Math.Truncate(DataController.LocalStamp - Player.PbTimeStamp);
        Player.PbTimeDuration = (int)(Player.PbTimeDuration - passed);
        Player.PbTimeStamp = DataController.LocalStamp;
    }

    /// <summary>This happens at most once a run, and once more for each bank that is taken.</summary>
    public static void RestartIfLapsed()
    {
        if (!Player.isFirstOpenPB || !HasLapsed)
            return;

        Prefs.SetFlag(PiggyKeys.HasFull, false);
        Prefs.SetFlag(PiggyKeys.OpenFull, false);
        (Player.PbRuby, Player.PbTimeDuration, Player.isFirstOpenPB) = (0, WindowSeconds, false);
        Player.SaveData(true);
    }

    /// <summary>Pays out what it holds, and makes way for a larger bank.</summary>
    public static void Take()
    {
        Player.Ruby += Player.PbRuby;
        Ledger.Earned(Ledger.Ruby, "piggy_bank", Player.PbRuby);
        (Player.PbRuby, Player.PbTimeDuration, Player.isFirstOpenPB) = (0, 0, true);
        Player.PbLevel++;
        Player.SaveData(true);
    }
}
