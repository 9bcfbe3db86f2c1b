namespace Kettleway.Game.Menu;

/// <summary>The layout of <see cref="QuitPanelController"/>.</summary>
internal static class QuitTemplate
{
    public static QuitPanelController Build()
    {
        var frame = Notice.Frame("QuitPanel", "menu_quit_title", "map/travel/locomotive", "menu_quit_message");
        var panel = frame.Root.Add(new QuitPanelController { Frame = frame });
        frame.Answer("Quit", "menu_quit", Face.Red, side: -1).OnClick(panel.OnClickQuit);
        frame.Answer("Stay", "menu_quit_stay", Face.Green, side: 1).OnClick(panel.OnHide);
        return panel;
    }
}
