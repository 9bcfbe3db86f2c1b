namespace Kettleway.Sdk.Events;

/// <summary>What every kind of event has. Times are in the server's unit, and no field is interpreted here.</summary>
public abstract record EventHeader
{
    public string id = "";
    public string scoreType = "";
    public int eventType;
    public long endTime;
    public long endClaimTime;
}

/// <summary>A reward as the server sends it, for a range of ranks such as "1|3".</summary>
public sealed class RewardTopRawData
{
    public string topRange = "";
    public string reward = "";
}

/// <summary>The reward for a range of ranks.</summary>
public sealed record RewardTopData(int fromTop, int toTop, string reward)
{
    internal static RewardTopData[] From(RewardTopRawData[]? rewards) => Array.ConvertAll(rewards ?? [], raw =>
    {
        var range = Wire.Split(raw.topRange, atLeast: 2);
        return new RewardTopData(Wire.Number<int>(range[0]) ?? 0, Wire.Number<int>(range[1]) ?? 0, raw.reward);
    });
}

/// <summary>A finished event as the server sends it: each top player is one bar-separated text.</summary>
public sealed class EventFinishedRawData
{
    public string id = "";
    public int top;
    public string reward = "";
    public string milestones = "";
    public string[]? topPlayerRawDatas = [];
}

/// <summary>A finished event whose reward can be claimed; <c>top</c> is the player's place.</summary>
public sealed record EventFinishedData(string id, int top, string reward, string milestones, UserData[] topPlayerDatas)
{
    internal static EventFinishedData From(EventFinishedRawData raw) =>
        new(raw.id, raw.top, raw.reward, raw.milestones, Array.ConvertAll(raw.topPlayerRawDatas ?? [], UserData.From));
}

/// <summary>One ranked player of an event.</summary>
public sealed record UserData(string userId, string userName, string avatar, int score, bool isSelf)
{
    /// <summary>The server marks the caller's own row with a fifth part, whatever it holds.</summary>
    internal static UserData From(string row)
    {
        var parts = Wire.Split(row, atLeast: 4);
        return new UserData(parts[0], parts[1], parts[2], Wire.Number<int>(parts[3]) ?? 0, isSelf: parts.Length > 4);
    }
}
