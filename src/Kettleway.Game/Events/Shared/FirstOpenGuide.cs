namespace Kettleway.Game.Events;

/// <summary>The two pages with which an event's panel explains itself on its first opening.</summary>
internal sealed class FirstOpenGuide(PopupFrame frame, string stateKey, string textKey)
{
    public const int Due = 1;
    public const int Done = 2;

    /// <summary>With it, the first page asks for a tap on its target and then does this.</summary>
    public Action? AfterFirst { get; init; }

    public void ShowIfDue(Node? first, Node? second = null)
    {
        if (Prefs.GetInt(stateKey) == Due)
            Page(frame, $"{textKey}_guide_1", first, () => BTN_Click_FirstTut0_DONE(second), asksForTap: AfterFirst is not null);
    }

    /// <summary>A page lies in its panel's layer: it goes with the panel, and a reward popup opens in front of it.</summary>
    public static void Page(PopupFrame frame, string key, Node? target, Action then, bool asksForTap = false)
    {
        var page = Spotlight.Build("EventGuide", key).EndsWith(then);
        page.Node.Order = null;
        if (!asksForTap)
            page.Explaining();
        if (target is not null)
            page.Follow(target);
        page.Spawn(frame.Screen);
    }

    private void BTN_Click_FirstTut0_DONE(Node? second)
    {
        Page(frame, $"{textKey}_guide_2", second, BTN_Click_FirstTut1_DONE);
        AfterFirst?.Invoke();
    }

    private void BTN_Click_FirstTut1_DONE() => Prefs.SetInt(stateKey, Done);
}
