namespace Kettleway.Game.Services;

/// <summary>Signs the player in and out, and settles whose progress goes on: the device's or the account's.</summary>
public sealed class DatabaseController : Component
{
    public DatabaseClient data = new();

    private Node? _loadingOverlay;

    public static DatabaseController Instance => App.Current.Require<DatabaseController>();

    private static ISocialLoginService Service => OutsideServices.Instance.SocialLogin;

    public void LoginWithSocialAccount()
    {
        if (Service.IsInitialized)
        {
            SpawnLoadingOverlay();
            Service.LogIn(["basic_profile"], account => Run(EndSignIn(account)));
        }
        else
        {
            Toast.Show("account_sign_in_failed");
        }
    }

    public void LogOutSocialAccount()
    {
        if (Prefs.GetInt(PrefKeys.LoginType) == LoginTypes.Social && DataController.Instance.IsLoaded)
            Service.LogOut(DataController.Instance.gameData);

        data = new();
        LevelDataController.Instance.lastestPassedLevel = null;
        Prefs.SetInt(PrefKeys.LoginType, LoginTypes.None);
        Prefs.SetFlag(PrefKeys.AccountStatusChanged);
    }

    /// <summary>Adopts the account and goes to the menu. An account without progress never replaces the local record.</summary>
    public void ProgressAfterLogin(bool writeOver)
    {
        var player = DataController.Instance;
        if (writeOver && data.GameData is { } remote)
        {
            remote.UpdateGameData(player.itemsData, player.restaurantDatas, LevelDataController.Instance.LoadAllLevels());
            player.SaveData(remote);
        }

        AdoptAccount();

        // After a sign-in on the title screen this may cut short a tutorial that has stopped time and the back key.
        (Time.Scale, UIController.Instance.CanBack) = (1, true);
        player.Run(player.PrepareGameData(loadFromLoginController: false));
    }

    public void SpawnLoadingOverlay()
    {
        DespawnLoadingOverlay();
        _loadingOverlay = BusyOverlay.Build("account_signing_in", Depth.OverLoading).Spawn(Node);
    }

    public void DespawnLoadingOverlay()
    {
        _loadingOverlay?.Destroy();
        _loadingOverlay = null;
    }

    public void SpawnRemoveAdsSuccessOverlay() => AdsRemovedOverlay.Build().Spawn();

    protected override void OnCreated()
    {
        if (!this.RegisterOrDestroy())
            return;

        if (Service.IsInitialized)
            Service.ActivateApp();
        else
            Service.Initialize(OnServiceInitialized, onGameShown: isShown => Time.Scale = isShown ? 1 : 0);
    }

    private static void OnServiceInitialized()
    {
        if (Service.IsInitialized)
            Service.ActivateApp();
        else
            Log.Info("The social-login service failed to initialise.");
    }

    private Routine EndSignIn(DatabaseClient? account)
    {
        // A sign-in from the title screen can end before there is a record to compare with, or a scene to ask in.
        yield return Wait.Until(() => World.ActiveScene != SceneNames.Login && !SceneController.Instance.IsSwitching);
        DespawnLoadingOverlay();
        if (account is null)
        {
            Toast.Show("account_sign_in_failed");
            yield break;
        }

        data = account;
        var local = DataController.Instance.gameData;
        if (account.GameData is { } remote && account.CompareData(local) >= 0)
            AccountAlert.Spawn(local, remote);
        else if (World.ActiveScene == SceneNames.FirstTutorial)
            AdoptAccount();
        else
            ProgressAfterLogin(writeOver: false);
    }

    private void AdoptAccount()
    {
        DataController.Instance.SaveUserID(data.ClientID);
        DataController.Instance.SaveData();
        Prefs.SetInt(PrefKeys.LoginType, LoginTypes.Social);
    }
}
