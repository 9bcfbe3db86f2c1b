/*
 * Builds the daily reward popup in two stages. Build makes the frame, the seven empty places and
 * the claim button; the controller later calls Day to put a card in each place. The places carry
 * their size, and Day takes all its measures from it, so one method serves both the narrow cards
 * and the wide one.
 */
namespace Kettleway.Game.Progression;

/// <summary>Lays out the week: four days above, and two below beside the wide seventh.</summary>
public static class DailyRewardTemplate
{
    private const float Pitch = 262;

    private static readonly Plate Grand = new(0xfff6ecff, 0xffdcc0fa, 18) { Edge = 0xffb388e8 };

    public static DailyRewardController Build()
    {
        var frame = PopupFrame.Panel("DailyReward", "daily_reward_title", 1170, 810);
        // Four columns stand at -393, -131, 131 and 393. Days 5 and 6 take the first two in the
        // lower row. Day 7 is centred at 262 and 512 wide, so it runs from 6 to 518, just the span
        // of the last two columns.
        Node Place(int day) => day switch
        {
            <= 4 => frame.Body.Child("Place", (day - 2.5f) * Pitch, 186).Sized(250, 262),
            LoginWeek.Days => frame.Body.Child("Place", Pitch, -123).Sized(512, 328),
            _ => frame.Body.Child("Place", (day - 6.5f) * Pitch, -123).Sized(250, 328),
        };

        var panel = frame.Root.Add(new DailyRewardController
        {
            Frame = frame,
            spawnsPos = [.. Enumerable.Range(1, LoginWeek.Days).Select(Place)],
        });
        frame.Body.Button("ClaimDay", "common_claim", Face.Green, 0, -368, 400).OnClick(panel.Claim);
        return panel;
    }

    public static DailyBtnController Day(Node place, int date)
    {
        var (width, height) = (place.Size.X, place.Size.Y);
        var isGrand = DailyBtnController.IsGrand(date);
        var card = place.Surface(isGrand ? Grand : Plate.Card, 0, 0, width, height).Named($"Day{date}");
        var highlight = card.Surface(Plate.GoldCard, 0, 0, width + 8, height + 8);
        highlight.Rays(0, -4, Math.Min(width, height));
        highlight.Sparkles(0, 0, width - 40, height - 80);

        // Only the seventh place is wider than it is high, 512 by 328, so it alone gets the wide
        // picture. Day 3 is grand in colour but keeps the narrow layout.
        var picture = card.Picture(null, 0, -2, width > height ? 260 : 150, height - (width > height ? 124 : 130));
        var tick = card.Surface(new Plate(0x99fff6e0, 0x99fff6e0, 18), 0, 0, width - 4, height - 4);
        // Heights are measured from the card's centre, so 44 - height / 2 stays near the lower
        // edge: -87 on a card 262 high. The quantity has nearly the same spot, which works because
        // Init hides it on claimed days.
        tick.Tick(0, 44 - height / 2, 72);
        var day = card.Add(new DailyBtnController
        {
            dayLabelText = card.Surface((isGrand ? Face.Purple : Face.Blue).AsFill, 0, height / 2 - 38, 190, 52)
                .Text("", Lettering.Bold(34), 0, 0, 170),
            quantityLabelText = card.Text("", Lettering.Bold(44), 0, 38 - height / 2, 220),
            itemSprite = picture,
            highlightSprite = highlight,
            tickIconSprite = tick,
        });
        card.AsButton().OnClick(day.OnClick);
        return day;
    }
}
