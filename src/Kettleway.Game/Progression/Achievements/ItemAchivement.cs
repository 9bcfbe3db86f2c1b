/*
 * Shows one achievement's current tier and pays it out when claimed. SetUpData derives the whole
 * look from the saved record, and OnBtnClaimClick changes that record and calls SetUpData again,
 * so the row moves on to the next tier in place.
 */
using Kettleway.Game.Menu;
using static Kettleway.Game.Progression.Surroundings;

namespace Kettleway.Game.Progression;

/// <summary>One achievement in the list, where its tiers are claimed in turn.</summary>
public sealed class ItemAchivement : Component
{
    public required AchivementID id;
    public required Image imgMedal;
    public required IReadOnlyList<Image> imgStars;
    public required Label txtName;
    public required Label txtDes;
    public required Amount Reward;
    public required Button BtnClaim;
    public required Node BtnClaimDisable;
    public required ProgressBar progressBar;

    private static AchivementController Achievements => AchivementController.Instance;

    private AchivementData Record => Achievements.GetAchivementData(id);

    private Label txtRuby => Reward.Label;

    private Image imgRuby => Reward.Icon;

    private Label txtComplete => progressBar.Caption;

    public void SetUpData()
    {
        // Claimed runs from 0 to 3, while the target is that of the next tier: with one claimed it
        // is the second, and with all three it stays the third.
        var (claimed, target) = (Math.Clamp(Record.idDone, 0, AchivementDataDefault.Tiers), Achievements.GetAchivementTarget(id));
        var (isFinished, canClaim) = (claimed == AchivementDataDefault.Tiers, Achievements.CanClaim(Record));

        (txtName.Text, txtDes.Text) = (Words[$"achi_Name_{id}"], Words.Format($"achi_Des_{id}", target));
        // Indexed by 0 to 3, so there must be four medals, one more than there are tiers.
        imgMedal.Sprite = Pieces.sprMedals[claimed];
        foreach (var (index, star) in imgStars.Index())
            star.Sprite = LevelDetail.StarOf(won: index < claimed);

        txtRuby.SetNumber(Achievements.GetAchivementReward(id));
        (Reward.Node.Active, BtnClaim.Node.Active, BtnClaimDisable.Active) =
            (!isFinished, canClaim, Record.CurrentValue < target);
        if (isFinished || canClaim)
        {
            (progressBar.Value, txtComplete.Key) = (1, "achi_complete");
            // Finished rows go to the end and claimable ones to the front; the rest aren't moved.
            Node.SiblingIndex = isFinished ? int.MaxValue : 0;
        }
        else
        {
            progressBar.Show(Record.CurrentValue, target);
        }
    }

    public void OnBtnClaimClick()
    {
        // Read before idDone goes up, since after that it would be the next tier's reward.
        var rubies = Achievements.GetAchivementReward(id);
        MainMenu.IncreaseGem(imgRuby.Node.WorldPosition, rubies);
        Player.Ruby += rubies;
        // Record returns the object in the save's own list, so this step is part of what SaveData
        // writes.
        Record.idDone++;
        Player.SaveData(true);
        SetUpData();
    }
}
