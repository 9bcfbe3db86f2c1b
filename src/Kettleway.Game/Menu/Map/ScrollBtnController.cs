namespace Kettleway.Game.Menu;

/// <summary>Arrows that take a horizontal scroll view to either end.</summary>
public sealed class ScrollBtnController : Component
{
    public required ScrollView scrollRect;

    public void OnLeftScroll() => ScrollBy(-1);

    public void OnRightScroll() => ScrollBy(1);

    private void ScrollBy(float lengths)
    {
        var from = scrollRect.Normalized.X;
        scrollRect.StopMovement();
        Tween(from, Math.Clamp(from + lengths, 0, 1), 0.25f, x => scrollRect.Normalized = new Vector2(x, 0), Ease.QuintOut);
    }
}
