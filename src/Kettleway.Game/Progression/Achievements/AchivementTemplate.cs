/*
 * Lays out the achievement popup and its rows without any player data. Build makes the frame, the
 * note for an empty list and the scrolling list; AchivementPanel later calls Row for each
 * achievement and has the row fill itself through SetUpData.
 */
namespace Kettleway.Game.Progression;

/// <summary>Lays out the list of achievements.</summary>
public static class AchivementTemplate
{
    public static AchivementPanel Build()
    {
        var frame = PopupFrame.Panel("AchivementPanel", "achi_title", 1360, 800);
        var well = frame.Body.Surface(Plate.Well, 0, -22, 1230, 640);
        var empty = well.Child("Empty");
        empty.Rays(0, 80, 440);
        empty.Picture("progression/things/trophy", 0, 80, 260).Node.Sway();
        empty.Label("achi_empty", Lettering.Plain(44), 0, -160, 1000, 120);
        // Conten is the list's inner node, the parent that Row is given, so the rows land inside
        // the scrolling area.
        return frame.Root.Add(new AchivementPanel
        {
            Frame = frame,
            Conten = well.List(0, 0, 1210, 620).Content,
            emptyNote = empty,
        });
    }

    public static ItemAchivement Row(Node list, AchivementID id)
    {
        var card = list.Surface(Plate.Card, 0, 0, 1180, 184);
        var stars = card.Row(-500, -60, 0);
        // Pictures and texts start empty. The two claim buttons share one spot, which works
        // because SetUpData shows at most one: the green needs the target reached, the grey needs
        // it missed.
        var row = card.Add(new ItemAchivement
        {
            id = id,
            imgMedal = card.Picture(null, -500, 24, 120),
            imgStars = [.. Enumerable.Range(0, AchivementDataDefault.Tiers).Select(_ => stars.Picture(null, 0, 0, 44))],
            txtName = card.Text("", Lettering.Plain(40, TextAlign.Left), -130, 54, 540),
            txtDes = card.Text("", Lettering.Plain(28, TextAlign.Left), -130, 8, 540),
            progressBar = card.Bar(-130, -48, 540, 46),
            Reward = card.Amount("icons/money/ruby", "", Lettering.Plain(44), 235, 0, 90),
            BtnClaim = card.Button($"Claim{id}", "common_claim", Face.Green, 450, 0, 230, 100),
            BtnClaimDisable = card.Button("NotYet", "common_claim", Face.Grey, 450, 0, 230, 100)
                .With(button => button.Interactable = false).Node,
        });
        // Hooked up after construction, as the handler belongs to the row being built.
        row.BtnClaim.Clicked += row.OnBtnClaimClick;
        return row;
    }
}
