namespace Kettleway.Game.Look;

/// <summary>What every popup is built in: a shade that swallows taps, and a body that overshoots as it appears.</summary>
public sealed class PopupFrame
{
    public const float AppearSeconds = 0.3f;
    public const float DisappearSeconds = 0.2f;

    /// <summary>How long at least a popup that opened by itself ignores taps, so that one meant for what lay there is lost.</summary>
    public const float UnaskedGuardSeconds = 0.25f;

    private readonly Node _closingGuard;
    private readonly OpeningGuard _openingGuard;

    private PopupFrame(string name, int order)
    {
        Root = new Node(name);
        Screen = Root.Screen("Screen", order).Hidden();
        Shade = Screen.Child("Shade").Stretched().Add(new Wash(Palette.Shade));
        Shade.Node.Add(new Blocker());
        Body = Screen.Child("Body");
        _closingGuard = Screen.Child("ClosingGuard").Stretched().Hidden();
        _closingGuard.Add(new Blocker());
        _openingGuard = Screen.Child("OpeningGuard").Stretched().Hidden().Add(new OpeningGuard());
        _openingGuard.Node.Add(new Blocker());
        Animator = Screen.Add(new Animator { DefaultState = Animations.Appear })
            .Define(Animations.Appear, AppearSeconds, t => Pose(float.Lerp(0.7f, 1, Ease.BackOut.At(t)), Curve.Span(t, 0, 0.4f)))
            .Define(Animations.Disappear, DisappearSeconds, t =>
                Pose(Curve.Through(t, 1, 1.04f, 0.7f), 1 - Curve.Span(t, 0.4f, 1)));
    }

    /// <summary>
    /// Always active: the popup's controller goes here, so that it is found, and its routines run, while it is closed.
    /// </summary>
    public Node Root { get; }

    /// <summary>The popup's own canvas, active only while it shows. What is put here does not bounce with the body.</summary>
    public Node Screen { get; }

    public Wash Shade { get; }

    /// <summary>The popup's content goes here; its origin is the centre of the panel.</summary>
    public Node Body { get; }

    public Animator Animator { get; }

    public Label? Title { get; private set; }

    public Button? CloseButton { get; private set; }

    /// <summary>Only the shade, for a popup that brings its own picture.</summary>
    public static PopupFrame Bare(string name, int order = Depth.Popup) => new(name, order);

    /// <summary>A framed page with a ribbon and a close button. The ribbon covers the page's top 80 units.</summary>
    public static PopupFrame Panel(
        string name, string? titleKey, float width, float height,
        bool closable = true, PanelStyle? style = null, int order = Depth.Popup)
    {
        style ??= PanelStyle.Wood;
        var frame = new PopupFrame(name, order);
        frame.Body.At(0, -30).Sized(width, height).Add(new Box(style));
        if (titleKey is not null)
            frame.Title = frame.Body.Ribbon(titleKey, 0, height / 2, Math.Min(width - 170, 850), style.Ribbon);
        return closable ? frame.WithCloseButton(width / 2 - 28, height / 2 - 26) : frame;
    }

    /// <summary>Adds the red "Close" button, which stays in front of the content.</summary>
    public PopupFrame WithCloseButton(float x, float y)
    {
        CloseButton = Body.IconButton("Close", "icons/ui/close", Face.Red, x, y);
        return this;
    }

    /// <param name="animation">The state that makes it appear.</param>
    /// <param name="inFront">Whether it comes in front of the popups that opened before, or keeps its place.</param>
    /// <param name="unasked">
    /// Whether it opened by itself rather than at the player's tap or key: then it takes no tap until it has appeared, and
    /// for a quarter of a second at least.
    /// </param>
    public void Show(string animation = Animations.Appear, bool inFront = true, bool unasked = false)
    {
        CloseButton?.Node.SetAsLastChild();
        _closingGuard.Active = false;
        Screen.Active = true;
        if (inFront)
            Screen.BringToFront();
        Animator.Play(animation);
        if (unasked)
            _openingGuard.Hold(Math.Max(UnaskedGuardSeconds, Animator.SecondsOf(animation)));
        else
            _openingGuard.Node.Active = false;
    }

    /// <summary>It opened by itself only a moment ago, and its buttons take no tap yet.</summary>
    public bool IsGuarded => _openingGuard.Node.Active;

    /// <summary>It has begun to hide, and takes no more taps.</summary>
    public bool IsHiding => _closingGuard.Active;

    /// <summary>From now on no tap reaches the popup's buttons.</summary>
    public void BeginHiding(string animation = Animations.Disappear)
    {
        _closingGuard.Active = true;
        _closingGuard.SetAsLastChild();
        Animator.Play(animation);
    }

    public void Hide() => Screen.Active = false;

    private void Pose(float scale, float alpha) => (Body.Scale, Screen.Alpha) = (new Vector2(scale), alpha);

    /// <summary>Lies over the popup's buttons for some real seconds after it shows, then steps aside.</summary>
    private sealed class OpeningGuard : Component
    {
        private float _until;

        public void Hold(float seconds)
        {
            _until = Time.RealNow + seconds;
            Node.Active = true;
            Node.SetAsLastChild();
        }

        protected override void OnUpdate()
        {
            if (Time.RealNow >= _until)
                Node.Active = false;
        }
    }
}
