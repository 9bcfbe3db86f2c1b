namespace Kettleway.Game.Services;

/// <summary>One account that lives in the data folder and keeps the progress it was signed out with.</summary>
public sealed class LocalSocialLogin : ISocialLoginService
{
    public const string AccountId = "local-account";

    public const string FileName = "local_account.dat";

    private readonly SaveFile _progress = new(FileName);

    public string Name => Words["account_local"];

    public bool IsInitialized { get; private set; }

    /// <summary>While true, every sign-in ends without an account.</summary>
    public bool Refuses { get; set; }

    public void Initialize(Action onDone, Action<bool> onGameShown)
    {
        IsInitialized = true;
        onDone();
    }

    public void ActivateApp() => Log.Info("The local account service is active.");

    public void LogIn(IReadOnlyList<string> permissions, Action<DatabaseClient?> onDone)
    {
        // Long enough for the player to see that something is happening.
        const float Seconds = 0.8f;
        OutsideServices.Instance.AfterReal(Seconds, () => onDone(Refuses ? null : Account()));
    }

    public void LogOut(GameData progress) => _progress.Save(progress);

    private DatabaseClient? Account()
    {
        try
        {
            return new() { ClientID = AccountId, DateTime = Clock.UtcNow.Ticks, GameData = _progress.Load<GameData>() };
        }
        catch (StartupException e)
        {
            Log.Error(e.Message);
            return null;
        }
    }
}
