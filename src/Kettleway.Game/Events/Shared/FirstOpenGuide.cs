namespace Kettleway.Game.Events;

/// <summary>The two pages with which an event's panel explains itself on its first opening.</summary>
internal sealed class FirstOpenGuide(PopupFrame frame, string stateKey, string textKey)
{
    public const int Due = 1;
    public const int Done = 2;

    /// <summary>
    /// With it, the first page asks for a tap on its target and then does this, which may open a popup: the second page
    /// waits until the popup calls back, so that they are not shown over each other.
    /// </summary>
    public Action<Action>? AfterFirst { get; init; }

    public void ShowIfDue(Node? first, Node? second = null)
    {
        if (Prefs.GetInt(stateKey) == Due)
            Page(frame, $"{textKey}_guide_1", first, () => BTN_Click_FirstTut0_DONE(second), asksForTap: AfterFirst is not null);
    }

    /// <summary>
    /// A page lies in its panel's layer: it goes with the panel, and a reward popup opens in front of it. One that only
    /// explains ends with the back key too, and lights the panel's close button, a tap on which also closes the panel.
    /// </summary>
    public static void Page(PopupFrame frame, string key, Node? target, Action then, bool asksForTap = false)
    {
        if (!frame.Screen.IsAlive || frame.IsHiding)
            return;

        var close = asksForTap ? null : frame.CloseButton;
        var page = Spotlight.Build("EventGuide", key).EndsWith(() =>
        {
            if (close is not null && close.Node.BoxContains(close.Node.ToLocal(Pointer.Position)))
                close.Invoke();
            then();
        });
        page.Node.Order = null;
        if (!asksForTap)
            page.Explaining().AnswersBackKey();
        if (target is not null)
            page.Follow(target);
        if (close is not null)
            page.AlsoLight(close.Node);
        page.Spawn(frame.Screen);
    }

    private void BTN_Click_FirstTut0_DONE(Node? second)
    {
        void ShowSecond() => Page(frame, $"{textKey}_guide_2", second, BTN_Click_FirstTut1_DONE);
        if (AfterFirst is null)
            ShowSecond();
        else
            AfterFirst(ShowSecond);
    }

    private void BTN_Click_FirstTut1_DONE() => Prefs.SetInt(stateKey, Done);
}
