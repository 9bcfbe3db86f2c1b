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

    public void SetUpData()
    {
        var (claimed, target) = (Math.Clamp(Record.idDone, 0, AchivementDataDefault.Tiers), Achievements.GetAchivementTarget(id));
        var (isFinished, canClaim) = (claimed == AchivementDataDefault.Tiers, Achievements.CanClaim(Record));

        (txtName.Text, txtDes.Text) = (Words[$"achi_Name_{id}"], Words.Format($"achi_Des_{id}", target));
        imgMedal.Sprite = Pieces.Medals[claimed];
        foreach (var (index, star) in imgStars.Index())
            star.Sprite = LevelDetail.StarOf(won: index < claimed);

        Reward.Label.SetNumber(Achievements.GetAchivementReward(id));
        (Reward.Node.Active, BtnClaim.Node.Active, BtnClaimDisable.Active) =
            (!isFinished, canClaim, Record.CurrentValue < target);
        if (isFinished || canClaim)
        {
            (progressBar.Value, progressBar.Caption.Key) = (1, "achi_complete");
            Node.SiblingIndex = isFinished ? int.MaxValue : 0;
        }
        else
        {
            progressBar.Show(Record.CurrentValue, target);
        }
    }

    public void OnBtnClaimClick()
    {
        var rubies = Achievements.GetAchivementReward(id);
        MainMenu.IncreaseGem(Reward.Icon.Node.WorldPosition, rubies);
        Player.Ruby += rubies;
        Record.idDone++;
        Player.SaveData(true);
        SetUpData();
    }
}
