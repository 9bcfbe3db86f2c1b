/*
 * Decides whether the piggy bank shares in a win, plays the pig with a counting label, and adds
 * the rubies to the bank. IsDue is a separate question that Pay does not repeat, so the caller has
 * to ask it first. Pay reckons the whole amount at the start and deposits it only after the count
 * has been shown.
 */
using Kettleway.Game.Progression;

namespace Kettleway.Game.Level;

/// <summary>The piggy bank's share of a win: the pig hops in, swallows some rubies and leaves.</summary>
public sealed class PiggyBonus : Component
{
    private const int FullBankSeconds = 7200;

    public required Skeleton pigAnim;
    public required Label piggyGoldBonusTxt;

    public static bool IsDue =>
        PlayerClassifyController.Instance.piggyBankData.piggybank is { piggyactive: true } setting
        && Data.HasWon(setting.chapter, setting.level)
        && !Data.IsFullPB();

    private static DataController Data => DataController.Instance;

    public Routine Pay()
    {
        // Whole-number division throughout: a storage of 700 at level 1 gives 700 / 5 = 140, then
        // a random change from -1 up to about a tenth. The counting step is 700 / 60 = 11.
        var bonusGoldPiggy = Data.CurrentPbStorage / (2 * Data.PbLevel + 3);
        bonusGoldPiggy += Chance.Range(-1, bonusGoldPiggy / 10 + 1);
        var averangeGold = Data.CurrentPbStorage / (24 * Data.PbLevel + 36);

        pigAnim.Skin = $"{Data.PbLevel}";
        Node.Active = true;
        pigAnim.Play(WinPigRig.JumpIn, track: 1);
        yield return Wait.Seconds(1.3f);
        pigAnim.Play(WinPigRig.SuckIn, track: 1);
        yield return Wait.Seconds(0.4f);
        for (var shown = 0; shown < bonusGoldPiggy;)
        {
            shown += averangeGold;
            piggyGoldBonusTxt.Text = $"+{shown}";
            piggyGoldBonusTxt.Node.Parent?.Active = true;
            AudioController.Instance.PlaySfx(Sounds.CountUp);
            yield return Wait.Seconds(0.03f);
        }

        // The count may run past the total, as 140 in steps of 11 stops at 143, so the exact
        // amount is written over it.
        piggyGoldBonusTxt.Text = $"+{bonusGoldPiggy}";
        yield return Wait.Seconds(0.8f);
        Deposit(bonusGoldPiggy);
        yield return Wait.Seconds(0.7f);
        Node.Active = false;
    }

    private static void Deposit(int rubies)
    {
        Data.PbRuby += rubies;
        // The time starts only when this deposit finds the bank full and no duration is set; a
        // duration already above 0 keeps its stamp.
        if (Data.IsFullPB() && Data.PbTimeDuration <= 0)
        {
            Data.PbTimeDuration = FullBankSeconds;
            Data.PbTimeStamp = DataController.LocalStamp;
            Prefs.SetFlag(PiggyKeys.OpenFull, false);
        }
    }
}
