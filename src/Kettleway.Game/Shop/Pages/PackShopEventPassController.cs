using Kettleway.Game.Events;

namespace Kettleway.Game.Shop;

/// <summary>The row that offers the Event Pass's gold pass, and closes up when a one-time card has been taken.</summary>
public sealed class PackShopEventPassController : GoldPassRow
{
    private const float LeaveSeconds = 0.2f;

    /// <summary>Shrinks a card away while the cards behind it slide into its place.</summary>
    public void MovePacksToLeft(Node leaving)
    {
        var size = leaving.Size;
        leaving.Tween(1, 0, LeaveSeconds, share => leaving.Scaled(share).Sized(size.X * share, size.Y))
            .InRealTime().Then(() => leaving.Active = false);
    }

    public void OnBuyStarterPack(StarterPackInShop card) => MovePacksToLeft(card.Node);

    protected override void OnStart()
    {
        Log.Info($"{Pass.EventPass.Event.ClosedKey}: {(Pass.EventPass.Event.IsClosed ? 1 : 0)}");
        ShowGoldPass(Pass.EventPass.IsGoldOffered);
    }
}
