/*
 * Keeps the menu's piggy button in step with the bank and leads the player to it. SetupData brings
 * the bank's window up to date, then sets the button, picture, bar and badge from the result. A
 * full bank is announced by a panel that ends by opening the bank. The introduction is a chain of
 * guides for the greeting, the button and the bar, each reached by the tap that ends the one
 * before, and it closes with SetupData again.
 */
using Kettleway.Game.Menu;
using static Kettleway.Game.Progression.Surroundings;

namespace Kettleway.Game.Progression;

/// <summary>The menu's piggy button. It opens the bank, announces a full one and introduces the first.</summary>
public sealed class PiggyBankBtnController : Component
{
    private const float StepSeconds = 0.2f;

    public required Node piggyBankBtn;
    public required Image pigImage;
    public required Node notify;
    public required Label timeText;
    public required ProgressBar progressImg;
    public bool isPassLevel16;

    public void SetupData()
    {
        // Must come first, since RestartIfLapsed judges by the duration that this leaves.
        PiggyBank.LowerWindow();
        PiggyBank.RestartIfLapsed();

        // The level comes from the setting, whatever the field's name says. A bank that was just
        // restarted holds 0 rubies, so this turns false and the button hides.
        isPassLevel16 = Player.GetLevelState(PiggyBank.Setting.chapter, PiggyBank.Setting.level) > 0 && Player.PbRuby > 0;
        // A full bank can still be lapsed here, because RestartIfLapsed does nothing once
        // isFirstOpenPB is false.
        SetActiveIcon(isPassLevel16 && !(Player.IsFullPB() && PiggyBank.HasLapsed));
        pigImage.Sprite = PiggyRig.Picture(Player.PbLevel);
        progressImg.Value = PiggyBank.Fill;
        (notify.Active, timeText.Node.Active) = (isPassLevel16 && PiggyBank.CanTake, Player.IsFullPB());
    }

    public void SetActiveIcon(bool shown) => piggyBankBtn.Active = shown;

    public void OnClickPiggybankBtn() => OpenBank(forceOpen: false);

    public void OnForceClickPiggyBankBtn() => OpenBank(forceOpen: true);

    /// <summary>True once for each filling.</summary>
    public bool CanShowFullPiggyPanel()
    {
        if (Prefs.GetInt(PiggyKeys.OpenFull) != 0 || !Player.IsFullPB())
            return false;

        // Asking uses up the answer, so a caller that gets true has to show the panel.
        // RestartIfLapsed clears the flag for the next filling.
        Prefs.SetFlag(PiggyKeys.OpenFull);
        return true;
    }

    public void ShowFullPiggyPanel()
    {
        PiggyBankTemplate.FullAnnouncement(Player.PbLevel)
            .Spawn(MainMenu.cameraCanvas).Init(piggyBankBtn.WorldPosition, OnClickPiggybankBtn);
        MarkPopupOpen();
    }

    public bool CanShowTutorial() => isPassLevel16 && !MenuGuides.WasShown(OneTime.Introductions.PiggyBank);

    public void ShowIntroTutorial() => Explain(PiggyBankTemplate.Greeting(Player.PbLevel), OnClickIntrotutorial);

    protected override void OnStart()
    {
        if (PiggyBank.Setting.piggyactive)
            SetupData();
    }

    /// <summary>The menu stands still until the guide is tapped.</summary>
    private static void Explain(Spotlight guide, Action next)
    {
        Time.Scale = 0;
        guide.Spawn(MainMenu.cameraCanvas).EndsWith(() =>
        {
            // Time runs again before the next step, which sets off a delay of its own.
            Time.Scale = 1;
            next();
        });
    }

    private static PiggyBankPanelController OpenBank(bool forceOpen)
    {
        MarkPopupOpen();
        // ForceOpen is set before the spawn, so the panel has it from its start.
        return PiggyBankTemplate.Build(Player.PbLevel).With(panel => panel.ForceOpen = forceOpen).Spawn(MainMenu.cameraCanvas);
    }

    private void OnClickIntrotutorial() => After(StepSeconds, () =>
    {
        // The guide follows this button, so it is shown even where SetupData had hidden it.
        SetActiveIcon(true);
        Explain(Spotlight.Build("PiggyIntro", "piggy_guide_button").Follow(piggyBankBtn), OnClickIntroTut2);
    });

    private void OnClickIntroTut2() => After(StepSeconds, () =>
    {
        var bank = OpenBank(forceOpen: false);
        // The place is asked for through a function, which returns null once the bar is gone.
        After(StepSeconds, () => Explain(Spotlight.Build("PiggyIntro", "piggy_guide_bar").Follow(() => BarAndMarks(bank)),
            OnClickTurnOffTutorials));
    });

    /// <summary>The bar with the marks the guide speaks of, so that its words lie clear of them.</summary>
    private static Focus? BarAndMarks(PiggyBankPanelController bank) => bank.storageProgress.Node.IsAlive
        ? Focus.On(bank.storageProgress.Node).Including(Focus.On(bank.minRuby.Node)).Including(Focus.On(bank.maxRuby.Node))
        : null;

    private void OnClickTurnOffTutorials() => SetupData();
}
