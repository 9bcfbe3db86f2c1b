/*
 * Builds the lose panel for main and event levels from one layout and wires its two buttons. Build
 * gathers the shared pieces in LosePanelParts and then picks the class: an event level gets the
 * strip of levels where a main level gets a line of advice. The panel must exist before the
 * buttons are bound to its methods, and it joins the scene as the last step.
 */
namespace Kettleway.Game.Level;

/// <summary>Arranges the lose panel: the chef in the rain, what was missed, and the two ways out.</summary>
public static class LosePanelTemplate
{
    private const float X = EndPanelTemplate.ContentX + 20;

    public static LosePanelController Build(bool isEvent)
    {
        var frame = PopupFrame.Bare("LosePanel");
        var page = EndPanelTemplate.Page(frame, "level_lost", Face.Blue);
        var chef = frame.Body.Chef(EndPanelTemplate.ChefAt.X - 50, EndPanelTemplate.ChefAt.Y - 20);
        var harvest = HarvestTemplate.Build(frame.Body);

        // The rows sit 30 higher for an event level, because the strip below them is taller than
        // the tip.
        var rows = page.Column(X, isEvent ? 130 : 100, 12);
        var objective = rows.Surface(Plate.Card, 0, 0, 620, 120);
        var (icon, progress) = (objective.Picture(null, -236, 0, 96), objective.Text("", Lettering.Plain(66), 20, 0, 380));
        var condition = rows.Surface(Plate.Card, 0, 0, 620, 120);
        var (sign, text) = (condition.Picture(null, -236, 0, 96), condition.Text("", Lettering.Plain(40), 6, 0, 360));
        var tick = condition.Picture(null, 246, 0, 80);

        var parts = new LosePanelParts(new(frame, chef, page, harvest), icon, progress, condition, sign, text, tick);
        LosePanelController panel;
        if (isEvent)
        {
            panel = new EventLosePanel(parts, page.LevelStrip(X, -90).Scaled(0.9f));
        }
        else
        {
            panel = new LosePanelController(parts) { tip = page.Text("", Lettering.Plain(32), X, -104, 620, 90) };
        }

        page.Button("Menu", "level_menu", Face.Blue, X - 205, -245, 260).Clicked += panel.OnClickUpgrade;
        // OnClickReplay is virtual, so this one binding reaches the event version when the panel
        // is an EventLosePanel.
        page.Button("Replay", "level_replay", Face.Green, X + 140, -245, 390, icon: "icons/money/energy")
            .OnClick(panel.OnClickReplay).Amount.Text = "1";
        return frame.Root.Add(panel);
    }
}
