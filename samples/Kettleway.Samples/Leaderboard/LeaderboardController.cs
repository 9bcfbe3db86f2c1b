/*
 * Loads the leaderboard after login, on the reload button, and when a sent score has been reported
 * back. All three ways end in LoadLeaderBoard.
 */
using Kettleway.Sdk.Events;

namespace Kettleway.Samples;

/// <summary>Shows the global leaderboard and sends a score to it.</summary>
public sealed class LeaderboardController : Component
{
    public required Label txtLeaderboard;
    public required TextInput inputScore;
    public required Button btnUpdateScore;
    public required Button btnReload;

    public void UpdateScore()
    {
        // Text that is not a whole number, or does not fit an int, sends nothing: "12" is sent,
        // "1.5" is not.
        if (int.TryParse(inputScore.Text, CultureInfo.InvariantCulture, out var score))
            PelkLeaderboard.UpdateScore(score, LoadLeaderBoard);
    }

    protected override void OnCreated()
    {
        btnUpdateScore.Clicked += UpdateScore;
        btnReload.Clicked += LoadLeaderBoard;
    }

    protected override void OnStart() => Run(LoadOnceLoggedIn());

    private Routine LoadOnceLoggedIn()
    {
        yield return Wait.Until(() => PelkCore.Instance.IsLoggedIn);
        LoadLeaderBoard();
    }

    private void LoadLeaderBoard()
    {
        // Emptied at once, so that old rows are not taken for the new reply while it is on its
        // way.
        txtLeaderboard.Text = "";
        PelkLeaderboard.GetLeaderBoardGlobal(board =>
            txtLeaderboard.Text = string.Concat(board.leaderboard.Select(player => $"{player.userName} - {player.score}\n")));
    }
}
