using System.Text;

namespace Kettleway.Engine.Ui;

/// <summary>A line of typed text. It takes the keyboard when it is shown or clicked.</summary>
public sealed class TextInput : PointerTarget
{
    private const int MaxLength = 40;

    public event Action<string>? Changed;

    public required Label Display { get; init; }

    /// <summary>Shown while nothing has been typed.</summary>
    public Label? Placeholder { get; init; }

    public string Text
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            Changed?.Invoke(value);
        }
    } = "";

    protected internal override void OnPointerDown(Vector2 point) => Keys.Focus = this;

    protected override void OnEnabled() => Keys.Focus ??= this;

    protected override void OnDisabled()
    {
        if (Keys.Focus == this)
            Keys.Focus = null;
    }

    protected override void OnUpdate()
    {
        var focused = Keys.Focus == this;
        foreach (var character in (focused ? Keys.Typed : "").EnumerateRunes())
        {
            if (character.Value == KeyInput.Backspace && Text.Length > 0)
                Text = Text[..^(Text.Length > 1 && char.IsLowSurrogate(Text[^1]) ? 2 : 1)];
            else if (!Rune.IsControl(character) && Text.Length + character.Utf16SequenceLength <= MaxLength)
                Text += character.ToString();
        }

        // The caret blinks by turning clear, so that the text does not shift.
        var caret = focused && Time.RealNow % 1 < 0.5f ? "|" : "<color=#00000000>|</color>";
        Display.Text = Text.Replace('<', '‹') + caret;
        Placeholder?.Node.Active = Text.Length == 0;
    }
}
