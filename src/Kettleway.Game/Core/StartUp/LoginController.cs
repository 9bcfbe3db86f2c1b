using Kettleway.Game.Services;

namespace Kettleway.Game.Core;

/// <summary>The last stage of start-up: loads the player's record and sends them on.</summary>
public sealed class LoginController : Component
{
    private const float SecondsBeforeLoading = 1.3f;

    // By the name of the language's text file.
    private static readonly Dictionary<string, string> LANGUAGE_CODE = new()
    {
        ["en"] = "EN", ["fr"] = "FR", ["id"] = "ID", ["de"] = "DE", ["es"] = "ES", ["it"] = "IT",
        ["zh"] = "CN", ["ko"] = "KR", ["ja"] = "JP", ["ru"] = "RU", ["pt"] = "PT", ["vi"] = "VN",
    };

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
        if (!Prefs.Has(PrefKeys.LanguageCode) && LANGUAGE_CODE.TryGetValue(Words.Language, out var code))
            Prefs.SetString(PrefKeys.LanguageCode, code);

        ConsentManager.Instance.ShowConsent();
        OnBtnPlayClick();
    }

    private static Routine StartGame()
    {
        yield return Wait.Seconds(SecondsBeforeLoading);
        DataController.Instance.LoadData(loadFromLoginController: true);
        PlayerClassifyController.Instance.UpdatePlayerClassifyLevel();
        APIController.Instance.LogPayingType();
        AudioController.Instance.ResetSound();
        APIController.Instance.LogEventFirstPlay();
    }
}
