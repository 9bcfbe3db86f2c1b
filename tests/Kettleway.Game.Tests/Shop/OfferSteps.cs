/*
 * Extends TestGame with the steps that the shop tests chain together, such as opening an offer,
 * moving the clock or taking a card. Steps that tap or open something also run the game for a
 * moment, so that the next step finds the result in place.
 */
using Kettleway.Game.Shop.OldChristmas;

namespace Kettleway.Game.Tests.Shop;

/// <summary>Named steps that the tests of the shop and its offers share.</summary>
internal static class OfferSteps
{
    /// <summary>
    /// One frame is run first so that nodes spawned or renamed by the last step are found.
    /// </summary>
    public static Node Shown(this TestGame game, string name) =>
        game.Step().App.World.FindNode(name) ?? throw new InvalidOperationException($"{name} is not shown.");

    public static TestGame Open(this TestGame game, Popup panel) => game.With(_ => panel.Spawn()).Run(0.4f);

    public static TestGame HoursLater(this TestGame game, double hours) => game.JumpClock(TimeSpan.FromHours(hours));

    /// <summary>
    /// The clock moves before the reload, since the sale picks its phase from the time it sees
    /// there.
    /// </summary>
    public static TestGame ReloadSale(this TestGame game, double hoursLater = 0) =>
        game.HoursLater(hoursLater).With(_ => World.Require<PacksLogicController>().reloadSale()).Step();

    public static TestGame StartStarterOffer(this TestGame game)
    {
        // The stamp is the start from which the next call works out the phase.
        OfferClock.Stamp(StarterPackController.STARTER_PACK_HASH);
        World.Require<StarterPackController>().CalculateTimeAndDisplay();
        return game;
    }

    public static TestGame OpenHoliday(this TestGame game, Holiday holiday)
    {
        holiday.StartFirstPeriod();
        return game.Open(HolidayPackTemplate.Build(holiday));
    }

    /// <summary>
    /// The click handler opens the panel, so this does not wait for the offer to open by itself.
    /// </summary>
    public static TestGame OpenOldChristmas(this TestGame game) =>
        game.With(_ => ChristmasEventTemplate.Build(new Node("Buttons")).Spawn().OnClickOpenPanel()).Run(0.4f);

    /// <summary>The countdown on a menu button; none while the button is hidden.</summary>
    public static string? CountdownOn(this TestGame game, string button) =>
        game.Step().App.World.FindNode(button)?.Require<OfferButton>().countdown.Text;

    public static TestGame WatchVideo(this TestGame game) => game.Tap("Watch").Tap("AdContinue").Run(0.5f);

    /// <summary>
    /// Searches below the named card because several cards can each have a Take button. The 0.6
    /// seconds outlast the half second in which a further tap is ignored.
    /// </summary>
    public static TestGame TakeFrom(this TestGame game, string card) =>
        game.Tap(game.Shown(card).FindChild("Take") ?? throw new InvalidOperationException($"{card} sells nothing.")).Run(0.6f);
}
