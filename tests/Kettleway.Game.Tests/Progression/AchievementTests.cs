/*
 * Checks the achievement panel against records placed in the save before the game starts. Open
 * goes through the drawer as a player would, and the panel then builds a row for each record that
 * has a definition. The rows keep their order in the panel's list, while the sibling index tells
 * where each is shown, so the two are compared to test sorting.
 */
namespace Kettleway.Game.Tests.Progression;

public sealed class AchievementTests
{
    [Fact]
    public void A_new_player_has_no_rows()
    {
        using var game = Open(TestGame.WithProgression());

        Assert.Empty(Assert.IsType<AchivementPanel>(game.TopPopup).itemAchivements);
    }

    [Fact]
    public void Tiers_are_claimed_in_turn_and_a_finished_row_goes_last()
    {
        using var game = Open(TestGame.WithProgression(data => data.GetAchievementData().ListAchivementData.AddRange(
        [
            new() { id = "Achivement_1", CurrentValue = 150 },
            new() { id = "Achivement_2", CurrentValue = 10_000, idDone = 2 },
        ])));
        var rows = game.Await<AchivementPanel>().itemAchivements;
        // The second achievement is shown first here. Once its last tier is claimed it is finished
        // and moves below the first, which goes on to its next tier at 150/1000.
        Assert.Equal([1, 0], rows.Select(row => row.Node.SiblingIndex));

        game.Tap("ClaimAchivement_2").Tap("ClaimAchivement_1").Run(0.5f);

        Assert.Equal([0, 1], rows.Select(row => row.Node.SiblingIndex));
        Assert.Contains("150/1000", game.Texts);
        // Both claims together make 25 rubies, read after a restart so that they must have been
        // saved.
        Assert.Equal(25, game.Restart().Data.Ruby);
        Assert.False(AchivementController.Instance.CheckAchivementNotification());
    }

    [Fact]
    public void Records_without_a_definition_are_passed_over()
    {
        // Thirty records are stored, but only the ids in the default data may produce rows, in the
        // order of their definitions.
        using var game = Open(TestGame.WithProgression(data => data.GetAchievementData().ListAchivementData.AddRange(
            Enumerable.Range(1, 30).Select(number => new AchivementData { id = $"Achivement_{number}" }))));

        var defined = AchivementController.Instance.GetDefaultAchievement().ListAchivementData;
        Assert.Equal(
            defined.Select(record => record.id), game.Await<AchivementPanel>().itemAchivements.Select(row => $"{row.id}"));
    }

    private static TestGame Open(TestGame game) => game.Tap("Drawer").Run(0.4f).Tap("Achievements").Run(0.5f);
}
