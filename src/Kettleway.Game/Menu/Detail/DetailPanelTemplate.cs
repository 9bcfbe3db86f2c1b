/*
 * Builds the panel's nodes, hands them to a new DetailPanelController and then connects the
 * buttons to it. Which tab is on and what the page holds is left to the controller when it opens.
 */
using Kettleway.Game.Tutorials;

namespace Kettleway.Game.Menu;

/// <summary>The restaurant's panel: a page of 1300 x 700 with three tabs at its side.</summary>
internal static class DetailPanelTemplate
{
    public static DetailPanelController Build()
    {
        // The first restaurant's name is only a starting title; OpenDetailPanel sets the current
        // one each time.
        var frame = PopupFrame.Panel("DetailPanel", MapTemplate.NameKeyOf(1), 1420, 860);
        var body = frame.Body.At(70, -70);
        // Shared by the three tabs, which makes them one choice.
        var tabs = new ToggleGroup();
        var levels = Tab(body, "LevelsTab", "levels", tabs, 220);
        var ingredients = Tab(body, "IngredientsTab", "ingredients", tabs, 20);
        var machines = Tab(body, "MachinesTab", "machines", tabs, -180);
        var cheat = body.IconButton("btnCheat", "icons/money/key", Face.Purple, -790, -350);
        var panel = frame.Root.Add(new DetailPanelController
        {
            Frame = frame,
            levelSelectorController = LevelListTemplate.Build(body.Child("LevelList", 0, -30)),
            upgradePage = body.Child("UpgradePage", 0, -30).Sized(1300, 700),
            levelSelectTabBtn = levels,
            ingredientTabBtn = ingredients,
            machineTabBtn = machines,
            ingredientNotiIcon = ingredients.Node.Badge(-78, 74),
            machineNotiIcon = machines.Node.Badge(-78, 74),
            btnCheat = cheat.Node,
            levelSelectGuide = () => new Level6_2TutorialPanel().ShowUnder(MainMenuController.Instance.cameraCanvas),
        });
        // Connected last, because the handlers are methods of the panel, which itself needs the
        // finished buttons.
        levels.Clicked += panel.OnClickLevelSelect;
        ingredients.Clicked += panel.OnClickIngredientUpgrade;
        machines.Clicked += panel.OnClickMachineUpgrade;
        cheat.Clicked += panel.CheatKey;
        return panel;
    }

    /// <summary>
    /// The subject names both the picture and the text key: "levels" gives map/icons/levels and
    /// tab_levels. A tab is 180 high and the callers step by 200, which leaves a gap of 20.
    /// </summary>
    private static Toggle Tab(Node body, string name, string subject, ToggleGroup tabs, float y)
    {
        var tab = body.Choice(name, tabs, -790, y, 190, 180);
        tab.Node.Picture($"map/icons/{subject}", 0, 24, 124);
        tab.Node.Label($"tab_{subject}", Lettering.Bold(28), 0, -52, 172);
        return tab;
    }
}
