namespace Kettleway.Backend;

/// <summary>One row of a leaderboard.</summary>
internal sealed record Standing(string Id, string Name, string CountryCode, string Country, long Score);
