using Kettleway.Game.Events;

namespace Kettleway.Game.Shop;

/// <summary>
/// A row of ruby cards that makes room for a gold-pass card: at its head, and on a short page for one ruby card.
/// </summary>
public abstract class GoldPassRow : Component
{
    public required Node? goldPassPack;
    public required bool isFullShop;
    public Node? rubyPack;

    protected void ShowGoldPass(bool isOffered)
    {
        goldPassPack?.Active = isOffered;
        rubyPack?.Active = isFullShop || goldPassPack is not { Active: true };
    }
}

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

/// <summary>The row that offers Christmas Night's gold pass. It leaves a row alone that offers only the Event Pass's.</summary>
public sealed class PackShopChristmasNightController : GoldPassRow
{
    protected override void OnStart()
    {
        if (Pass.ChristmasNight.IsGoldOffered || !Pass.EventPass.IsGoldOffered)
            ShowGoldPass(Pass.ChristmasNight.IsGoldOffered);
    }
}
