/*
 * Fills the piggy bank's popup from the player's data, ticks its countdown once a second and plays
 * the breaking of the bank. OnStart does the filling; a click on buy swaps the page for the reward
 * layer and starts Break, which pays the rubies and then leaves through the same Leave as the
 * close button. _isBreaking ties these together: while it is up, a second claim and closing are
 * refused, and quitting settles the bank itself.
 */
using Kettleway.Game.Menu;
using Kettleway.Game.Services;
using Kettleway.Game.Shop;
using static Kettleway.Game.Progression.Surroundings;

namespace Kettleway.Game.Progression;

/// <summary>Shows what the piggy bank holds and how long it lasts, and breaks it open.</summary>
public sealed class PiggyBankPanelController : Popup
{
    public required Label rubyStorageText;
    public required Label timeLeftText;
    public required Label minRuby;
    public required Label maxRuby;
    public required ProgressBar storageProgress;
    public required Skeleton pigAnimator;
    public required Button buyBtn;
    public required Node page;
    public required Node backGround;
    public required Node fullPiggyPanel;
    public required Node rewardLayer;
    public required Node inforLayer;

    /// <summary>Opened outside the menu's chain of popups, which closing then leaves alone.</summary>
    public bool ForceOpen;

    /// <summary>
    /// Up from the claim until Break has paid. ClaimReward, OnHide and OnQuit all decide by it.
    /// </summary>
    private bool _isBreaking;

    public void OnClickBuy()
    {
        (page.Active, rewardLayer.Active) = (false, true);
        Frame.CloseButton?.Node.Active = false;
        ClaimReward();
    }

    public void ClaimReward()
    {
        if (_isBreaking)
            return;

        _isBreaking = true;
        Run(Break());
    }

    public void OnClickInforBtn() => inforLayer.Active = true;

    public void OnHideInforLayer() => inforLayer.Active = false;

    /// <summary>It stays open while the bank breaks, or the rubies would not be paid.</summary>
    public override void OnHide()
    {
        if (!_isBreaking)
            Leave();
    }

    protected override void OnStart()
    {
        rubyStorageText.SetNumber(Player.PbRuby);
        storageProgress.Show(Player.PbRuby, Player.CurrentPbStorage);
        minRuby.SetNumber(PiggyBank.LeastToTake);
        maxRuby.SetNumber(Player.CurrentPbStorage);
        buyBtn.Interactable = PiggyBank.CanTake;
        (backGround.Active, fullPiggyPanel.Active) = (!Player.IsFullPB(), Player.IsFullPB());

        // In the first restaurant, and after an eleventh level, a guide may be waiting in the level list.
        var takesOver = Player.IsFullPB() && JustWon is { chapter: not 1, id: not 11 };
        // The pattern also fails when no level was just won. After chapter 2, id 5, an open level
        // list is closed; after chapter 2, id 11, it stays.
        if (takesOver && World.Find<DetailPanelController>() is { IsOpen: true } detail)
            detail.OnHide();

        Open();
        Run(CountDown());
    }

    /// <summary>
    /// Quitting in the middle of Break cuts the routine off before it pays, so the bank is taken
    /// here, and before the save, so that the save can hold the result.
    /// </summary>
    protected override void OnQuit()
    {
        if (!_isBreaking)
            return;

        PiggyBank.Take();
        Player.SaveData(Player.GetGameData());
    }

    private void Leave()
    {
        // An awaited panel hands Close no follow-up and calls the menu itself below, once the flag
        // is down, so the menu is not asked twice. If Close refuses, the flag stays up for the
        // next try.
        var isAwaited = Prefs.GetFlag(PiggyKeys.ShowFull);
        var continuesChain = !isAwaited && !ForceOpen && JustWon is not null;
        if (!Close(continuesChain ? MainMenu.DisplayMenuPanel : null) || !isAwaited)
            return;

        Prefs.SetFlag(PiggyKeys.ShowFull, false);
        MainMenu.DisplayMenuPanel();
    }

    private Routine CountDown()
    {
        do
        {
            // The body runs before the first check, so the label has a text even when the time has
            // already lapsed.
            PiggyBank.LowerWindow();
            timeLeftText.Text = CountdownFormat.Cooldown.Of(Player.PbTimeDuration);
            yield return Wait.Seconds(1);
        }
        while (!PiggyBank.HasLapsed);
    }

    private Routine Break()
    {
        pigAnimator.Play(PiggyRig.JumpIn, track: 1);
        // These waits follow the rig: JumpIn lasts 1.8 seconds, so 1.5 + 0.3 starts Break just as
        // the hammer lands, and 4 is the length of Break.
        yield return Wait.Seconds(1.5f);
        AudioController.Instance.PlaySfx(Sounds.PiggyBreak);
        yield return Wait.Seconds(0.3f);
        pigAnimator.Play(PiggyRig.Break, track: 1);
        yield return Wait.Seconds(4);

        // Read before Take, because the log calls after it still need the amount.
        var rubies = Player.PbRuby;
        MainMenu.IncreaseGem(Frame.Body.WorldPosition, rubies);
        PiggyBank.Take();
        World.Require<PiggyBankBtnController>().SetupData();
        APIController.Instance.LogEventEarnRuby(rubies, "buy_IAP");
        APIController.Instance.LogEventPiggyBankTracking(Player.PbLevel, rubies);
        // No wait stands between Take and this line, so OnQuit does not find the flag up for a
        // bank already taken.
        _isBreaking = false;
        Leave();
    }
}
