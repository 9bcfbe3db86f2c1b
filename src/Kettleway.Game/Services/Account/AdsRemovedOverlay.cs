namespace Kettleway.Game.Services;

/// <summary>The word of thanks for removing the ads.</summary>
public static class AdsRemovedOverlay
{
    /// <summary>It takes no taps and goes by itself.</summary>
    public static Node Build()
    {
        const float Seconds = 2.2f;
        var frame = PopupFrame.Bare("AdsRemoved", Depth.Toast);
        frame.Shade.Colour = Palette.Shade.WithAlpha(215);
        frame.Body.Rays(0, 80, 800);
        frame.Body.Picture("services/signs/advert_removed", 0, 80, 380);
        frame.Body.Ribbon("ads_removed", 0, -220, 860);
        frame.Show();
        frame.Root.AfterReal(Seconds, () => frame.BeginHiding());
        frame.Root.AfterReal(Seconds + PopupFrame.DisappearSeconds, frame.Root.Destroy);
        return frame.Root;
    }
}
