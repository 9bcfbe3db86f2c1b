namespace Kettleway.Game.Menu;

/// <summary>The list of languages.</summary>
public sealed class LanguagesPanel : Popup
{
    /// <summary>How far the list scrolls to show its later languages.</summary>
    public const int LowerPosition = 168;

    private const int FirstLowerIndex = 7;

    /// <summary>In the order of <see cref="Language.All"/>.</summary>
    public required Toggle[] toggles;
    public required ListScroller scroller;

    public event Action? Chosen;

    protected override bool StaysInScene => true;

    public override void OnShow()
    {
        var index = Math.Max(Language.All.ToList().IndexOf(Language.Current), 0);
        toggles[index].IsOn = true;
        Open();
        scroller.ScrollTo(index < FirstLowerIndex ? 0 : LowerPosition);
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

    private void Choose(string name)
    {
        Language.Current = Language.All.First(language => language.Name == name);
        Chosen?.Invoke();
    }
}
