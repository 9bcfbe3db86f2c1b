namespace Kettleway.Samples;

/// <summary>The board on the left, the score to send on the right.</summary>
internal static class LeaderboardTemplate
{
    public static void Build(Scene scene)
    {
        var page = SamplePage.Build(scene, "Leaderboard");
        var input = page.Field("Score", "", 450, 140, 440);
        input.Placeholder?.Text = "Your score";
        page.Add(new LeaderboardController
        {
            txtLeaderboard = page.Surface(Plate.Well, -270, -20, 860, 720).Text("", Lettering.Plain(52), 0, 0, 780, 660),
            inputScore = input,
            btnUpdateScore = page.Command("Update score", 450, -10, Face.Green, 440),
            btnReload = page.Command("Reload", 450, -160, Face.Blue, 440),
        });
    }
}
