/*
 * Takes scores, ranks players among the rivals and pays out finished events once. Scores are kept
 * per player under a board's id, which may be an event or the global board. Standings gathers and
 * sorts a board anew for each request, and Board or EventRow turns it into the text rows that the
 * client reads. Running events come from Event, finished ones from Finished, whose id is also the
 * key of the claim.
 */
namespace Kettleway.Backend.Routes;

/// <summary>
/// Ranking events, the standing leaderboard and its seasons. Every board ranks the players among the sample rivals.
/// </summary>
internal static class RankingRoutes
{
    private const string Global = "global";
    private const string HomeCountry = "DE";
    private const int Progress = 2;
    private const int BoardLength = 100;

    /// <summary>
    /// A report without an event id counts for the global board.
    /// </summary>
    private sealed record ScoreReport(long Score, string EventId = Global);

    public static void Map(RouteGroupBuilder api, BackendState state)
    {
        // The shape depends on the type: an array for any type but 2, a bare object for type 2 at
        // "level7", and an empty body for type 2 elsewhere.
        api.MapGet("/sdk/ranking/events", (int rankingType, string? triggerPoint) =>
            rankingType != Progress ? Results.Json(new[] { Event("timeline-1") })
            : triggerPoint == "level7" ? Results.Json(Event("progress-1", triggerPoint))
            : Results.Text(""));
        api.MapPost("/sdk/ranking/updatescore", Report);
        api.MapPost("/sdk/ranking/leaderboard/{id}", (Player player, string id, int score) =>
        {
            // The score goes in before the board is built, because Standings leaves out players
            // who have none on it.
            player.Score(id, score);
            return Standings(state, id).Select(s => EventRow(s) + (s.Id == player.Id ? "|1" : ""));
        });
        api.MapGet("/sdk/ranking/finishes", (Player player, int rankingType) =>
            player.HasDone("claim", FinishedId(rankingType)) ? [] : new[] { Finished(rankingType) });
        // The id is checked first, so a wrong one never uses up the claim. Once claimed, the event
        // also disappears from the finishes above.
        api.MapGet("/sdk/ranking/claim/{id}", (Player player, string id, int rankingType) =>
            id == FinishedId(rankingType) && player.TryDo("claim", id) ? Verdict.Yes : Verdict.No);

        api.MapGet("/leaderboard/global", (Player player) => Board(player, Standings(state, Global)));
        // Ranks are counted within the country: a lone player with 900 points is third globally,
        // after 1990 and 1420, but second here, after Ann.
        api.MapGet("/leaderboard/country", (Player player) =>
            Board(player, Standings(state, Global).FindAll(s => s.CountryCode == HomeCountry)));
        api.MapPost("/leaderboard/update", Report);
        api.MapGet("/leaderboardseason/events", () => new[] { Event("season-1") });
        api.MapGet("/leaderboardseason/leaderboard", (Player player, string eventId) => Board(player, Standings(state, eventId)));
        api.MapPost("/leaderboardseason/update", Report);
    }

    private static string Report(Player player, ScoreReport report)
    {
        player.Score(report.EventId, report.Score);
        return Verdict.Yes;
    }

    /// <summary>
    /// The sort is stable and players precede rivals, so a player who ties with a rival stands
    /// above them. All players are listed under the home country.
    /// </summary>
    private static List<Standing> Standings(BackendState state, string board) =>
    [
        .. state.Players.Where(player => player.Scores.ContainsKey(board))
            .Select(player => new Standing(player.Id, player.Name, HomeCountry, "Germany", player.Scores[board]))
            .Concat(SampleData.Rivals)
            .OrderByDescending(standing => standing.Score),
    ];

    /// <summary>
    /// The rank is taken from the full list, so a player in place 150 sees 150 although only 100
    /// rows are sent. Without a score, FindIndex gives -1 and the rank becomes 0.
    /// </summary>
    private static object Board(Player player, List<Standing> standings) => new
    {
        username = player.Name,
        avatar = "",
        score = standings.Find(s => s.Id == player.Id)?.Score ?? 0,
        rank = standings.FindIndex(s => s.Id == player.Id) + 1,
        limit = BoardLength,
        leaderboard = standings.Take(BoardLength).Select(s =>
            $"{s.CountryCode}|{s.Country}|{EventRow(s)}" + (s.Id == player.Id ? "|0" : "")),
    };

    /// <summary>
    /// The third field is empty but must stay, as it keeps the score in fourth place:
    /// "r1|Ann||1990".
    /// </summary>
    private static string EventRow(Standing standing) => $"{standing.Id}|{standing.Name}||{standing.Score}";

    /// <summary>
    /// Both ends are counted from midnight UTC, so they stay the same all day, and claiming closes
    /// two days after the event ends.
    /// </summary>
    private static object Event(string id, string triggerPoint = "") => new
    {
        id,
        scoreType = "gold",
        triggerPoint,
        eventType = 1,
        endTime = DateTime.UtcNow.Date.AddDays(3).Ticks,
        endClaimTime = DateTime.UtcNow.Date.AddDays(5).Ticks,
        milestones = "",
        rewards = new[] { new { topRange = "1|3", reward = "ruby:50" }, new { topRange = "4|10", reward = "gold:500" } },
    };

    private static string FinishedId(int rankingType) => rankingType == Progress ? "progress-0" : "timeline-0";

    private static object Finished(int rankingType) => new
    {
        id = FinishedId(rankingType),
        top = 5,
        reward = "gold:500",
        milestones = "",
        topPlayerRawDatas = SampleData.Rivals.Select(EventRow),
    };
}
