namespace Kettleway.Game.Services;

/// <summary>Signs the player in with an outside account, which may hold progress of its own.</summary>
public interface ISocialLoginService
{
    string Name { get; }

    bool IsInitialized { get; }

    /// <summary><paramref name="onGameShown"/> is told whenever the service's own screens cover or uncover the game.</summary>
    void Initialize(Action onDone, Action<bool> onGameShown);

    void ActivateApp();

    /// <summary>Always calls back: with the account, or with null when the sign-in was cancelled or failed.</summary>
    void LogIn(IReadOnlyList<string> permissions, Action<DatabaseClient?> onDone);

    /// <summary>Leaves the player's progress with the account, for the next sign-in to find.</summary>
    void LogOut(GameData progress);
}
