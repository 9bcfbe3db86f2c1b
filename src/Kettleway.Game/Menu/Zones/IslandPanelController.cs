/*
 * Keeps a ring of cells in step with a scroller and decides what a tap does. Scrolling calls
 * UpdatePosition, which spreads the cells over the range 0 to 1; snapping, or ScrollTo, records
 * the selected index in the Context. Taps come back through that Context to SelectCell, and each
 * way out ends in Leave.
 */
namespace Kettleway.Game.Menu;

/// <summary>The "Zones" scene: an endless carousel of islands. One tap centres an island, the next enters it.</summary>
public sealed class IslandPanelController : Component
{
    /// <summary>How far the scroller moves for one cell.</summary>
    public const float CellPitch = 720;

    private const float cellInterval = 0.2f;
    private const float scrollOffset = 0.5f;

    public required ScrollView scroller;
    public required Animator rootZone;

    /// <summary>In the order of the zones.</summary>
    public required IslandElement[] pool;

    private bool isQuit;
    private Tween? _scrolling;

    public Context Context { get; } = new();

    private float currentPosition => -scroller.Content.X / CellPitch;

    public void SelectCell(int index)
    {
        if (isQuit || index < 0 || index >= pool.Length)
            return;

        if (index != Context.SelectedIndex)
            ScrollTo(index);
        else if (index <= Zones.BestFor(DataController.Instance.GetTotalKeyGranted()))
            Leave(index);
    }

    public void UpdateSelection(int index) => Context.SelectedIndex = index;

    public void UpdatePosition(float position)
    {
        // The left end lies 2.5 cells before the position. With five cells at position 0, left is
        // -2.5 and first is -2, so cells 3, 4, 0, 1, 2 get 0.1, 0.3, 0.5, 0.7, 0.9.
        var left = position - scrollOffset / cellInterval;
        var first = (int)MathF.Ceiling(left);
        for (var i = 0; i < pool.Length; i++)
            pool[Circular(first + i)].UpdatePosition((first + i - left) * cellInterval);
    }

    public void OnClickBack() => Leave(Zones.Current);

    protected override void OnStart()
    {
        Context.OnCellClicked = SelectCell;
        scroller.Scrolled += () => UpdatePosition(currentPosition);
        scroller.Snapped += () => UpdateSelection(Circular((int)MathF.Round(currentPosition)));
        foreach (var cell in pool)
            cell.SetupContext(Context);
        UpdatePosition(0);
        // SelectedIndex is still -1 here, so this scrolls to the stored zone and can't enter it.
        SelectCell(Math.Max(Prefs.GetInt(MenuKeys.Zone), 0));
    }

    protected override void OnUpdate()
    {
        if (scroller.IsDragging)
            _scrolling?.Stop();
        if (Keys.BackReleased)
            OnClickBack();
    }

    /// <summary>
    /// In C# the remainder keeps the sign: -2 % 5 is -2, and adding 5 before the second remainder
    /// gives 3.
    /// </summary>
    private int Circular(int index) => (index % pool.Length + pool.Length) % pool.Length;

    private void ScrollTo(int index)
    {
        // The signed distance round the ring: from 0 to 4 among five cells it is -1, one step back
        // instead of four forward.
        var shortestWay = MathF.IEEERemainder(index - currentPosition, pool.Length);
        // Set before the slide ends, so a second tap during it already counts as entering.
        UpdateSelection(index);
        scroller.StopMovement();
        _scrolling?.Stop();
        _scrolling = scroller.Content.MoveTo(new Vector2(-(currentPosition + shortestWay) * CellPitch, 0), 0.35f, Ease.CubicOut);
    }

    private void Leave(int zone)
    {
        if (isQuit)
            return;

        // Raised before the delay, so further taps or Back can't start a second departure.
        isQuit = true;
        rootZone.Play(Animations.Disappear);
        After(0.2f, () => Zones.Enter(zone));
    }
}

/// <summary>What the carousel shares with its cells.</summary>
public sealed class Context
{
    public int SelectedIndex { get; set; } = -1;

    public Action<int>? OnCellClicked { get; set; }
}
