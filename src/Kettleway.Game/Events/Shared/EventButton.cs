using Kettleway.Game.Menu;
using Kettleway.Game.Shop;

namespace Kettleway.Game.Events;

/// <summary>
/// An event's button in the menu. It stays on an active node of its own, so that it is found while the button is hidden.
/// </summary>
public abstract class EventButton : Component
{
    private readonly TapSpacing _taps = new();
    private Popup? _panel;

    public required OfferButton Button
    {
        get;
        init
        {
            field = value;
            value.button.Clicked += OnClickOpenPanel;
        }
    }

    public required Node noti;

    protected static MainMenuController MainMenu => MainMenuController.Instance;

    public void OnClickOpenPanel()
    {
        if (_taps.Accept())
            OpenPackPanel();
    }

    /// <summary>The chain and the reward popup open panels too; a second one would offer the same rewards again.</summary>
    public void OpenPackPanel()
    {
        if (_panel is { IsAlive: true, IsClosing: false })
            return;

        _panel = BuildPanel().Spawn(MainMenu.cameraCanvas);
        OnPanelOpened();
    }

    protected abstract Popup BuildPanel();

    protected virtual void OnPanelOpened() { }
}
