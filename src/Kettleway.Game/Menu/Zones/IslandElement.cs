/*
 * Draws one island of the carousel and reports taps on it. The panel hands over the shared Context
 * and then drives the cell's place through UpdatePosition; the cell itself decides only whether it
 * looks locked.
 */
namespace Kettleway.Game.Menu;

/// <summary>One zone in the carousel.</summary>
public sealed class IslandElement : Component
{
    public const string Scroll_Hash = "scroll";

    public required Animator animator;
    public required Button button;
    public required Node imageElements;
    public required int unlockKeyThreshold;

    /// <summary>None on a cell that shows no key count.</summary>
    public Label? textKey;

    /// <summary>
    /// Null until SetupContext has run; a tap before that does nothing.
    /// </summary>
    private Context? Context;
    private int totalKeyGranted;

    public required int Index { get; init; }

    private bool IsLocked => totalKeyGranted < unlockKeyThreshold;

    public void SetupContext(Context context) => Context = context;

    /// <summary>From 0 at the carousel's left end to 1 at its right.</summary>
    public void UpdatePosition(float position) => animator.Play(Scroll_Hash, position);

    protected override void OnStart()
    {
        // Read once, so keys granted later don't change this cell.
        totalKeyGranted = DataController.Instance.GetTotalKeyGranted();
        textKey?.Text = totalKeyGranted > unlockKeyThreshold ? Words["zone_unlocked"] : $"{totalKeyGranted}/{unlockKeyThreshold}";
        imageElements.Grey = IsLocked;
        button.Clicked += OnClick;
    }

    private void OnClick()
    {
        // Tested before the callback, which can change SelectedIndex: the tap that centres a
        // locked island must not shake it, only a tap on one already centred.
        if (Context?.SelectedIndex == Index && IsLocked)
            Shake(imageElements);
        Context?.OnCellClicked?.Invoke(Index);
    }

    private static void Shake(Node island) => island.ScaleTo(1.1f, 0.1f, Ease.QuintOut).Then(() =>
        island.ScaleTo(0.95f, 0.12f, Ease.QuintInOut).Then(() => island.ScaleTo(1, 0.1f, Ease.QuintIn)));
}
