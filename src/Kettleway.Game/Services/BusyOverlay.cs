namespace Kettleway.Game.Services;

/// <summary>Covers the screen, and takes taps and the back key, while the game waits for a service.</summary>
public static class BusyOverlay
{
    public static Node Build(string messageKey, int order)
    {
        var root = new Node(nameof(BusyOverlay));
        var screen = root.Screen("Screen", order);
        screen.Child("Shade").Stretched().Add(new Wash(Palette.Shade)).Node.Add(new Blocker { BlocksBackKey = true });
        var spinner = screen.Picture("title/kettle/spinner", 0, 60, 200).Node;
        spinner.Add(new Rotate { ignoreTimeScale = true });
        screen.Label(messageKey, Lettering.Bold(52), 0, -110, 1200);
        return root;
    }
}
