using static Kettleway.Game.Progression.Surroundings;

namespace Kettleway.Game.Progression;

/// <summary>When the wheel is on offer, and when its free spin is due.</summary>
public static class LuckySpin
{
    public const string NextFreeKey = "TimeLineResetFreeSpin";
    public const string IntroTappedKey = "lp_FirstTutorial";
    public const string IntroducedKey = "HasShowLuckySpin";

    /// <summary>Spins bought in the shop whose prize is not yet owed: the wheel turns a moment after the shop closes.</summary>
    public const string UnspunKey = "lucky_spin_bought_unspun";

    /// <summary>How many times over a bought spin pays.</summary>
    public const int BoughtMultiple = 10;

    public static bool IsOnOffer
    {
        get
        {
            var window = PlayerClassifyController.Instance.luckySpinData;
            return window.active && Player.GetLevelState(window.chapter, window.level) > 0
                && Clock.LocalNow >= ToolHelper.ToDateTime(window.timeStart)
                && Clock.LocalNow < ToolHelper.ToDateTime(window.timeEnd);
        }
    }

    public static bool IsFreeSpinDue => NextFreeSpin <= Clock.LocalNow.Date;

    public static int SecondsToFreeSpin => (int)(NextFreeSpin - Clock.LocalNow).TotalSeconds;

    /// <summary>A local midnight. When none is stored, or it cannot be read, it is long past.</summary>
    private static DateTime NextFreeSpin
    {
        get
        {
            if (DateTime.TryParse(Prefs.GetString(NextFreeKey), CultureInfo.InvariantCulture, out var midnight))
                return midnight;

            if (Prefs.Has(NextFreeKey))
                Prefs.ReportUnusable(NextFreeKey, "not a date");
            return DateTime.MinValue;
        }
    }

    /// <summary>Notes a spin bought in the shop, on the disk at once, until its turn of the wheel owes its prize.</summary>
    public static void BuySpin()
    {
        Prefs.Increase(UnspunKey);
        Prefs.Flush();
    }

    /// <summary>The bought spin turns now, and its prize is owed in the same write of the preferences.</summary>
    public static void TakeBoughtSpin()
    {
        if (Prefs.GetInt(UnspunKey) > 1)
            Prefs.Increase(UnspunKey, -1);
        else
            Prefs.Delete(UnspunKey);
    }

    /// <summary>
    /// Owes the prize of a spin bought in an earlier run that ended before the wheel turned. The shop makes way for the
    /// wheel before it can be opened again, so no more than one is ever left unturned.
    /// </summary>
    public static void OweUnspun()
    {
        if (StoredValues.Within(Prefs.GetInt(UnspunKey), 0, 1, "The count of bought spins not turned") == 0)
            return;

        Prefs.Delete(UnspunKey);
        OwedPrizes.Add(LuckySpinTemplate.Draw(), BoughtMultiple);
    }

    public static void SpendFreeSpin() =>
        Prefs.SetString(NextFreeKey, Clock.LocalNow.Date.AddDays(1).ToString(CultureInfo.InvariantCulture));
}
