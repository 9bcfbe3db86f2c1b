using Kettleway.Game.Shop;

namespace Kettleway.Game.Events;

/// <summary>Offers the gold track of either pass, over that pass's panel or, without one, in place of the shop.</summary>
public abstract class PassGoldPanel(Pass pass, PassPanel? passPanel) : Popup
{
    private bool isOpenInShop => passPanel is null;

    public void OnClickBuy()
    {
        if (!Close())
            return;

        Prefs.SetFlag(pass.GoldKey);
        passPanel?.UnlockGoldTrack();
        pass.Button.CheckNoti();
        pass.Reports?.LogEventPassUserBuySuccess(pass.SeenTier);
        AudioController.Instance.PlaySfx(Sounds.Unlock);
    }

    protected override void OnStart() => Open();

    protected override void OnClosed()
    {
        if (isOpenInShop)
            World.Require<ShopController>().OnClickRubyPanel();
    }
}
