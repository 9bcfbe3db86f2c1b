namespace Kettleway.Game.Look;

/// <summary>A chunky button: a caption, an icon and an amount in a row, any of which may be absent.</summary>
public sealed class KitButton : Button
{
    public required Label Caption { get; init; }

    public required Image Icon { get; init; }

    public required Label Amount { get; init; }

    /// <summary>The widest that the caption may be, with an amount beside it and without.</summary>
    public required (float Shared, float Alone) CaptionRoom { get; init; }

    public Face Face
    {
        get => (Face)Node.Require<Box>().Style;
        set => Node.Require<Box>().Style = value;
    }

    protected override void OnUpdate() => Caption.HugsUpTo = Amount.Text.Length > 0 ? CaptionRoom.Shared : CaptionRoom.Alone;
}

/// <summary>
/// Gives the captions of a row of buttons one size, the largest at which each fits, so that a long word does not make
/// its button look smaller than the others.
/// </summary>
public sealed class MatchedCaptions : Component
{
    private readonly List<float> _sizes = [];
    private string _fitted = "";

    /// <summary>The buttons, each added with the caption size it was made with.</summary>
    public List<KitButton> Buttons { get; } = [];

    protected override void OnUpdate()
    {
        _sizes.AddRange(Buttons.Skip(_sizes.Count).Select(button => button.Caption.Style.Size));
        var said = string.Join('\n', Buttons.Select(button => button.Caption.Text).Prepend(Words.Language));
        if (said == _fitted)
            return;

        _fitted = said;
        var scale = Buttons.Index().Min(pair => FittedScale(pair.Item, _sizes[pair.Index]));
        foreach (var (index, button) in Buttons.Index())
            button.Caption.Style = button.Caption.Style with { Size = _sizes[index] * scale };
    }

    private static float FittedScale(KitButton button, float size) =>
        button.Caption.FittedSize(button.CaptionRoom.Alone, size) / size;
}

/// <summary>An icon and its number.</summary>
public sealed class Amount : Component
{
    public required Image Icon { get; init; }

    public required Label Label { get; init; }
}

/// <summary>A bar whose filling eases towards its value. It starts at its value whenever it is shown.</summary>
public sealed class ProgressBar : Component
{
    private const float EaseRate = 9;

    private long _shownInFrame;

    public required Box Filling { get; init; }

    public required Label Caption { get; init; }

    /// <summary>From 0 to 1.</summary>
    public float Value
    {
        get;
        set
        {
            field = value > 0 ? Math.Min(value, 1) : 0;
            if (!IsRunning || Time.Frame == _shownInFrame)
                Filling.Fill = field;
        }
    }

    /// <summary>Shows "count/target".</summary>
    public void Show(int count, int target) => (Value, Caption.Text) = ((float)count / target, $"{count}/{target}");

    public void JumpTo(float value) => Filling.Fill = Value = value;

    protected override void OnEnabled() => (_shownInFrame, Filling.Fill) = (Time.Frame, Value);

    protected override void OnUpdate()
    {
        var isThere = Math.Abs(Value - Filling.Fill) < 0.002f;
        Filling.Fill = isThere ? Value : float.Lerp(Value, Filling.Fill, MathF.Exp(-EaseRate * Time.RealDelta));
    }
}
