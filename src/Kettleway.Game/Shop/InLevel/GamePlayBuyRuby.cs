namespace Kettleway.Game.Shop;

/// <summary>The ruby shop over a running level.</summary>
public sealed class GamePlayBuyRuby : Popup
{
    protected override float CloseSeconds => 0;

    /// <summary>The full shop takes this popup's place.</summary>
    public void OnClickMoreShop()
    {
        if (!Close())
            return;

        var fullShop = ShopTemplate.BuildInGame().Spawn(Node.Parent);
        fullShop.onShopClose = fullShop.Node.Destroy;
        fullShop.OnClickRubyPanel();
    }

    protected override void OnStart() => Open();
}
