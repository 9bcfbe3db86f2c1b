namespace Kettleway.Game.Core;

/// <summary>A language that the player can choose.</summary>
/// <param name="Name">Its English name.</param>
/// <param name="Code">What the settings show and the preferences keep.</param>
/// <param name="File">The name of its file in <c>content/text</c>.</param>
/// <param name="OwnName">What its speakers call it.</param>
public sealed record Language(string Name, string Code, string File, string OwnName)
{
    public static IReadOnlyList<Language> All { get; } =
    [
        new("English", "EN", "en", "English"),
        new("French", "FR", "fr", "Français"),
        new("Indonesia", "ID", "id", "Bahasa Indonesia"),
        new("German", "DE", "de", "Deutsch"),
        new("Spanish", "ES", "es", "Español"),
        new("Italian", "IT", "it", "Italiano"),
        new("Chinese", "CN", "zh", "中文"),
        new("Korean", "KR", "ko", "한국어"),
        new("Japanese", "JP", "ja", "日本語"),
        new("Russian", "RU", "ru", "Русский"),
        new("Portuguese", "PT", "pt", "Português"),
        new("Vietnamese", "VN", "vi", "Tiếng Việt"),
    ];

    public static Language Current
    {
        get => All.FirstOrDefault(language => language.File == Words.Language, All[0]);
        set
        {
            Words.Language = value.File;
            Prefs.SetString(PrefKeys.LanguageCode, value.Code);
        }
    }
}
