/*
 * Puts the widgets of the interface kit on one panel, so that a change to their look shows in a
 * single picture. The panel belongs to no feature: it is laid out by hand in a loaded game.
 */
namespace Kettleway.Tools;

[Gallery("kit")]
public static class KitShots
{
    public static TestGame Widgets()
    {
        var game = TestGame.Loaded();
        var frame = PopupFrame.Panel("Widgets", "common_settings", 1320, 780);
        var page = frame.Body;

        var levels = page.Surface(Plate.Well, 0, 190, 1170, 190).Row(0, 0, 60);
        // The index counts from zero, so the five faces are numbered 1 to 5.
        foreach (var (index, face) in new[] { Face.Blue, Face.Green, Face.Red, Face.Gold, Face.Grey }.Index())
            levels.Surface(face, 0, 0, 135, 130).Text($"{index + 1}", Lettering.Bold(70), 0, 3, 110);

        var card = page.Surface(Plate.Card, -430, -130, 300, 380);
        card.Rays(0, 40, 280);
        card.Picture("icons/items/pudding", 0, 40, 150);
        card.PriceButton("Buy", "icons/money/coin", "240", 0, -130, 240, 84);
        card.Badge(135, 175);

        page.Amount("icons/money/ruby", "1,250", Lettering.Plain(44), -110, 20);
        page.Switch("Switch", -110, -100).IsOn = true;
        page.Field("Field", "common_claim", -100, -260, 300);
        page.Bar(340, 20, 460, 56).Show(84, 140);
        // One string mixes a colour tag with Cyrillic, Chinese, Korean and Vietnamese letters, and
        // is too long for one line of its box.
        page.Text("Text <color=#e8343f>wraps and shrinks</color> to fit: Привет, 你好, 안녕, tiếng Việt.", Lettering.Plain(40), 340, -100, 460, 130);
        page.Button("Play", "common_play", Face.Green, 340, -260, 410, 126, "icons/money/energy").Amount.Text = "1";

        // The frame enters the scene complete, then opens, and half a second passes before the
        // picture.
        frame.Root.Spawn();
        frame.Show();
        return game.Run(0.5f);
    }
}
