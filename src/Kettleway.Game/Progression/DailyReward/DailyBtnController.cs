/*
 * Drives one day's card, from its look to the claim. Init must run before a click can do anything,
 * since it sets the prize, the close callback and whether the day is claimable. OnClick then
 * records the claim, closes the popup and offers the prize.
 */
using Kettleway.Game.Services;

namespace Kettleway.Game.Progression;

/// <summary>One day of the daily rewards: ticked off, claimable today, or still to come.</summary>
public sealed class DailyBtnController : Component
{
    public required Label dayLabelText;
    public required Label quantityLabelText;
    public required Image itemSprite;
    public required Node highlightSprite;
    public required Node tickIconSprite;
    public bool canDoubleReward;
    public bool canClamed;

    private Prize _prize = new();
    private Action? _close;

    public static bool IsGrand(int date) => date is 3 or LoginWeek.Days;

    public void Init(int itemId, int quantity, int date, int receivedProgress, bool canDouble, Action close)
    {
        (_prize, canDoubleReward, _close) = (Prize.Of(itemId, quantity) ?? new Prize(), canDouble, close);
        var isClaimed = date <= receivedProgress;
        // Just one date can match: with 2 days received, days 1 and 2 are ticked, day 3 is
        // claimable and day 4 waits.
        canClamed = date == receivedProgress + 1;

        dayLabelText.Text = Words["daily_reward_day"] + date;
        itemSprite.Sprite = itemId == ItemIds.Ruby && IsGrand(date) ? "icons/money/rubies_3" : Prize.PictureOf(itemId);
        quantityLabelText.Text = Prize.AmountText(itemId, quantity);
        (highlightSprite.Active, tickIconSprite.Active, quantityLabelText.Node.Active) = (canClamed, isClaimed, !isClaimed);
    }

    public void OnClick()
    {
        if (!canClamed)
            return;

        // Cleared before anything else, so a second click on this card stops at the check above
        // and cannot record another day.
        canClamed = false;
        LoginWeek.RecordClaim();
        _close?.Invoke();
        _prize.Offer(canDoubleReward, AdPlacements.Daily);
    }
}
