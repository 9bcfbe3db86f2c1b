/*
 * Drives the reward panel from Init through taps on its buttons to the rewards that end up in the
 * player's data. Init fills the panel, a tap on Claim or Double grants the bundle, and the close
 * callback runs afterwards and may fill the same panel again. The last tests follow the item
 * flights that a claim starts and the curve they move along.
 */
namespace Kettleway.Game.Tests.Core;

public sealed class RewardPanelTests : IDisposable
{
    private readonly TestGame _game = TestGame.Loaded(data => data.WinThrough(1, 3));
    /// <summary>
    /// Field initializers run from top to bottom, so the game is loaded before the panel is
    /// spawned; keep this order.
    /// </summary>
    private readonly RewardPanelController _panel = RewardPanelTemplate.Build(new Node("Shop").At(-8, -4).Spawn()).Spawn();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_double_tap_grants_every_kind_of_reward_once()
    {
        var claims = 0;
        int[] ids = [ItemIds.Pudding, ItemIds.NoBurn, ItemIds.EnergyCap, ItemIds.PassCustomerSkin];
        // Gold becomes 100 * 3, energy time 15 * 3 minutes and puddings 2 * 3, but the energy cap
        // goes from 5 to 8, not to 14. The negative rubies and the item with quantity 0 get no
        // tile, hence two above and three below.
        _panel.Init(100, -4, 15, ids, [2, 0, 3, 1], closeCallBack: () => claims++, multiple: 3);
        Assert.Equal((2, 3), (_panel.topRewardLayer.Children.Count, _panel.bottomRewardLayer.Children.Count));

        var data = _game.DoubleTap("Claim").Restart().Data;
        Assert.Equal((1, 300, 0, 45 * 60), (claims, data.Gold, data.Ruby, data.GetUnlimitedEnergyTime()));
        Assert.Equal((6, 8, 8), (data.GetItemQuantity(ItemIds.Pudding), data.Energy, DataController.MaxEnergy));
        Assert.True(data.HasUnlockCustomerSkin(ItemIds.PassCustomerSkin));
    }

    [Theory]
    [InlineData("AdContinue", 200, 1)]
    [InlineData("AdClose", 100, 0)]
    public void Only_a_whole_ad_doubles_the_bundle_and_charges_its_placement(string adButton, int gold, int views)
    {
        _panel.Init(100, 0, 0, [], [], canDouble: true, AdPlacements.Daily);
        _game.Tap("Double").Tap(adButton).Run(0.2f);
        // Closes whatever popup the ad left open, if there is one, so that the bundle is settled
        // before the gold is read.
        _game.TopPopup?.OnHide();

        Assert.Equal(gold, _game.Data.Gold);
        Assert.Equal(views, AdsController.Instance.adsDataCollection.GetAdsDataByName(AdPlacements.Daily).adsCount);
        Assert.Null(_game.TopPopup);
    }

    [Fact]
    public void A_bundle_brought_by_the_last_ones_continuation_is_shown_next()
    {
        _panel.Init(100, 0, 0, [], [], closeCallBack: () => _panel.Init(0, 7, 0, [], []));
        _game.Tap("Claim").Tap("Claim");
        Assert.Equal((100, 7), (_game.Data.Gold, _game.Data.Ruby));
    }

    [Fact]
    public void At_most_five_items_fly_and_they_arrive_however_long_the_frames_are()
    {
        _panel.Init(0, 0, 0, _game.Data.GetAllItemIds(), [.. Enumerable.Repeat(1, 9)]);
        _game.Tap("Claim");
        Assert.Equal(5, World.FindAll<ItemFlight>().Count);

        _game.FrameSeconds = 0.2f;
        Assert.Empty(_game.Run(2).App.World.FindAll<ItemFlight>());
    }

    [Theory]
    [InlineData(0.016f)]
    [InlineData(0.2f)]
    [InlineData(0.7f)]
    public void A_flight_stops_at_its_target_and_never_passes_it(float frameSeconds)
    {
        var curve = new FlightCurve(Vector2.Zero, new Vector2(3, 8), new Vector2(10, 2));
        var t = 0f;
        // A hundred of the shortest frames add up to 1.6, and two of 0.7 to 1.4, yet t must end at
        // exactly 1 for the point to equal the end of the curve.
        for (var frame = 0; frame < 100; frame++)
            t = FlightCurve.Advance(t, 1, frameSeconds);

        Assert.Equal(1, t);
        Assert.Equal(curve.End, curve.CalculateQuadraticBezierPoint(t));
    }
}
