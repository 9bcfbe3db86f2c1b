namespace Kettleway.Sdk.Models;

/// <summary>A ranking as the server sends it: each player is one bar-separated text.</summary>
public sealed class LeaderboardInfoRaw
{
    public string? username;
    public string? avatar;
    public long score;
    public int rank;
    public int limit;
    public List<string> leaderboard = [];
}

/// <summary>A ranking, with the requesting player's own standing.</summary>
public sealed class LeaderboardInfo(LeaderboardInfoRaw raw)
{
    public string? username = raw.username;
    public string? avatar = raw.avatar;
    public long score = raw.score;
    public int rank = raw.rank;
    public int limit = raw.limit;
    public List<LeaderboardItem> leaderboard = raw.leaderboard.ConvertAll(row => new LeaderboardItem(row));
}

/// <summary>One ranked player of a leaderboard.</summary>
public sealed class LeaderboardItem
{
    public string countryCode;
    public string country;
    public string userId;
    public string userName;
    public string avatar;
    public long score;
    public bool isSelf;

    public LeaderboardItem(string row)
    {
        var parts = Wire.Split(row, atLeast: 6);
        (countryCode, country, userId, userName, avatar) = (parts[0], parts[1], parts[2], parts[3], parts[4]);
        score = Wire.Number<long>(parts[5]) ?? 0;

        // The server marks the caller's own row with a zero.
        isSelf = parts.ElementAtOrDefault(6) == "0";
    }
}
