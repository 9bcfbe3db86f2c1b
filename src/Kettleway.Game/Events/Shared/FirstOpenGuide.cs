namespace Kettleway.Game.Events;

/// <summary>The two pages with which an event's panel explains itself on its first opening.</summary>
internal static class FirstOpenGuide
{
    public const int Due = 1;
    public const int Done = 2;

    public static void ShowIfDue(
        PopupFrame frame, string stateKey, string textKey, Node? first, Node? second, Action? afterFirst = null)
    {
        if (Prefs.GetInt(stateKey) != Due)
            return;

        Page(frame, $"{textKey}_guide_1", first, asksForTap: afterFirst is not null, then: () =>
        {
            Page(frame, $"{textKey}_guide_2", second, () => Prefs.SetInt(stateKey, Done));
            afterFirst?.Invoke();
        });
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
}
