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

        Page(frame, $"{textKey}_guide_1", first, () =>
        {
            Page(frame, $"{textKey}_guide_2", second, () => Prefs.SetInt(stateKey, Done));
            afterFirst?.Invoke();
        });
    }

    /// <summary>A page lies in its panel's layer: it goes with the panel, and a reward popup opens in front of it.</summary>
    public static void Page(PopupFrame frame, string key, Node? target, Action then)
    {
        var page = Spotlight.Build("EventGuide", key).EndsWith(then);
        page.Node.Order = null;
        (target is null ? page : page.Follow(target)).Spawn(frame.Screen);
    }
}
