using Kettleway.Game.Events;

namespace Kettleway.Game.Shop;

/// <summary>Starts a full ruby page scrolled past its first card, unless that may be the gold pass.</summary>
public sealed class ScrollForShopRubyController : Component
{
    private const float posX = -342.8111f;

    protected override void OnStart()
    {
        if (!Pass.EventPass.IsGoldUntaken)
            Node.At(posX, 0);
    }
}
