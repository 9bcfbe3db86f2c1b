namespace Kettleway.Game.Services;

/// <summary>Loads the advertisement that may greet the player at start-up.</summary>
public interface IAppOpenAdService
{
    void Load(string unitId, Action<IAppOpenAd> onLoaded, Action<string> onError);
}

/// <summary>One loaded app-open advertisement.</summary>
public interface IAppOpenAd : IDisposable
{
    event Action<AdEvent, string>? Reported;

    /// <summary>The value in millionths, and its currency.</summary>
    event Action<long, string>? Paid;

    string Response { get; }

    bool CanShow { get; }

    void Show();
}
