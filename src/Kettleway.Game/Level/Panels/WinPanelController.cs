/*
 * Shows the gold of a won level, deals the chef's cards, and lets the player go on or watch a
 * video for twice the gold. Init fills the labels and starts DelayAnimation, which waits for the
 * piggy bonus if one is due and then brings up the buttons. An earned video reward sets
 * DataController's isWatch and runs DelayShowRewardAds, which doubles LevelDataController's
 * collectedGold. Leaving goes through OnClickContinue, where isWatch spares the player an
 * interstitial. Init relies on Level.Stars still being the count from before the win.
 */
using System.Diagnostics.CodeAnalysis;
using Kettleway.Game.Events;
using Kettleway.Game.Services;

namespace Kettleway.Game.Level;

/// <summary>Celebrates a win, feeds the piggy bank and offers to double the gold. The menu grants the prizes.</summary>
public class WinPanelController : EndPanel
{
    private const string adsName = AdPlacements.Win;
    private const string Source = "win_panel";

    public required Label goldText;
    public required Label x2CoinText;
    public required Button videoRewardBtn;
    public required Button continueBtn;
    public required Animator anim;
    public required PiggyBonus piggyBankPanel;
    public required Node eventPassIcon;
    public required Node christmasNightIcon;

    /// <summary>Which stage was won and which comes next. Event levels have one stage and no such line.</summary>
    public Label? stageText;

    /// <summary>What the gold is made of, where it is not simply all the gold that the goal counted.</summary>
    public Label? goldMakeupText;

    /// <summary>
    /// The two tuples are matched by position alone. Several neighbours share a type (two Labels,
    /// two Buttons, two Nodes), so swapping a pair still compiles and wires the wrong control.
    /// </summary>
    [SetsRequiredMembers]
    public WinPanelController(WinPanelParts parts)
        : base(parts.End) =>
        (goldText, x2CoinText, videoRewardBtn, continueBtn, anim, piggyBankPanel, eventPassIcon, christmasNightIcon) =
        (parts.Gold, parts.DoubleGold, parts.Video, parts.Continue, parts.Appear, parts.Piggy, parts.PassIcon, parts.NightIcon);

    /// <summary>
    /// With one star held, the stage just won is the second, so this is true only if the level's
    /// key is 2. It is worked out at each read: the deal, the label's place and the later idle loop
    /// agree only while Level.Stars stays the same.
    /// </summary>
    private static bool CanGetKey => Level.key == Level.Stars + 1;

    /// <summary>The stars are the stages of a level: the one just won, and the next.</summary>
    public static string StageWon(int starsBefore) => starsBefore + 1 < LevelData.Stages
        ? Words.Format("level_won_stage", starsBefore + 1, LevelData.Stages, starsBefore + 2)
        : Words["level_won_all_stages"];

    /// <summary>
    /// DelayAnimation reads this just before the buttons appear, not in Init, so the answer
    /// reflects whether a video can be offered at that moment.
    /// </summary>
    private static bool OffersDouble =>
        Ads.CanOfferVideo(adsName)
        && (DataController.Instance.HasWon(1, 3) || Level.Stars >= 2);

    public virtual void Init(int goldCollected, int xpReward)
    {
        // Clears the mark of an earlier win's video, which would otherwise make OnClickContinue
        // skip the interstitial for this one.
        DataController.Instance.isWatch = false;
        goldText.SetNumber(goldCollected);
        // This is what the video would add, not the total: 120 gold reads +120 here.
        x2CoinText.Text = $"+{goldCollected}";
        stageText?.Text = StageWon(Level.Stars);
        goldMakeupText?.Text = GameController.Instance.GoldMakeup();
        eventPassIcon.Active = EventCounters.Announces(Pass.EventPass);
        christmasNightIcon.Active = EventCounters.Announces(Pass.ChristmasNight);
        Open();
        harvest.ShowWin();
        Run(DelayAnimation());
    }

    public void OnClickContinue()
    {
        // OnHide leads here too, so a tap on Continue followed by the panel's hiding must not load
        // the menu twice.
        if (!BeginLeaving())
            return;

        if (IsInterstitialDue() && !DataController.Instance.isWatch)
            ShowInterstitial(LoadMainMenu, Source);
        else
            LoadMainMenu();
    }

    public override void OnHide() => OnClickContinue();

    public void OnClickShowRewardedVideo()
    {
        if (IsLeaving)
            return;

        // Switched off before the video starts, so that a second tap cannot ask for another one.
        videoRewardBtn.Interactable = false;
        GameController.Instance.IsShowAds = true;
        Ads.ShowVideoReward(OnEarnReward, OnCloseAds, Source);
        Ads.ResetTimeStamp();
        APIController.Instance.LogEventAdsClick("Win_Event");
    }

    protected void ShowButtons(bool offersDouble)
    {
        // The template sets the two buttons side by side at -180 and 180; alone, Continue moves to
        // the middle.
        if (!offersDouble)
            continueBtn.At(0, 50);

        (videoRewardBtn.Node.Active, continueBtn.Node.Active) = (offersDouble, true);
        anim.Play(Animations.Appear);
    }

    /// <summary>
    /// Without a piggy bonus the frame appears after 0.25 s, the gold after 0.6 s and the buttons
    /// after 0.85 s; the idle loop follows 1.5 s later. Pay holds back all of these for as long as
    /// it runs.
    /// </summary>
    private Routine DelayAnimation()
    {
        skeletonAnimation.Play(CanGetKey ? ChefRig.StartTwoCards : ChefRig.StartOneCard);
        // Set while the label is still hidden. With two cards it shifts and tilts to lie on its
        // card; with one it stays upright.
        goldText.At(CanGetKey ? 67.5f : 0, CanGetKey ? -38.4f : -36.1f).Rotated(CanGetKey ? -12.263f : 0);
        yield return Wait.Seconds(0.2f);
        if (PiggyBonus.IsDue)
            yield return Wait.For(piggyBankPanel.Pay());

        yield return Wait.Seconds(0.05f);
        endPanelFrame.Active = true;
        yield return Wait.Seconds(0.35f);
        goldText.Node.Active = true;
        yield return Wait.Seconds(0.25f);

        ShowButtons(OffersDouble);
        if (videoRewardBtn.Node.Active)
            APIController.Instance.LogEventShowAds(adsName);

        yield return Wait.Seconds(1.5f);
        skeletonAnimation.Play(CanGetKey ? ChefRig.IdleTwoCards : ChefRig.IdleOneCard, loop: true);
    }

    private void OnEarnReward()
    {
        DataController.Instance.isWatch = true;
        Ledger.Watched(Source);
        Run(DelayShowRewardAds());
    }

    private static void OnCloseAds() => Ads.ResetTimeStamp();

    private Routine DelayShowRewardAds()
    {
        Ads.OnWatchAdsCompleted(adsName);
        videoRewardBtn.Node.Active = continueBtn.Node.Active = false;
        yield return Wait.Seconds(0.1f);

        var levels = LevelDataController.Instance;
        // Has to come before the doubling, because it shows the amount added: with 120 collected,
        // +120 floats up and the label then turns to 240.
        ComboTextController.Spawn(goldText.Node.WorldPosition, goldText.Node, $"+{levels.collectedGold}");
        levels.collectedGold *= 2;
        goldText.SetNumber(levels.collectedGold);
        goldMakeupText?.Text = GameController.Instance.GoldMakeup(isDoubled: true);
        ShowButtons(offersDouble: false);
    }
}

/// <summary>What the win panel's template builds for it, for a main or an event level alike.</summary>
public sealed record WinPanelParts(
    EndPanelParts End, Label Gold, Label DoubleGold, Button Video, Button Continue, Animator Appear, PiggyBonus Piggy,
    Node PassIcon, Node NightIcon);
