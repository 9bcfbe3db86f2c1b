using Kettleway.Game.Services;

namespace Kettleway.Game.Menu;

/// <summary>Asks whether the player really wants to sign out.</summary>
public sealed class LogOutController : Popup
{
    public void OnClickLogOut()
    {
        if (Close())
            DatabaseController.Instance.LogOutSocialAccount();
    }

    protected override void OnStart()
    {
        UIController.Instance.UILogOut = this;
        Open();
    }
}
