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

    public void Choose(Language language)
    {
        Language.Current = language;
        Chosen?.Invoke();
    }
}
