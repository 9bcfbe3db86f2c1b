/*
 * Builds its countdown from the stamp kept under the pack's id, and on purchase closes, grants the
 * contents, saves and has the menu choose its sale again.
 */
namespace Kettleway.Game.Shop;

/// <summary>Shows one sale pack with its countdown, and grants it.</summary>
public sealed class PackPanelController : Popup
{
    private const string Source = "reward_panel";

    public required Pack _pack;
    public required int unlimitedEnergyTime;
    public required Label countDownText;

    /// <summary>
    /// A lifeTime of 3600 stamped 600 seconds ago leaves 3000; past the window it turns negative.
    /// </summary>
    private double SecondsLeft => _pack.lifeTime - OfferClock.Since(SaleSchedule.StampKey(_pack.id));

    public void OnClickBuy()
    {
        // Closing first makes a second tap fail here, before anything is granted twice.
        if (!Close())
            return;

        PackIds.MarkTaken(_pack.id);
        PackGrant.Owe(_pack.rubyAmount, minutes: unlimitedEnergyTime, items: _pack.Contents(), spent: _pack.price);
        PackGrant.CountSpend(_pack.price);
        if (_pack.rubyAmount > 0)
            PackGrant.RubiesWithFlight(_pack.rubyAmount, Source, Frame.Body.WorldPosition);
        PackGrant.UnlimitedEnergy(unlimitedEnergyTime);
        PackGrant.Items(_pack.Contents(), Source);
        PropFlight.Offer.ToShopIcon(_pack.Contents(), Frame.Body.WorldPosition);
        PackGrant.Save();
        // Follows MarkTaken, so the new choice is made with this pack's flag already set.
        World.Find<PacksLogicController>()?.OnPackTaken(_pack.id);
    }

    protected override void OnStart()
    {
        countDownText.Node.Parent?.Active = SecondsLeft > 0;
        countDownText.Node.Add(new CountdownText(CountdownFormat.SalePanel, () => SecondsLeft));
        Open();
    }
}
