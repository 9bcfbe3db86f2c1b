/*
 * Builds the popup that pays rewards for watched ads and returns its controller with every part
 * wired in. Build makes the frame, the progress bar and the row with the watch button and
 * cooldown, then calls Link once for each step of the stage. The watch button is connected last,
 * because its handler belongs to the controller that is built from these parts.
 */
namespace Kettleway.Game.Progression;

/// <summary>Lays out the five rewards of a stage along the bar that joins them.</summary>
public static class AdsRewardTemplate
{
    private const float Pitch = 216;
    private const float BarY = -70;

    public static AdsRewardController Build()
    {
        var frame = PopupFrame.Panel("AdsReward", "ads_reward_title", 1260, 720);
        frame.Body.Label("ads_reward_message", Lettering.Plain(38), 0, 235, 1060);
        frame.Body.Surface(Plate.Well, 0, 35, 1130, 320);
        // The bar spans the gaps between cards, not the cards themselves: five cards have four
        // gaps, so 216 * 4 + 12 = 876.
        var bar = frame.Body.Bar(0, BarY, Pitch * (AdChain.StageLength - 1) + 12, 37);
        var row = frame.Body.Row(0, -228, 60);
        var watch = row.Button("Watch", "ads_reward_watch", Face.Green, 0, 0, 400, 120, "icons/ui/video");
        var cooldown = row.Child("Cooldown").Sized(320, 62);

        var panel = frame.Root.Add(new AdsRewardController
        {
            Frame = frame,
            AdsRewardPanel = [.. Enumerable.Range(0, AdChain.StageLength).Select(index => Link(frame.Body, index))],
            progress = bar,
            watchBtn = watch,
            rewardTimeText = cooldown.Timer(0, 0),
            timeLeftGo = cooldown,
        });
        watch.Clicked += panel.OnClickClaim;
        return panel;
    }

    private static AdsRewardBtnController Link(Node page, int index)
    {
        const float CardY = 75;
        // Index 2 is the middle card, so five cards stand at -432, -216, 0, 216 and 432. Another
        // stage length would need another middle.
        var card = page.Surface(Plate.Card, (index - 2) * Pitch, CardY, 190, 200);
        var highlight = card.Surface(Plate.GoldCard, 0, 0, 198, 208);
        highlight.Rays(0, 20, 190);
        // The badge is a child of the card, so the card's height is taken off: -70 - 75 = -145
        // puts it back on the bar.
        card.Surface(Face.Gold, 0, BarY - CardY, 62, 62).Text($"{index + 1}", Lettering.Bold(36), 0, 2, 50);
        return card.Add(new AdsRewardBtnController
        {
            highlight = highlight,
            rewardImage = card.Picture(null, 0, 24, 120),
            itemQuantityText = card.Text("", Lettering.Bold(42), 0, -64, 170),
            tick = card.Tick(0, -58, 64),
        });
    }
}
