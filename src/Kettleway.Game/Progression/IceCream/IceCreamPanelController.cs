namespace Kettleway.Game.Progression;

/// <summary>A panel of the truck: part of the menu, shown and hidden.</summary>
public abstract class IceCreamPanelController : Popup
{
    protected override bool StaysInScene => true;
}
