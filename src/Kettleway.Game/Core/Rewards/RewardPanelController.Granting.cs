/*
 * Pays out the lines of a reward. Grant sends each line by its item id to the matching change in
 * DataController, then saves once after the last, so the helpers change data without saving it
 * themselves. Menu and energy widgets are optional: where none exists, the animation is skipped
 * and the player is still paid.
 */
using Kettleway.Game.Menu;
using Kettleway.Game.Progression;
using Kettleway.Game.Services;

namespace Kettleway.Game.Core;

public sealed partial class RewardPanelController
{
    private const string Source = "reward";
    private const int MostFlights = 5;

    private static DataController Data => DataController.Instance;

    private static void LogEarned(string currency, int amount) => Ledger.Earned(currency, Placement, amount);

    private static void GrantUnlimitedEnergy(int minutes)
    {
        // The widget's routines stop before the time is added, and its effect starts only
        // afterwards, when the new time is in place. Without a widget only the data changes.
        var widget = World.Find<EnergyController>();
        widget?.StopRoutines();
        Data.AddUnlimitedEnergy(minutes);
        widget?.PlayUnlimitedEnergyEffect();
    }

    private void Grant(IEnumerable<Items> lines)
    {
        var flights = 0;
        foreach (var (id, amount) in lines)
        {
            switch (id)
            {
                case ItemIds.Gold:
                    GrantGold(amount);
                    break;
                case ItemIds.Ruby:
                    GrantRubies(amount);
                    break;
                case ItemIds.UnlimitedEnergy:
                    GrantUnlimitedEnergy(amount);
                    break;
                case ItemIds.EnergyCap:
                    // The amount is ignored here: energy is set to the raised maximum, not added
                    // to.
                    Prefs.SetInt(PrefKeys.MaxEnergy, DataController.RaisedMaxEnergy);
                    Data.Energy = DataController.RaisedMaxEnergy;
                    World.Find<EnergyController>()?.SetTextEnergyCount();
                    break;
                case ItemIds.PassCustomerSkin or ItemIds.ChristmasCustomerSkin:
                    Data.AddCustomerSkin(id);
                    Prefs.SetFlag(PrefKeys.ShowOffSkin);
                    break;
                default:
                    // The counter moves only on this branch, so currency lines use up no flights.
                    // A sixth item is still granted but does not fly.
                    GrantItem(id, amount, flies: ++flights <= MostFlights);
                    break;
            }
        }

        Data.SaveData();
    }

    private void GrantGold(int amount)
    {
        Log.Info($"reward:{amount}");
        APIController.Instance.LogEventEarnGold(amount, Source);
        // Current is null when there is no menu; the balance below rises either way.
        MainMenuController.Current?.IncreaseCoin(Frame.Body.WorldPosition, amount);
        Data.Gold += amount;
        LogEarned("gold", amount);
    }

    private void GrantRubies(int amount)
    {
        Log.Info($"reward:{amount}");
        APIController.Instance.LogEventEarnRuby(amount, Source);
        MainMenuController.Current?.IncreaseGem(Frame.Body.WorldPosition, amount);
        Data.Ruby += amount;
        LogEarned("ruby", amount);
    }

    private void GrantItem(int id, int amount, bool flies)
    {
        // The stock grows before any flight is made, so the picture is only for show.
        Data.AddItem(id, amount);
        LogEarned(Data.GetItemName(id), amount);
        if (flies)
            RewardPanelTemplate.FlyingItem(Node, id).Add(new ItemFlight(Frame.Body.WorldPosition, shopIcon.WorldPosition));
    }
}
