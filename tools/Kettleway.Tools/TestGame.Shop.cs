using Kettleway.Game.Shop;

namespace Kettleway.Tools;

public sealed partial class TestGame
{
    /// <summary>The bare menu of a player who has not paid, but has come far enough to be shown the offers.</summary>
    public static TestGame AmongOffers(
        Action<DataController>? prepare = null, DateTime? utcNow = null, Action<App>? beforeStart = null)
    {
        Action<DataController> reach = data => data.WinThrough(2, 6);
        return WithProgression(reach + prepare, utcNow, beforeStart);
    }

    public TestGame OpenShop(int page)
    {
        App.Enter().World.Require<ShopController>().OpenShopPanel(page);
        return Run(0.4f);
    }
}
