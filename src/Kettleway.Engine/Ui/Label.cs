namespace Kettleway.Engine.Ui;

/// <summary>Text in the node's box. It wraps, shrinks until it fits, and understands <c>&lt;color=#rrggbb&gt;</c> tags.</summary>
public sealed class Label(TextStyle style) : Graphic
{
    private string _text = "";
    private string? _key;
    private Setting _setting;
    private Sprite? _sprite;
    private SpriteMemory _memory;

    /// <summary>What it says. Setting this ends the label's tie to a <see cref="Key"/>.</summary>
    public string Text
    {
        get => _key is null ? _text : Words[_key];
        set => Say(value, null);
    }

    /// <summary>The key of a text that it shows in whatever the current language is.</summary>
    public string? Key
    {
        get => _key;
        set => Say("", value);
    }

    public TextStyle Style { get; set; } = style;

    public Color Colour
    {
        get => Style.Colour;
        set => Style = Style.Colour == value ? Style : Style with { Colour = value };
    }

    /// <summary>When set, the box is only as wide as the text, and at most this wide: for labels in a row.</summary>
    public float? HugsUpTo
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            if (IsRunning)
                Hug();
        }
    }

    /// <summary>Where the text lies in the node's own units, and the size it has shrunk to; empty with no text.</summary>
    public (SKRect Area, float FontSize) Fitted()
    {
        if (Text.Length == 0)
            return default;

        var block = Set(Node.Size);
        var middle = Node.Centre + new Vector2(block.Offset, 0);
        var half = new Vector2(block.Width, block.Height) / 2;
        return (new SKRect(middle.X - half.X, middle.Y - half.Y, middle.X + half.X, middle.Y + half.Y), block.FontSize);
    }

    /// <summary>The size at which its text, set in <paramref name="size"/>, fits a box of that width and its height.</summary>
    public float FittedSize(float width, float size) =>
        new TextBlock(Text, Style with { Size = size }, Node.Size with { X = width }, Words.Language).FontSize;

    /// <summary>Shows a whole number.</summary>
    public void SetNumber(long value) => Text = value.ToString(CultureInfo.InvariantCulture);

    public override void Draw(Painter painter)
    {
        var setting = new Setting(Text, Style, Node.Size);
        if (setting.Text.Length == 0)
            return;

        if (_sprite is null || setting != _setting)
        {
            Hug();
            (_setting, _sprite) = (setting with { Box = Node.Size }, Set(Node.Size).ToSprite());
        }

        painter.Draw(_sprite, painter.Natural * Matrix3x2.CreateTranslation(Node.Centre), ref _memory);
    }

    protected override void OnEnabled() => Hug();

    private void Say(string text, string? key)
    {
        if (text == _text && key == _key)
            return;

        (_text, _key) = (text, key);
        if (IsRunning)
            Hug();
    }

    private void Hug()
    {
        if (HugsUpTo is { } widest)
            Node.Size = Node.Size with { X = Set(Node.Size with { X = widest }).Width + 1 };
    }

    private TextBlock Set(Vector2 box) => new(Text, Style, box, Words.Language);

    private readonly record struct Setting(string Text, TextStyle Style, Vector2 Box);
}
