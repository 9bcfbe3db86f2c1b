/*
 * Builds the suggestion popup: the frame and its pictures first, then the helper component on the
 * frame's root, and the two buttons last, since their handlers are methods of that helper.
 */
namespace Kettleway.Game.Progression;

/// <summary>Lays out the suggestion to upgrade.</summary>
public static class UpgradeHelperTemplate
{
    public static UpgradeHelperController Build()
    {
        // The frame gets no close control, so the player answers through one of the two buttons
        // below.
        var frame = PopupFrame.Panel("UpgradeHelper", "upgrade_helper_title", 960, 680, closable: false);
        frame.Body.Rays(0, 120, 340);
        frame.Body.Picture("icons/ui/dish", 0, 120, 220);
        frame.Body.Surface(Face.Green, 115, 175, 84, 84).Pulse(0.12f).Picture("icons/ui/upgrade", 0, 3, 60);
        frame.Body.Label("upgrade_helper_message", Lettering.Plain(38), 0, -65, 800, 110);

        var helper = frame.Root.Add(new UpgradeHelperController { Frame = frame });
        frame.Body.Button("Continue", "common_continue", Face.Blue, -205, -215).OnClick(helper.OnClickContinue);
        frame.Body.Button("ShowUpgrades", "upgrade_button", Face.Green, 205, -215).OnClick(helper.OnClickUpgrade);
        return helper;
    }
}
