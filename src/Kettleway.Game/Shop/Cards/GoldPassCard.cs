using Kettleway.Game.Services;

namespace Kettleway.Game.Shop;

/// <summary>Leads from the shop to the Event Pass's gold pass, while that is on offer.</summary>
public sealed class GoldPassCard : ShopCard
{
    public void BTN_Click_OpenGoldPass()
    {
        APIController.Instance.LogEventPassUserClickBuy("button_getnow", Prefs.GetInt("level_reward"));
        OpenPackPanel();
    }

    public void OpenPackPanel()
    {
        Shop.OnHide();
    }
}
