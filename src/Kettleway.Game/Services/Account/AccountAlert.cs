/*
 * Asks which progress goes on when the account's is not simply behind the device's. Spawn builds
 * the popup, OnStart locks its button until a card is picked, and then either OnClickContinue
 * passes the choice to DatabaseController or OnHide drops the sign-in.
 */
namespace Kettleway.Game.Services;

/// <summary>Lets the player choose between the progress on this device and the account's.</summary>
public sealed class AccountAlert : Popup
{
    public required Toggle localToggle;
    public required Toggle remoteToggle;
    public required Button continueButton;

    public static AccountAlert Spawn(GameData localData, GameData remoteData) =>
        AccountAlertTemplate.Build(localData, remoteData, RemoteTitle()).Spawn();

    public void OnClickContinue()
    {
        // The account's card overwrites the local record and the device's keeps it; the account is
        // adopted either way.
        if (Close())
            DatabaseController.Instance.ProgressAfterLogin(writeOver: remoteToggle.IsOn);
    }

    /// <summary>Declining to choose declines the sign-in.</summary>
    public override void OnHide()
    {
        if (Close())
            Prefs.SetInt(PrefKeys.LoginType, LoginTypes.None);
    }

    protected override void OnStart()
    {
        AllowContinue(false);
        localToggle.Changed += _ => AllowContinue(true);
        remoteToggle.Changed += _ => AllowContinue(true);
        Open();
    }

    /// <summary>
    /// LoginType turns to Social only after the choice, so the social service is the fallback here
    /// and not a case of its own.
    /// </summary>
    private static string RemoteTitle() => Words.Format(
        "account_progress",
        Prefs.GetInt(PrefKeys.LoginType) == LoginTypes.Platform
            ? Words["account_platform"]
            : OutsideServices.Instance.SocialLogin.Name);

    private void AllowContinue(bool isAllowed)
    {
        continueButton.Interactable = continueButton.Node.Require<Animator>().Enabled = isAllowed;
        continueButton.Node.Alpha = isAllowed ? 1 : 0.5f;
    }
}
