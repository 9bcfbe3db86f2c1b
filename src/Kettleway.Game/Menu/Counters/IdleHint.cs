/*
 * Measures the time since the last press and, on the two upgrade tabs, points a hand at the next
 * useful button. A press hides the hand and restarts the wait: after one at second 10, the hint is
 * due at second 16.
 */
using Kettleway.Game.Tutorials;

namespace Kettleway.Game.Menu;

/// <summary>Points the way on from an upgrade tab when the player has done nothing for a while.</summary>
public sealed class IdleHint : Component
{
    private const float IdleSeconds = 6;

    public required InstructionCanvasController instructionController;

    private float instructionTime;
    private bool canInstruction = true;

    protected override void OnStart() => (instructionTime, Enabled) = (Time.Now, MenuGuides.ShowsIdleHands);

    protected override void OnUpdate()
    {
        if (Pointer.WentDown)
        {
            (instructionTime, canInstruction) = (Time.Now, true);
            instructionController.TurnOff();
        }
        else if (canInstruction && Time.Now - instructionTime >= IdleSeconds)
        {
            // Cleared before the tab is checked, so each idle stretch gets one attempt, even on a
            // tab that shows no hint.
            canInstruction = false;
            Point(MainMenuController.Instance);
        }
    }

    private void Point(MainMenuController menu)
    {
        if (menu.tabIndex is not (MenuView.Ingredients or MenuView.Machines))
            return;

        var helper = menu.levelSelectHelper;
        var canUpgrade = menu.tabIndex == MenuView.Machines ? helper.CanUpgradeMachine() : helper.CanUpgradeIngredients();
        // Without an affordable upgrade, or with the selected item at its top level, the hand
        // points to the levels tab instead.
        var target = canUpgrade && menu.detailPanel.ActiveUpgrade is { Current.Item.IsAtMaxLevel: false } view
            ? view.Detail.UpgradeBtn.Node
            : menu.detailPanel.levelSelectTabBtn.Node;
        instructionController.InitUI(target.WorldPosition, menu.cameraCanvas);
    }
}
