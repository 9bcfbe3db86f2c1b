namespace Kettleway.Game.Menu;

/// <summary>The common shape of the small popups: a picture, a message and one or two answers.</summary>
internal static class Notice
{
    public const float PictureY = 125;

    public static PopupFrame Frame(string name, string titleKey, Sprite picture, string messageKey)
    {
        var frame = PopupFrame.Panel(name, titleKey, 940, 720);
        frame.Body.Rays(0, PictureY, 350);
        frame.Body.Picture(picture, 0, PictureY, 250);
        frame.Body.Label(messageKey, Lettering.Plain(40), 0, -90, 800, 130);
        return frame;
    }

    /// <summary>A button on the left (-1), in the middle (0) or on the right (1).</summary>
    public static KitButton Answer(this PopupFrame frame, string name, string key, Face face, int side, Sprite? icon = null) =>
        frame.Body.Button(name, key, face, side * 205, -240, 380, icon: icon);
}
