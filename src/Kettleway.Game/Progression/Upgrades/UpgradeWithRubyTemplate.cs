/*
 * Builds the ruby payment popup, whose pay button also displays the price: its Amount label
 * becomes the panel's rubyAmount. The labels are made first because the panel requires them at
 * construction, and the click is joined last because its handler belongs to the panel.
 */
namespace Kettleway.Game.Progression;

/// <summary>Lays out the ruby top-up.</summary>
public static class UpgradeWithRubyTemplate
{
    public static UpgradeWithRubyPanel Build()
    {
        var frame = PopupFrame.Panel("UpgradeWithRubyPanel", "upgrade_ruby_title", 920, 660);
        var well = frame.Body.Surface(Plate.Well, 0, 110, 760, 210);
        well.Picture("icons/money/coins_2", -220, 0, 220, 190);
        var gold = well.Amount("icons/money/coin", "", Lettering.Plain(56), 120, 0, 340);
        frame.Body.Label("upgrade_ruby_message", Lettering.Plain(38), 0, -65, 760, 110);
        var pay = frame.Body.Button("PayRubies", "upgrade_button", Face.Green, 0, -205, 500, 120, "icons/money/ruby");

        var panel = frame.Root.Add(new UpgradeWithRubyPanel { Frame = frame, goldAmount = gold.Label, rubyAmount = pay.Amount });
        pay.Clicked += panel.OnClickUpgrade;
        return panel;
    }
}
