using Kettleway.Game.Events;
using Kettleway.Game.Services;

namespace Kettleway.Game.Shop;

/// <summary>Leads from the shop to the Event Pass's gold pass, while that is on offer.</summary>
public sealed class GoldPassCard : ShopCard
{
    public void BTN_Click_OpenGoldPass()
    {
        APIController.Instance.LogEventPassUserClickBuy("button_getnow", Pass.EventPass.SeenTier);
        OpenPackPanel();
    }

    public void OpenPackPanel()
    {
        Shop.OnHide();
        MenuOffers.Open(GoldPassTemplate.Build(Pass.EventPass, over: null));
    }
}
