namespace Kettleway.Game.Services;

/// <summary>The layout that the services' popups share: a sign, a message beside it, and a row of buttons below.</summary>
public sealed class Notice
{
    private readonly Node _buttons;
    private readonly MatchedCaptions _captions;

    public Notice(string name, string titleKey, string sign, string messageKey, bool closable = true, int order = Depth.Popup)
    {
        Frame = PopupFrame.Panel(name, titleKey, 1120, 620, closable, order: order);
        var well = Frame.Body.Surface(Plate.Well, 0, 55, 980, 300);
        well.Picture($"services/signs/{sign}", -335, 0, 240).Node.Sway();
        well.Label(messageKey, Lettering.Plain(40, TextAlign.Left), 140, 0, 640, 270);
        _buttons = Frame.Body.Row(0, -190, 36);
        _captions = _buttons.Add(new MatchedCaptions());
    }

    public PopupFrame Frame { get; }

    public KitButton Button(string name, string key, Face face, float width = 400) =>
        _buttons.Button(name, key, face, 0, 0, width).With(_captions.Buttons.Add);

    /// <summary>Puts the popup's controller on the frame.</summary>
    public T Add<T>(T controller) where T : Component => Frame.Root.Add(controller);
}
