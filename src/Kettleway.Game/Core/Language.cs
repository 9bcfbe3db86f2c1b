namespace Kettleway.Game.Core;

/// <summary>A language that the player can choose.</summary>
/// <param name="Name">Its English name.</param>
/// <param name="Code">What the settings show and the preferences keep.</param>
/// <param name="File">The name of its file in <c>content/text</c>.</param>
/// <param name="OwnName">What its speakers call it.</param>
/// <param name="Font">A free font that has its letters, to recommend where the system has none.</param>
public sealed record Language(string Name, string Code, string File, string OwnName, string Font = "Noto Sans")
{
    private const string EastAsianFont = "Noto Sans CJK";
    private const float SecondsOfFontAdvice = 6;

    public static IReadOnlyList<Language> All { get; } =
    [
        new("English", "EN", "en", "English"),
        new("French", "FR", "fr", "Français"),
        new("Indonesia", "ID", "id", "Bahasa Indonesia"),
        new("German", "DE", "de", "Deutsch"),
        new("Spanish", "ES", "es", "Español"),
        new("Italian", "IT", "it", "Italiano"),
        new("Chinese", "CN", "zh", "中文", EastAsianFont),
        new("Korean", "KR", "ko", "한국어", EastAsianFont),
        new("Japanese", "JP", "ja", "日本語", EastAsianFont),
        new("Russian", "RU", "ru", "Русский"),
        new("Portuguese", "PT", "pt", "Português"),
        new("Vietnamese", "VN", "vi", "Tiếng Việt"),
    ];

    public static Language English => All[0];

    public static Language Current
    {
        get => All.FirstOrDefault(language => language.File == Words.Language, English);
        set
        {
            Words.Language = value.File;
            Prefs.SetString(PrefKeys.LanguageCode, value.Code);
        }
    }

    /// <summary>Judged by a sentence as well as the name: a Japanese font can write the name of Chinese, but not Chinese.</summary>
    public bool HasFont => this == English || Device.CanShow(OwnName + Localizer.Table(File).GetValueOrDefault("title_waiting"));

    /// <summary>The stored language may have come from another machine, or have lost its font since.</summary>
    public static void FallBackWithoutFont()
    {
        var stored = Current;
        if (stored.HasFont)
            return;

        Current = English;
        stored.AskForFont().KeepAcrossScenes();
    }

    public Node AskForFont() => Toast.Say(Words.Format("language_no_font", Font), SecondsOfFontAdvice);
}
