/*
 * Lays out the leaderboard page and hands its label, text field and two buttons to a
 * LeaderboardController, which does the rest.
 */
namespace Kettleway.Samples;

/// <summary>The board on the left, the score to send on the right.</summary>
internal static class LeaderboardTemplate
{
    public static void Build(Scene scene)
    {
        var page = SamplePage.Build(scene, "Leaderboard");
        var board = page.Surface(Plate.Well, -270, -20, 860, 720);
        board.Amount("icons/money/star", "Best scores", Lettering.Golden(56), 0, 280, 500);
        var input = page.Field("Score", "", 450, 140, 440);
        // A field without a placeholder skips this assignment.
        input.Placeholder?.Text = "Your score";
        // The widgets are made inside the initializer, so they all exist before the component is
        // added.
        page.Add(new LeaderboardController
        {
            txtLeaderboard = board.Surface(Plate.Card, 0, -60, 780, 520).Text("", Lettering.Plain(60), 0, -20, 720, 460),
            inputScore = input,
            btnUpdateScore = page.Command("Update score", 450, -10, Face.Green, 440),
            btnReload = page.Command("Reload", 450, -160, Face.Blue, 440),
        });
    }
}
