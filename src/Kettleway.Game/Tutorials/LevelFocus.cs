using Kettleway.Game.Level;
using Kettleway.Game.Stations;

namespace Kettleway.Game.Tutorials;

/// <summary>The parts of a level that tutorials light and that have no box of their own.</summary>
internal static class LevelFocus
{
    /// <summary>A seated customer together with their order board.</summary>
    public static Focus? Guest(CustomerController guest) => guest.seatTarget is { } seat
        ? Focus.Around(Vector2.Lerp(seat.Node.ToWorld(new Vector2(0, 1.9f)), seat.orderBoard.WorldPosition, 0.42f), 480, 410)
        : null;

    /// <summary>What the player is working on, which the chef should not stand in front of.</summary>
    public static IEnumerable<Focus> Service() =>
    [
        .. CustomerFactory.Instance.activeCustomers.Select(Guest).OfType<Focus>(),
        .. World.FindAll<ServePlateController>().Where(plate => !plate.IsEmpty).Select(plate => Focus.On(plate.Node)),
    ];

    /// <summary>One dish on an order board.</summary>
    public static Focus Order(Vector2 position) => Focus.Around(position, 150, 140);

    /// <summary>The display of the top bar that has this name, with the icon that overhangs it.</summary>
    public static Focus? Display(string name) => GameController.Instance.hud.Node.FindChild(name) is { } display
        ? Focus.Around(display.WorldPosition, display.Size.X + (display.Size.X > display.Size.Y ? 100 : 16), 102)
        : null;
}
