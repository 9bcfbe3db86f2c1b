namespace Kettleway.Game.Menu;

/// <summary>The popups of restaurants that cannot be entered.</summary>
internal static class RestaurantUnlockTemplate
{
    public static RestaurantUnlockPanel Locked()
    {
        var panel = Build("res_locked_hint");
        var page = panel.Frame.Body;
        panel.resName = panel.Frame.Title;
        panel.resImage = page.Picture(null, -290, -25, 440);
        page.Picture("icons/money/key", 250, 150, 130).Node.Sway();
        panel.unlockCondition = page.Text("", Lettering.Plain(44), 250, 45, 520);
        page.Button("Find", "res_find_keys", Face.Green, 250, -205, 420).OnClick(panel.OnClickFind);
        return panel;
    }

    public static RestaurantUnlockPanel ComingSoon() => Build("res_soon_hint").With(panel =>
    {
        panel.Frame.Body.Picture("map/buildings/soon", -290, 5, 440);
        panel.Frame.Body.Picture("map/icons/extra_job", 250, 120, 180).Node.Sway();
        panel.Frame.Body.Button("OK", "common_ok", Face.Green, 250, -205, 420).OnClick(panel.OnClickClose);
    });

    private static RestaurantUnlockPanel Build(string hintKey)
    {
        var frame = PopupFrame.Panel("RestaurantUnlockPanel", "res_comming_soon", 1180, 680);
        frame.Body.Surface(Plate.Well, -290, -25, 480, 500);
        frame.Body.Label(hintKey, Lettering.Plain(34), 250, -55, 500, 110);
        return frame.Root.Add(new RestaurantUnlockPanel { Frame = frame });
    }
}
