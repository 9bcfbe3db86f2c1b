/*
 * Opens and closes the side drawer and passes settings clicks on to the settings panel. Both
 * buttons share one time stamp, so a click on either also holds back the other.
 */
namespace Kettleway.Game.Menu;

/// <summary>The side drawer, which holds the settings button and, from level 1-6 on, the achievements.</summary>
public sealed class SandwichPanelController : Component
{
    public const string Wide = "_0";
    public const string Narrow = "_1";

    public required Node sandwichNoti;
    public required Node settingNoti;
    public required SettingPanelController settingPanel;
    public required Animator anim;

    /// <summary>
    /// Negative infinity lets the very first click through, however early it comes.
    /// </summary>
    private float clickTimeStamp = float.NegativeInfinity;

    public bool isSandwichOpen { get; private set; }

    public void OnClickSandwichBtn()
    {
        if (AcceptsClickAfter(0.15f))
            SetOpen(!isSandwichOpen);
    }

    public void OnClickSettingBtn()
    {
        if (AcceptsClickAfter(0.5f))
            settingPanel.OnShow();
    }

    public void SetOpen(bool isOpen)
    {
        isSandwichOpen = isOpen;
        var width = DataController.Instance.GetLevelState(1, 6) > 0 ? Wide : Narrow;
        anim.Play((isOpen ? Animations.Appear : Animations.Disappear) + width);
        // Opening sets the flag, and closing leaves it as it is.
        UIController.Instance.IsShowSandwichBtn |= isOpen;
    }

    public void OnHideAchivementNotification() => sandwichNoti.Active = DataController.Instance.CheckVersion();

    protected override void OnStart() => settingNoti.Active = sandwichNoti.Active = DataController.Instance.CheckVersion();

    /// <summary>
    /// After a click accepted at 10.0, a settings click at 10.3 is refused and one at 10.5 passes.
    /// Refused clicks don't move the stamp, so repeated tapping can't extend the wait.
    /// </summary>
    private bool AcceptsClickAfter(float seconds)
    {
        if (Time.Now - clickTimeStamp < seconds)
            return false;

        clickTimeStamp = Time.Now;
        return true;
    }
}
