namespace Kettleway.Game.Menu;

/// <summary>
/// The counters stay readable over every popup, but can be pressed only from the map and the restaurant's panel.
/// </summary>
public sealed class CounterBar : Component
{
    public required Node guard;

    protected override void OnUpdate() => guard.Active = !UIController.Instance.CanBack
        || UIController.Instance.GetCurrentUi() is Popup { IsOpen: true } and not DetailPanelController;
}
