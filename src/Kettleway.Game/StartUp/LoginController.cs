using Kettleway.Game.Menu;
using Kettleway.Game.Services;

namespace Kettleway.Game;

/// <summary>The last stage of start-up: loads the player's record and sends them on.</summary>
public sealed class LoginController : Component
{
    private const float SecondsBeforeLoading = 1.3f;

    public required Node overlayCanvas;

    private bool isClicked;

    /// <summary>Starts the game once. The screen outlives the sequence, and a second one would load the save again.</summary>
    public void OnBtnPlayClick()
    {
        if (!isClicked)
        {
            isClicked = true;
            Run(StartGame());
        }
    }

    public void OnBtnAccountClick()
    {
        var isSignedIn = Prefs.GetInt(PrefKeys.LoginType) == LoginTypes.Social;
        Popup panel = !Device.IsReachable ? InternetTemplates.NoInternet(Depth.OverLoading)
            : isSignedIn ? AccountTemplates.SignedIn(Depth.OverLoading)
            : AccountTemplates.LogIn(Depth.OverLoading);
        panel.Spawn(overlayCanvas);
    }

    protected override void OnStart()
    {
        // A language that the table does not know stores nothing, and is looked up again at the next start.
        if (!Prefs.Has(PrefKeys.LanguageCode) && Language.All.FirstOrDefault(l => l.File == Words.Language) is { } language)
            Prefs.SetString(PrefKeys.LanguageCode, language.Code);

        ConsentManager.Instance.ShowConsent();
        OnBtnPlayClick();
    }

    private static Routine StartGame()
    {
        // The tables and the save are read while the screen waits, so that the frame that loads them has only to take them.
        var data = DataController.Instance;
        var reading = App.Current.Start(data.ReadForStart);
        yield return Wait.Seconds(SecondsBeforeLoading);
        if (!reading.IsDone)
            yield return Wait.For(reading);
        data.LoadData(loadFromLoginController: true, reading.Result);
        PlayerClassifyController.Instance.UpdatePlayerClassifyLevel();
        APIController.Instance.LogPayingType();
        AudioController.Instance.ResetSound();
        APIController.Instance.LogEventFirstPlay();
    }
}
