/*
 * Starts the flights that carry coins, rubies, gifts and event tokens to their icons in the menu.
 * Coins and rubies go through CountIn, which holds the counter while pieces set out and adds a
 * share as each one lands. Gifts and tokens have no counter to hold, so they launch directly.
 */
using Kettleway.Game.Events;

namespace Kettleway.Game.Menu;

// Reward flights. They only show a gain: the caller changes the player's data, right after starting the flight.
public sealed partial class MainMenuController
{
    private const int CoinsInAFlight = 5;
    private const int MostRubiesInAFlight = 10;
    private const int ItemsInAFlight = 5;

    public required MenuCounter goldCounter;
    public required MenuCounter rubyCounter;
    public required Node shopIcon;

    /// <summary>Where an event's tokens fly, and what they look like. Its button sets this.</summary>
    public TokenTarget? evPassIcon, christmasNightIcon, collectHeartIcon;

    public Label goldText => goldCounter.text;

    public Label rubyText => rubyCounter.text;

    public Node coinIcon => goldCounter.icon;

    public Node rubyIcon => rubyCounter.icon;

    public void IncreaseCoin(Vector2 spawnPos, int totalGold) =>
        Run(CountIn(goldCounter, RewardFlight.coinProp, spawnPos, totalGold, CoinsInAFlight));

    /// <summary>
    /// One piece for each ruby up to ten: 3 rubies fly as 3 pieces, 25 as 10.
    /// </summary>
    public void IncreaseGem(Vector2 spawnPos, int totalGem) =>
        Run(CountIn(rubyCounter, RewardFlight.gemProp, spawnPos, totalGem, Math.Min(totalGem, MostRubiesInAFlight)));

    public void IncreaseItem(Vector2 spawnPos) =>
        Run(RewardFlight.itemProp.Launch(overlayCanvas, spawnPos, shopIcon, ItemsInAFlight, _ => PlayArrival(Sounds.Coin)));

    public void IncreaseEv(Vector2 spawnPos, int count, TokenTarget target) =>
        Run(new RewardFlight(target.Sprite).Launch(overlayCanvas, spawnPos, target.Icon, count));

    private static void PlayArrival(string sound) => AudioController.Instance.PlaySfx(sound);

    private Routine CountIn(MenuCounter counter, RewardFlight flight, Vector2 from, int total, int pieces)
    {
        if (pieces <= 0)
            yield break;

        // Hold records the balance before the gain. If the data changed first, the shares would be
        // counted on top of a balance that already includes them.
        counter.Hold();
        yield return Wait.For(flight.Launch(overlayCanvas, from, counter.icon, pieces, piece =>
        {
            PlayArrival(counter == rubyCounter ? Sounds.Ruby : Sounds.Coin);
            // The last piece also brings the remainder: 103 coins in 5 pieces arrive as four
            // shares of 20 and one of 23.
            counter.Receive(total / pieces + (piece == pieces - 1 ? total % pieces : 0));
        }));
        // Launch ends once the last piece has set out, so pieces can still land and call Receive
        // after this.
        counter.Release();
    }

    private void FlyEventTokens(Vector2 from)
    {
        var isFirstWin = Levels.currentLevel.Stars == 1;
        Fly(isFirstWin && Pass.EventPass.ShowsTickets, evPassIcon);
        Fly(isFirstWin && Pass.ChristmasNight.ShowsTickets, christmasNightIcon);
        // TakeHearts clears its flag as it answers, so a second call for the same win flies no
        // hearts.
        Fly(EventTokens.TakeHearts(), collectHeartIcon);

        void Fly(bool earned, TokenTarget? target)
        {
            if (earned && target is not null)
                IncreaseEv(from, Pass.TicketsPerWin, target);
        }
    }
}
