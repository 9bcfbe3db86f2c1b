/*
 * Keeps the player at a popup until a retry finds the device reachable. OnHide starts the Retry
 * routine, which shows the indicator for two seconds, then either closes the popup and calls
 * onOnline or shows the frame again.
 */
namespace Kettleway.Game.Services;

/// <summary>The menu's internet gate: it stays until a retry finds a connection.</summary>
public sealed class InternetChecked : Popup
{
    private const float CheckSeconds = 2;

    public required Node internetCheck;
    public required Action onOnline;

    private bool _isChecking;

    public override void OnHide()
    {
        // The flag drops further taps while a check is running, so two routines cannot both reach
        // onOnline.
        if (IsOpen && !_isChecking)
            Run(Retry());
    }

    protected override void OnStart() => Open();

    private Routine Retry()
    {
        internetCheck.Active = _isChecking = true;
        Frame.BeginHiding();
        yield return Wait.Seconds(CheckSeconds);
        internetCheck.Active = _isChecking = false;
        if (Device.IsReachable)
        {
            Frame.Hide();
            Close();
            onOnline();
        }
        else
        {
            Frame.Show();
        }
    }
}
