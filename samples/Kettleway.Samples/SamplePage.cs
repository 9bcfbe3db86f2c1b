namespace Kettleway.Samples;

/// <summary>The page that every sample scene is laid out on.</summary>
internal static class SamplePage
{
    private static readonly Color Shade = 0x6624120a;

    public static Node Build(Scene scene, string title, bool hasBackButton = true)
    {
        var screen = scene.Root.Screen("Screen");
        screen.Prop("cafe/room");
        screen.Child("Shade").Stretched().Add(new Wash(Shade));
        var page = screen.Surface(PanelStyle.Wood, 0, -30, 1560, 900);
        page.Ribbon("", 0, 450, 850).Text = title;
        if (hasBackButton)
            page.Add(new BackController { btnBack = page.IconButton("Back", "icons/ui/back", Face.Blue, -752, 424, 96) });
        return page;
    }

    /// <summary>A button named by its caption. The samples are for developers, and are not translated.</summary>
    public static Button Command(this Node parent, string caption, float x, float y, Face? face = null, float width = 420) =>
        parent.Button(caption, null, face ?? Face.Blue, x, y, width, 104).With(button => button.Amount.Text = caption);
}
