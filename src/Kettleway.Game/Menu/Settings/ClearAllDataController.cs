using Kettleway.Game.Services;

namespace Kettleway.Game.Menu;

/// <summary>Asks before the account and all progress are deleted.</summary>
public sealed class ClearAllDataController : Popup
{
    public void OnClickYes()
    {
        if (!Close())
            return;

        // Signing out hands the record to the account, so it is emptied first.
        var data = DataController.Instance;
        data.ResetAllData();
        DatabaseController.Instance.LogOutSocialAccount();
        Prefs.Delete(MenuKeys.Zone);
        data.Run(data.PrepareGameData(loadFromLoginController: false));
    }

    protected override void OnStart() => Open();
}
