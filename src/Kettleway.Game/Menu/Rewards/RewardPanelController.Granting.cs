/*
 * Adds the lines of a claimed bundle to the player's data, each kind in its own way, and saves
 * once at the end. Claim calls Grant with amounts that are multiplied already, so nothing here may
 * multiply them again. Gold, rubies and items are also entered in the ledger under the panel's
 * placement.
 */
using Kettleway.Game.Progression;
using Kettleway.Game.Services;
using Kettleway.Game.Shop;

namespace Kettleway.Game.Menu;

public sealed partial class RewardPanelController
{
    private const string Source = "reward";
    private const int MostFlights = 5;

    private static DataController Data => DataController.Instance;

    /// <summary>
    /// Picks the way of granting by item id; an id without a case of its own counts as an ordinary
    /// item.
    /// </summary>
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
                    PackGrant.UnlimitedEnergy(amount, stopWidgetFirst: true);
                    break;
                case ItemIds.EnergyCap:
                    // The cap is set to a fixed value, so the line's amount plays no part and a
                    // second grant raises it no further.
                    Prefs.SetInt(PrefKeys.MaxEnergy, DataController.RaisedMaxEnergy);
                    Data.Energy = DataController.RaisedMaxEnergy;
                    World.Find<EnergyController>()?.SetTextEnergyCount();
                    break;
                case ItemIds.PassCustomerSkin or ItemIds.ChristmasCustomerSkin:
                    Data.AddCustomerSkin(id);
                    Prefs.SetFlag(PrefKeys.ShowOffSkin);
                    break;
                default:
                    // Only the default case counts flights: items one to five fly, and a sixth is
                    // added to the data without a picture.
                    GrantItem(id, amount, flies: flights < MostFlights);
                    flights++;
                    break;
            }
        }

        Data.SaveData();
    }

    private void GrantGold(int amount)
    {
        Log.Info($"reward:{amount}");
        APIController.Instance.LogEventEarnGold(amount, Source);
        // Without a current main menu this call is skipped, but the gold below is still added.
        MainMenuController.Current?.IncreaseCoin(Frame.Body.WorldPosition, amount);
        Data.Gold += amount;
        Ledger.Earned(Ledger.Gold, Placement, amount);
    }

    private void GrantRubies(int amount)
    {
        Log.Info($"reward:{amount}");
        APIController.Instance.LogEventEarnRuby(amount, Source);
        MainMenuController.Current?.IncreaseGem(Frame.Body.WorldPosition, amount);
        Data.Ruby += amount;
        Ledger.Earned(Ledger.Ruby, Placement, amount);
    }

    private void GrantItem(int id, int amount, bool flies)
    {
        Data.AddItem(id, amount);
        Ledger.Earned(Data.GetItemName(id), Placement, amount);
        if (flies)
            RewardPanelTemplate.FlyingItem(Node, id).Add(new ItemFlight(Frame.Body.WorldPosition, shopIcon.WorldPosition));
    }
}
