/*
 * Lays out three pages in one bare frame and binds their buttons to a single PausePanelController.
 * The pages lie in the same place and start hidden, and the controller shows one at a time. Quit
 * leads from the pause page to the question, and from there to the harvest's warning or straight
 * out; Continue on any page resumes the level. The controller is made after the pages it holds and
 * before the buttons that call it.
 */
namespace Kettleway.Game.Level;

/// <summary>Arranges the pause page, the question before quitting, and the Orange Harvest's warning.</summary>
internal static class PausePanelTemplate
{
    /// <param name="order">Its layer: a lesson's panel lies over the lesson's overlays.</param>
    public static PausePanelController Build(int order = Depth.Popup)
    {
        var frame = PopupFrame.Bare("PausePanel", order);

        var pause = Page(frame, "level_paused", 1000, 700);
        var title = pause.Text("", Lettering.Plain(50), 0, 212, 860);
        var shelf = pause.Surface(Plate.Well, 0, 12, 860, 300);
        shelf.Label("level_boosters_hint", Lettering.Plain(30), 0, -118, 800);
        var row = shelf.Row(0, 24, 34);

        var quit = Page(frame, "level_quit_title", 960, 640);
        quit.Chef(-270, -20).Scaled(0.62f).Play(ChefRig.IdleLose, loop: true);
        quit.Label("level_quit_message", Lettering.Plain(42), 130, 60, 520, 260);

        var warning = Page(frame, "level_quit_title", 960, 640);
        warning.Picture("level/props/fruit", -190, 140, 140);
        warning.Label("level_quit_harvest", Lettering.Plain(40), 0, -20, 800, 150);

        // The water starts in the skin for 0 drops; OnClickQuitPopup1 puts on the one for the
        // current drops just before it turns to the warning.
        var panel = frame.Root.Add(new PausePanelController
        {
            Frame = frame,
            pausePanel = pause,
            quitPanel = quit,
            orangeExitPanel = warning,
            message = title,
            skeWater = warning.Figure(WaterRig.Drops, null, 80, 135, WaterRig.SkinOf(0)).Scaled(1.5f),
        });
        foreach (var itemId in GamePlayItemBtn.Boosters)
            ItemTemplate.Booster(row, itemId).onClickBuy += panel.OnClickOpenBuyItemPanel;

        Choices(pause, "Quit", panel.OnClickExit, -235);
        Choices(quit, "Confirm", panel.OnClickQuitPopup1, -205);
        Choices(warning, "Confirm", panel.OnClickQuit, -205);
        return panel;

        // Gives each page its own quit action and the same continue action. It uses panel, so it
        // can be called only after the controller has been made.
        void Choices(Node page, string quitName, Action onQuit, float y)
        {
            page.Button(quitName, "level_quit", Face.Red, -220, y).Clicked += onQuit;
            page.Button("Continue", "common_continue", Face.Green, 200, y, 400).Clicked += panel.OnClickContinue;
        }
    }

    private static Node Page(PopupFrame frame, string titleKey, float width, float height)
    {
        var page = frame.Body.Surface(PanelStyle.Wood, 0, -30, width, height).Hidden();
        // Half the height puts the ribbon on the page's top edge: 350 for the pause page, 320 for
        // the two others.
        page.Ribbon(titleKey, 0, height / 2, 700);
        return page.Popping(from: 0.85f).Node;
    }
}
