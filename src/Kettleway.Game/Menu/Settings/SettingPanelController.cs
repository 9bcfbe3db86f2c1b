/*
 * Runs the settings popup, which stays in the scene and is refreshed each time it is shown. OnShow
 * reads the stored state into the buttons, switches and language label before opening. The
 * switches change AudioController and are then redrawn from it, so the display follows the real
 * setting. Account actions that need a connection go through WhenOnline, and other popups are
 * spawned beside this one under the same parent.
 */
using Kettleway.Game.Progression;
using Kettleway.Game.Services;

namespace Kettleway.Game.Menu;

/// <summary>The settings: sound, language, account and the ways to reach us.</summary>
public sealed class SettingPanelController : Popup
{
    public required SliderController musicIcon;
    public required SliderController sfxIcon;
    public required SliderController vibrationIcon;
    public required Label textLanguage;
    public required LanguagesPanel languagesPanel;
    public required RateUsController rateUs;
    public required Node newVersionNotification;
    public required Node loginBtn;
    public required Node logoutBtn;
    public required Node GiftCode;
    public required Node TestGroup;

    protected override float CloseSeconds => 0.4f;

    protected override bool StaysInScene => true;

    private static DataController Data => DataController.Instance;

    private static AudioController audioController => AudioController.Instance;

    public override void OnShow()
    {
        newVersionNotification.Active = Data.CheckVersion();
        TestGroup.Active = Data.IsTestUser();
        // Exactly one of the two account buttons is active. OnClickSaveProcess later reads the
        // same button to choose its popup, so this is more than display.
        logoutBtn.Active = Prefs.GetInt(PrefKeys.LoginType) == LoginTypes.Social;
        loginBtn.Active = !logoutBtn.Active;
        ShowSwitches();
        UpdateLanguage();
        Open();
    }

    public override void OnHide()
    {
        // Close fails when the panel is no longer open, as after OnClickGiftCodeBtn. What remains
        // then is its entry on the stack, which is withdrawn here.
        if (!Close())
            UIController.Instance.Withdraw(this);
    }

    /// <summary>
    /// A missing or empty code shows as EN.
    /// </summary>
    public void UpdateLanguage() =>
        textLanguage.Text = Prefs.GetString(PrefKeys.LanguageCode) is { Length: > 0 } code ? code : "EN";

    public void ChangeMusic() => Change(audio => audio.Music = !audio.Music);

    public void ChangeSfx() => Change(audio => audio.SFX = !audio.SFX);

    public void ChangeVibration() => Change(audio => audio.Vibration = !audio.Vibration);

    public void OnClickLanguageBtn() => languagesPanel.OnShow();

    public void OnClickRateUs() => rateUs.Spawn(force: true);

    public void OnClickContactUs() => FeedbackController.OpenMail();

    public void OnClickNewVersion() => Links.OpenStore();

    public void BTN_ClickPolicy() => Links.OpenPrivacy();

    public void OnClickGiftCodeBtn()
    {
        if (!Close())
            return;

        // Its entry stays beneath the gift code's until the back key removes it.
        UIController.Instance.PushUitoStack(this);
        GiftCodePanelTemplate.Build().Spawn(Node.Parent);
    }

    /// <summary>
    /// The status is written before the login starts, and neither happens without a connection.
    /// </summary>
    public void OnLoginClick() => WhenOnline(() =>
    {
        Prefs.SetInt(PrefKeys.AccountStatusChanged, -1);
        DatabaseController.Instance.LoginWithSocialAccount();
    });

    public void OnClickSaveProcess() => WhenOnline(() =>
        (logoutBtn.Active ? AccountTemplates.SignedIn() : AccountTemplates.LogIn()).Spawn(Node.Parent));

    /// <summary>
    /// The main menu is loaded again after signing out, so that it is built anew for the changed
    /// account state.
    /// </summary>
    public void OnClickLogOut()
    {
        if (!Close())
            return;

        DatabaseController.Instance.LogOutSocialAccount();
        SceneController.Instance.LoadScene(SceneNames.MainMenu);
    }

    public void OnClickDelete() => SettingTemplate.DeleteAccount().Spawn(Node.Parent);

    /// <summary>
    /// Checked in OnStart and not in OnShow, so reaching level 1-15 does not reveal the button on a
    /// panel that has already started.
    /// </summary>
    protected override void OnStart() => GiftCode.Active = Data.GetLevelState(1, 15) > 0;

    /// <summary>
    /// Reachability is tested at the moment of the click; when offline the action is dropped, not
    /// kept for later.
    /// </summary>
    private void WhenOnline(Action action)
    {
        if (Device.IsReachable)
            action();
        else
            InternetTemplates.NoInternet().Spawn(Node.Parent);
    }

    /// <summary>
    /// Redraws all three switches after the change, so each caller only has to flip its own
    /// setting.
    /// </summary>
    private void Change(Action<AudioController> change)
    {
        change(audioController);
        ShowSwitches();
    }

    private void ShowSwitches()
    {
        musicIcon.SetSlideValue(audioController.Music ? 1 : 0);
        sfxIcon.SetSlideValue(audioController.SFX ? 1 : 0);
        vibrationIcon.SetSlideValue(audioController.Vibration ? 1 : 0);
    }
}
