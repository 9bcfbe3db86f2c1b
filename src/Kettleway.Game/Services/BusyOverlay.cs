namespace Kettleway.Game.Services;

/// <summary>Covers the screen, and takes taps and the back key, while the game waits for a service.</summary>
public static class BusyOverlay
{
    public static Node Build(string messageKey, int order)
    {
        var root = new Node(nameof(BusyOverlay));
        var screen = root.Screen("Screen", order);
        screen.Child("Shade").Stretched().Add(new Wash(Palette.Shade)).Node.Add(new Blocker { BlocksBackKey = true });
        var card = screen.Surface(PanelStyle.Wood, 0, 0, 820, 420);
        card.Picture("title/kettle/spinner", 0, 50, 190).Node.Add(new Rotate { ignoreTimeScale = true });
        card.Label(messageKey, Lettering.Plain(46), 0, -105, 700);
        return root;
    }
}
