namespace Kettleway.Game.Core;

/// <summary>
/// A view in a <see cref="PopupFrame"/>. It is pushed once for each opening and popped once for each closing, and only
/// the first closing tap counts: a handler that charges, grants or leaves begins with <c>if (!Close()) return;</c>.
/// </summary>
public abstract class Popup : UIView
{
    /// <summary>Its close button, if it has one, does what the back key does.</summary>
    public required PopupFrame Frame
    {
        get;
        init
        {
            field = value;
            value.CloseButton?.Clicked += OnHide;
        }
    }

    public bool IsOpen { get; private set; }

    /// <summary>Closed, but still disappearing.</summary>
    public bool IsClosing { get; private set; }

    /// <summary>Whether it is part of its scene and is only hidden after closing. Otherwise it is destroyed.</summary>
    protected virtual bool StaysInScene => false;

    /// <summary>Whether the back key knows of it.</summary>
    protected virtual bool IsStacked => true;

    protected virtual string? OpenSound => Sounds.Popup;

    protected virtual string? CloseSound => null;

    protected virtual float CloseSeconds => PopupFrame.DisappearSeconds;

    public override void OnShow() => Open();

    public override void OnHide() => Close();

    /// <summary>Shows it in front of the popups that are open. False, and nothing happens, while it is open or closing.</summary>
    /// <param name="animation">The state that makes it appear.</param>
    /// <param name="wait">Seconds of game time between joining the stack and showing.</param>
    /// <param name="shown">Runs when it shows, unless it was closed before.</param>
    protected bool Open(string animation = Animations.Appear, float wait = 0, Action? shown = null)
    {
        if (IsOpen || IsClosing)
            return false;

        IsOpen = true;
        // A popup that the player's tap or key did not open may appear just where a tap meant for something else lands.
        var unasked = !Pointer.WentUp && !Keys.BackReleased;
        if (IsStacked)
            UIController.Instance.PushUitoStack(this);
        // It takes its place in front when it joins the stack, so that a popup opened while it waits stays in front of it.
        Frame.Screen.BringToFront();
        if (wait > 0)
            After(wait, () => Show(animation, unasked, shown));
        else
            Show(animation, unasked, shown);
        return true;
    }

    /// <summary>Leaves the stack and starts to disappear. False, and nothing happens, when it is not open.</summary>
    /// <param name="then">Runs when it has gone, after <see cref="CloseSeconds"/> of real time.</param>
    /// <param name="animation">The state that makes it disappear.</param>
    protected bool Close(Action? then = null, string animation = Animations.Disappear)
    {
        if (!IsOpen)
            return false;

        (IsOpen, IsClosing) = (false, true);
        UIController.Instance.Withdraw(this);
        Frame.BeginHiding(animation);
        AudioController.Instance.PlaySfx(CloseSound);
        AfterReal(CloseSeconds, () => FinishClosing(then));
        return true;
    }

    /// <summary>When it has disappeared, however it was closed.</summary>
    protected virtual void OnClosed() { }

    private void Show(string animation, bool unasked, Action? shown)
    {
        if (!IsOpen)
            return;

        Frame.Show(animation, inFront: false, unasked);
        AudioController.Instance.PlaySfx(OpenSound);
        shown?.Invoke();
    }

    private void FinishClosing(Action? then)
    {
        IsClosing = false;
        Frame.Hide();
        if (!StaysInScene)
            Node.Destroy();
        OnClosed();
        then?.Invoke();
    }
}
