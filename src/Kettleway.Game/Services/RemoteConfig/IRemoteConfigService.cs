namespace Kettleway.Game.Services;

/// <summary>Serves configuration texts by key. What it fetches is read only once it has been activated.</summary>
public interface IRemoteConfigService
{
    const string Available = "available";

    FetchInfo LastFetch { get; }

    /// <summary>Answers <see cref="Available"/>, or what stands in the way.</summary>
    void CheckDependencies(Action<string> onStatus);

    /// <summary>What keys without an active value answer.</summary>
    void SetDefaults(IReadOnlyDictionary<string, string> values);

    /// <summary>Calls back with the fault, or with null when there was none.</summary>
    void Fetch(TimeSpan cacheAge, Action<Exception?> onDone);

    void Activate(Action onDone);

    /// <summary>The key's active value; empty when it has none.</summary>
    string GetString(string key);
}

/// <summary>How a fetch ended.</summary>
public enum FetchStatus
{
    Pending,
    Success,
    Throttled,
    Error,
}

/// <summary>What is known of the last fetch.</summary>
public readonly record struct FetchInfo(FetchStatus Status, DateTime Time = default, DateTime ThrottledUntil = default);
