namespace Kettleway.Game.Tutorials;

/// <summary>An overlay that interrupts a level until it is tapped.</summary>
public abstract class TutorialPanel : Component
{
    private bool _holdsTheClock;

    protected Spotlight Overlay => field ??= Spotlight.Build(GetType().Name, key: null).ClearOf(LevelFocus.Service);

    public abstract void OnClick();

    protected void Appear()
    {
        Overlay.FocusFrame.Clicked += OnClick;
        Overlay.Node.Add(this).Node.Spawn();
        AudioController.Instance.PlaySfx(Sounds.Popup);
    }

    protected void FitToCamera() => Overlay.Node.Add(new TutorialScale { speech = Overlay.Speech.Node });

    protected void Freeze() => (Time.Scale, _holdsTheClock) = (0, true);

    /// <summary>Orders are drawn by chance, so one customer can bring up two panels. The level waits for both.</summary>
    protected void Thaw()
    {
        _holdsTheClock = false;
        Time.Scale = World.FindAll<TutorialPanel>().Any(panel => panel._holdsTheClock) ? 0 : 1;
    }

    /// <summary>Lets the level run again, with its back key.</summary>
    protected void Resume()
    {
        Thaw();
        UIController.Instance.CanBack = true;
    }

    protected void Dismiss() => Node.Hidden().Destroy();

    /// <summary>Stays for a moment, in which it takes no second tap. It goes even if the clock is stopped again.</summary>
    protected void Dismiss(float seconds)
    {
        Overlay.FocusFrame.Enabled = false;
        AfterReal(seconds, Dismiss);
    }
}
