using Kettleway.Game.Events;
using Kettleway.Game.Menu;
using Kettleway.Game.Services;

namespace Kettleway.Game.Shop;

/// <summary>Sells a pack of rubies, items and unlimited energy as often as the player likes, or leads to the gold pass.</summary>
public sealed class ShopPackController : ShopCard
{
    private const string Source = "shop_pack_panel";
    private const int ItemProps = 10;

    /// <summary>None on the gold-pass card.</summary>
    public Pack? _pack;

    public void BTN_Click_OpenGoldPass()
    {
        APIController.Instance.LogEventPassUserClickBuy("button_getnow", Pass.EventPass.SeenTier);
        OpenPackPanel();
    }

    public void OpenPackPanel()
    {
        if (!Shop.IsOpen)
            return;

        Shop.OnHide();
        MenuOffers.Show(GoldPassTemplate.Build(Pass.EventPass, over: null));
    }

    public void OnClickBuy()
    {
        if (_pack is null || !Shop.Takes.Accept())
            return;

        PackGrant.CountSpend(_pack.price);
        if (_pack.rubyAmount > 0)
        {
            PackGrant.Rubies(_pack.rubyAmount, Source);
            CurvedFlight.OfPackCard.Fly(Enumerable.Repeat(ItemIds.Ruby, RubyProps), Node, Shop.RubyIcon);
        }

        var items = Array.FindAll(_pack.Contents(), item => item.itemQuantity > 0);
        PackGrant.Items(items, Source);
        PackGrant.UnlimitedEnergy(_pack.unlimitedEnergyTime);
        PackGrant.Save();

        var props = Enumerable.Repeat(items, ItemProps).SelectMany(round => round).Take(ItemProps);
        CurvedFlight.OfPackCard.Fly(props.Select(item => item.itemId), Node, Shop.ItemIcon);
        PackGrant.LogShopPurchase(Shop.Place, _pack.rubyAmount);
        ShowWhatWasBought(_pack, items);
    }

    /// <summary>The counters change where the player may not be looking, so the pack's contents are shown as a reward is.</summary>
    private void ShowWhatWasBought(Pack pack, ItemsPack[] items)
    {
        var receipt = App.Current.Get<RewardPanelController>() ?? RewardPanelTemplate.Build(Shop.ItemIcon).Spawn(Shop.Node.Parent);
        receipt.ShowGranted([
            new Items(ItemIds.Ruby, pack.rubyAmount),
            new Items(ItemIds.UnlimitedEnergy, pack.unlimitedEnergyTime),
            .. items.Select(item => new Items(item.itemId, item.itemQuantity)),
        ]);
    }
}
