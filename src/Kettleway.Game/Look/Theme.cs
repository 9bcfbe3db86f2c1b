namespace Kettleway.Game.Look;

/// <summary>The colours that are not in pictures.</summary>
public static class Palette
{
    public static readonly Color Ink = 0xff4a2410;
    public static readonly Color Text = 0xff7a4420;
    public static readonly Color FadedText = 0xffb08a62;
    public static readonly Color White = 0xffffffff;
    public static readonly Color Gold = 0xffffe36b;
    public static readonly Color Red = 0xffe8343f;
    public static readonly Color Green = 0xff45ad2b;
    public static readonly Color Shade = 0x9e24120a;
}

/// <summary>The kinds of lettering, by size in canvas units.</summary>
public static class Lettering
{
    /// <summary>White with the dark outline, for text on colour.</summary>
    public static TextStyle Bold(float size, TextAlign align = TextAlign.Centre) =>
        new(size, Palette.White) { Outline = Palette.Ink, Align = align };

    public static TextStyle Golden(float size, TextAlign align = TextAlign.Centre) =>
        Bold(size, align) with { Colour = Palette.Gold };

    /// <summary>Brown, for text on a page.</summary>
    public static TextStyle Plain(float size, TextAlign align = TextAlign.Centre) => new(size, Palette.Text) { Align = align };
}

/// <summary>What is in front of what: the values of <see cref="Node.Order"/>. The world lies below <see cref="Hud"/>.</summary>
public static class Depth
{
    public const int Hud = 1000;
    public const int Popup = 2000;

    /// <summary>Counters that stay readable over popups.</summary>
    public const int Counters = 2500;
    public const int Guide = 3000;
    public const int Flight = 4000;
    public const int Loading = 8000;

    /// <summary>Popups of the title screen.</summary>
    public const int OverLoading = 8500;
    public const int Toast = 8800;
    public const int Advertisement = 9000;
}

/// <summary>Animation names that several features share.</summary>
public static class Animations
{
    public const string Appear = "Appear";
    public const string Disappear = "Disappear";
    public const string Idle = "Idle";
    public const string FoodAppear = "FoodAppear";
}
