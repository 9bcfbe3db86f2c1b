/*
 * Handles the buttons of the zone popup. Init stores the offered zone in Prefs and OnClickGo reads
 * it back, so Init must run before Go is pressed.
 */
namespace Kettleway.Game.Menu;

/// <summary>The popup of the next zone: open, locked or coming soon.</summary>
public sealed class ZoneUnlockPanelController : Popup
{
    protected override float CloseSeconds => 0.25f;

    public void Init(int zoneindex) => Prefs.SetInt(MenuKeys.OfferedZone, zoneindex);

    public void OnClickGo()
    {
        // For the zone to come, the popup only closes.
        if (Close() && Prefs.GetInt(MenuKeys.OfferedZone) is < Zones.ComingSoon and var zone)
            MainMenuController.Instance.OnChooseZone(zone);
    }

    public void OnClickFind()
    {
        if (Close())
            MainMenuController.Instance.OpenLastestRestaurant();
    }

    protected override void OnStart() => Open();
}
