using Kettleway.Game.Services;

namespace Kettleway.Game.Menu;

/// <summary>Asks before the account and all progress are deleted.</summary>
public sealed class ClearAllDataController : Popup
{
    protected override float CloseSeconds => 0.4f;

    public void OnClickYes()
    {
        if (!Close())
            return;

        // Signing out hands the record to the account, so it is emptied first.
        var data = DataController.Instance;
        var wasSignedIn = Prefs.GetInt(PrefKeys.LoginType, LoginTypes.None) != LoginTypes.None;
        data.ResetAllData();
        DatabaseController.Instance.LogOutSocialAccount();
        Prefs.Delete(MenuKeys.Zone);

        // The reset of an account's record starts the game afresh by itself; a second start would cut the first lesson short.
        if (!wasSignedIn)
            data.Run(data.PrepareGameData(loadFromLoginController: false));
    }

    protected override void OnStart() => Open();
}
