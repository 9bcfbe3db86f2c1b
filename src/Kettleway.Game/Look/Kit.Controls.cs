namespace Kettleway.Game.Look;

// Things to press. A control's name is what tests and tools tap it by.
public static partial class Kit
{
    /// <summary>The smallest side of anything that is tapped.</summary>
    public const float TapSize = 84;

    /// <summary>A button with the text of a key and, after it, an icon and an amount if it has an icon.</summary>
    public static KitButton Button(
        this Node parent, string name, string? key, Face face, float x, float y,
        float width = 360, float height = 116, Sprite? icon = null)
    {
        var node = parent.Surface(face, x, y, width, height).Named(name);
        var lettering = Lettering.Bold(Math.Min(height * 0.44f, 60));
        var row = node.Row(0, 3, 8);
        var room = width - 44 - (icon is null ? 0 : lettering.Size * 1.4f + 16);
        var captionRoom = icon is null ? room : room * 0.72f;
        var caption = key is null ? row.Text("", lettering, 0, 0, 0).Hidden() : row.Label(key, lettering, 0, 0, 0);
        return WithFeedback(node.Add(new KitButton
        {
            Caption = Hugging(caption, room),
            CaptionRoom = (captionRoom, room),
            Icon = row.Picture(icon, 0, 0, lettering.Size * 1.4f).With(image => image.Node.Active = icon is not null),
            Amount = Hugging(row.Text("", lettering, 0, 0, 0), key is null || icon is null ? room : room - captionRoom),
        }));
    }

    /// <summary>A button that shows only what something costs.</summary>
    public static KitButton PriceButton(
        this Node parent, string name, Sprite? currency, string price, float x, float y, float width = 260, float height = 96) =>
        parent.Button(name, null, Face.Green, x, y, width, height, currency).With(button => button.Amount.Text = price);

    public static Button IconButton(this Node parent, string name, Sprite icon, Face face, float x, float y, float size = TapSize)
    {
        var node = parent.Surface(face, x, y, size, size).Named(name);
        node.Picture(icon, 0, 3, size * 0.72f);
        return node.AsButton();
    }

    /// <summary>A picture that is itself the button.</summary>
    public static Button PictureButton(
        this Node parent, string name, Sprite sprite, float x, float y, float width, float? height = null) =>
        parent.Picture(sprite, x, y, width, height).Node.Named(name).AsButton();

    /// <summary>Makes a node's box a button that shrinks and clicks.</summary>
    public static Button AsButton(this Node node) => WithFeedback(node.Add(new Button()));

    public static T OnClick<T>(this T button, Action listener) where T : Button => button.With(b => b.Clicked += listener);

    /// <summary>An on/off switch with a sliding knob.</summary>
    public static Toggle Switch(this Node parent, string name, float x, float y)
    {
        const float Travel = 42;
        var node = parent.Child(name, x, y).Sized(170, TapSize);
        var light = node.Surface(Plate.Pill, 0, 0, 160, 66).Surface(Face.Green.AsFill, 0, 0, 148, 54).Hidden();
        var knob = node.Surface(Face.Grey, -Travel, 0, 78, 78);
        var toggle = WithFeedback(node.Add(new Toggle()));
        toggle.Changed += isOn =>
        {
            (light.Active, knob.Require<Box>().Style) = (isOn, isOn ? Face.Gold : Face.Grey);
            knob.StopTweens();
            knob.MoveTo(new Vector2(isOn ? Travel : -Travel, 0), 0.12f, Ease.QuadOut).InRealTime();
        };
        return toggle;
    }

    /// <summary>A blue toggle that turns gold when it is chosen. Put its caption or picture on its node.</summary>
    public static Toggle Choice(this Node parent, string name, ToggleGroup? group, float x, float y, float width, float height)
    {
        var node = parent.Surface(Face.Blue, x, y, width, height).Named(name);
        var toggle = WithFeedback(node.Add(new Toggle { Group = group }));
        toggle.Changed += isOn => node.Require<Box>().Style = isOn ? Face.Gold : Face.Blue;
        return toggle;
    }

    public static TextInput Field(
        this Node parent, string name, string placeholderKey, float x, float y, float width, float height = 96)
    {
        var node = parent.Surface(Plate.Card, x, y, width, height).Named(name);
        return node.Add(new TextInput
        {
            Placeholder = node.Label(placeholderKey, Lettering.Plain(36) with { Colour = Palette.FadedText }, 0, 0, width - 48),
            Display = node.Text("", Lettering.Plain(44), 0, 0, width - 48, height - 16),
        });
    }

    private static Label Hugging(Label label, float widest) => label.With(l => l.HugsUpTo = widest);

    private static T WithFeedback<T>(T button) where T : Button
    {
        button.Node.Add(new ButtonClickAudio());
        button.InteractableChanged += interactable => button.Node.Grey = !interactable;
        return button;
    }
}
