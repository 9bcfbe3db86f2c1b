namespace Kettleway.Game.Menu;

/// <summary>The layout of <see cref="ItemMessagePanel"/>.</summary>
public static class ItemMessageTemplate
{
    public static ItemMessagePanel Build()
    {
        var frame = PopupFrame.Panel("ItemMessagePanel", null, 940, 460);
        frame.Body.Surface(Face.Blue, -330, 55, 130, 130).Picture("icons/ui/info", 0, 4, 96);
        var message = frame.Body.Text("", Lettering.Plain(42), 70, 55, 620, 210);
        var panel = frame.Root.Add(new ItemMessagePanel { Frame = frame, itemMessage = message });
        frame.Body.Button("OK", "common_ok", Face.Green, 0, -125, 300, 104).OnClick(panel.OnHide);
        return panel;
    }
}
