namespace Kettleway.Game.Tutorials;

/// <summary>An overlay that interrupts a level until it is tapped.</summary>
public abstract class TutorialPanel : Component
{
    protected Spotlight Overlay => field ??= Spotlight.Build(GetType().Name, key: null);

    public abstract void OnClick();

    protected void Appear()
    {
        Overlay.FocusFrame.Clicked += OnClick;
        Overlay.Node.Add(this).Node.Spawn();
        AudioController.Instance.PlaySfx(Sounds.Popup);
    }

    protected void FitToCamera() => Overlay.Node.Add(new TutorialScale { speech = Overlay.Speech.Node });

    /// <summary>Lets the level run again, with its back key.</summary>
    protected static void Resume() => (Time.Scale, UIController.Instance.CanBack) = (1, true);

    protected void Dismiss() => Node.Hidden().Destroy();

    /// <summary>Stays for a moment, in which it takes no second tap. It goes even if the clock is stopped again.</summary>
    protected void Dismiss(float seconds)
    {
        Overlay.FocusFrame.Enabled = false;
        AfterReal(seconds, Dismiss);
    }
}
