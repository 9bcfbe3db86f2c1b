/*
 * Fills the week's popup by building a card in each place and initialising it from the reward
 * table and the stored progress, and keeps the claimable card so that the popup's own button can
 * claim it too.
 */
using Kettleway.Game.Services;

namespace Kettleway.Game.Progression;

/// <summary>Shows the week's seven rewards and lets the player claim today's.</summary>
public sealed class DailyRewardController : Popup
{
    public required IReadOnlyList<Node> spawnsPos;

    private DailyBtnController? _today;

    public static bool CanClaimReward() => LoginWeek.IsClaimDue;

    public void Claim() => _today?.OnClick();

    protected override void OnStart()
    {
        LoginWeek.Begin();
        var canDouble = AdsController.Instance.CanShowAds(AdPlacements.Daily);
        foreach (var (index, reward) in LoginWeek.dailyRewards.Index())
        {
            var day = DailyRewardTemplate.Day(spawnsPos[index], index + 1);
            // The index counts from 0 and days from 1, so the first reward becomes day 1. A table
            // slice shorter than a week leaves the later places empty.
            day.Init(reward.ItemID, reward.Quantity, index + 1, LoginWeek.DaysClaimed, canDouble, () => Close());
            if (day.canClamed)
                _today = day;
        }

        Open();
    }
}
