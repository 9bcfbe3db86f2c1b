namespace Kettleway.Game.Menu;

/// <summary>The layout of <see cref="EnergyPanelController"/>: one card for each way to get energy.</summary>
internal static class EnergyPanelTemplate
{
    public static EnergyPanelController Build()
    {
        var frame = PopupFrame.Panel("EnergyPanel", "energy_panel_title", 960, 740);
        frame.Body.Label("energy_panel_message", Lettering.Plain(36), 0, 240, 820);
        var cards = frame.Body.Row(0, -55, 36);
        var video = Card(cards, Plate.Card, "energy_panel_one", "+1", bolts: 1);
        var refill = Card(cards, Plate.GoldCard, "energy_panel_refill", $"{DataController.MaxEnergy}", bolts: 3);
        var panel = frame.Root.Add(new EnergyPanelController
        {
            Frame = frame,
            videoOffer = video,
            videoRewardBtn = video.Button("Watch", "common_free", Face.Blue, 0, -170, 320, 104, "icons/ui/video"),
            refillBtn =
                refill.PriceButton("Refill", "icons/money/ruby", $"{EnergyPanelController.RefillPrice}", 0, -170, 320, 104),
        });
        panel.videoRewardBtn.Clicked += panel.OnClickShowVideo;
        panel.refillBtn.Clicked += panel.OnClickBuyEnergy;
        return panel;
    }

    private static Node Card(Node row, Plate plate, string titleKey, string amount, int bolts)
    {
        var card = row.Surface(plate, 0, 0, 390, 490);
        card.Label(titleKey, Lettering.Plain(40), 0, 195, 350);
        card.Rays(0, 35, 290);
        var heap = card.Row(0, 35, -115);
        for (var i = 0; i < bolts; i++)
            heap.Picture("icons/money/energy", 0, 0, 190);
        card.Text(amount, Lettering.Bold(68), 105, -45, 130);
        return card;
    }
}
