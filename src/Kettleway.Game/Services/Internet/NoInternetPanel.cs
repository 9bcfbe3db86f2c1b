namespace Kettleway.Game.Services;

/// <summary>Says that an account needs a connection.</summary>
public sealed class NoInternetPanel : Popup
{
    public void OnClickClose() => Close();

    protected override void OnStart()
    {
        UIController.Instance.UINoInternet = this;
        Open();
    }
}
