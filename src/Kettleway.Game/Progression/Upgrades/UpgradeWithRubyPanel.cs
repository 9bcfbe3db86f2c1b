/*
 * Covers a shortage of gold with rubies. Init stores the upgrade to run and fixes the ruby price;
 * OnClickUpgrade takes that price and all the remaining gold, saves, and then runs the stored
 * action, which raises the level without a further charge. With too few rubies it opens the ruby
 * shop instead.
 */
using Kettleway.Game.Menu;
using Kettleway.Game.Services;
using static Kettleway.Game.Progression.Surroundings;

namespace Kettleway.Game.Progression;

/// <summary>Offers to pay in rubies what an upgrade costs more than the player's gold.</summary>
public sealed class UpgradeWithRubyPanel : Popup
{
    public const int GoldPerRuby = 20;

    public required Label goldAmount;
    public required Label rubyAmount;
    public int ruby;
    public Action? aUpgradeUsingRuby;
    public string upgradeDestination = "";

    protected override bool StaysInScene => true;

    protected override float CloseSeconds => 0.25f;

    public void Init(int price, Action upgrade, string spendSource)
    {
        if (!Open())
            return;

        (aUpgradeUsingRuby, upgradeDestination) = (upgrade, spendSource);
        // Whole division rounds down: 50 gold short costs 2 rubies, while 15 short gives 0, which
        // Max lifts to 1.
        ruby = Math.Max(1, (price - Player.Gold) / GoldPerRuby);
        goldAmount.Text = $"{Player.Gold}/{price}";
        rubyAmount.SetNumber(ruby);
    }

    public void OnClickUpgrade()
    {
        if (Player.Ruby < ruby)
        {
            OpenRubyShop();
            return;
        }

        if (!Close())
            return;

        Player.Ruby -= ruby;
        Ledger.Spent(Ledger.Ruby, "upgrade_machine_ingredient_with_ruby_panel", ruby);
        Player.Gold = 0;
        Player.SaveData(true);
        aUpgradeUsingRuby?.Invoke();
        APIController.Instance.LogEventSpentRuby(ruby, upgradeDestination);
    }

    public override void OnHide()
    {
        // Paying calls Close directly, so it does not set this flag.
        if (Close())
            Prefs.SetFlag(MenuKeys.ClosedRubyUpgrade);
    }
}
