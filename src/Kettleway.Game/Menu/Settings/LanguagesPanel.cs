/*
 * Shows the languages as toggles and applies the one the player picks. Toggles, captions and
 * Language.All run in the same order, so one index serves all three. Each click handler passes a
 * name to Choose, which either sets the language and raises Chosen, or asks for a missing font and
 * leaves the language as it was.
 */
namespace Kettleway.Game.Menu;

/// <summary>The list of languages.</summary>
public sealed class LanguagesPanel : Popup
{
    /// <summary>How far the list scrolls to show its later languages.</summary>
    public const int LowerPosition = 168;

    /// <summary>
    /// Indexes 0 to 6 leave the list at the top; from 7 on it scrolls down by LowerPosition.
    /// </summary>
    private const int FirstLowerIndex = 7;

    /// <summary>In the order of <see cref="Language.All"/>.</summary>
    public required Toggle[] toggles;
    public required Label[] captions;
    public required ListScroller scroller;

    public event Action? Chosen;

    protected override bool StaysInScene => true;

    /// <summary>
    /// The current language must be in the list: otherwise this is -1 and the toggle lookup fails.
    /// </summary>
    private static int CurrentIndex => Language.All.ToList().IndexOf(Language.Current);

    public override void OnShow()
    {
        foreach (var (caption, language) in captions.Zip(Language.All))
            caption.Text = language.HasFont ? language.OwnName : language.Name;
        toggles[CurrentIndex].IsOn = true;
        Open();
        scroller.ScrollTo(CurrentIndex < FirstLowerIndex ? 0 : LowerPosition);
    }

    public void OnClickEnglishToggle() => Choose("English");

    public void OnClickFrenchToggle() => Choose("French");

    public void OnClickIndonesiaToggle() => Choose("Indonesia");

    public void OnClickDeutschToggle() => Choose("German");

    public void OnClickEspanolToggle() => Choose("Spanish");

    public void OnClickItalianToggle() => Choose("Italian");

    public void OnClickChineseToggle() => Choose("Chinese");

    public void OnClickKoreanToggle() => Choose("Korean");

    public void OnClickJapaneseToggle() => Choose("Japanese");

    public void OnClickRussiaToggle() => Choose("Russian");

    public void OnClickPortugalToggle() => Choose("Portuguese");

    public void OnClickVietNamToggle() => Choose("Vietnamese");

    /// <summary>
    /// The name must equal a Language.Name exactly, since First throws when nothing matches.
    /// </summary>
    private void Choose(string name)
    {
        var language = Language.All.First(language => language.Name == name);
        if (!language.HasFont)
        {
            // The click has moved the mark to a language that can't be drawn yet, so it goes back
            // to the current one.
            toggles[CurrentIndex].IsOn = true;
            language.AskForFont();
            return;
        }

        Language.Current = language;
        Chosen?.Invoke();
    }
}
