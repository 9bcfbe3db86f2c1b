namespace Kettleway.Game.Core;

/// <summary>Something that happens at most once in a run of the game, however often the menu is rebuilt.</summary>
public sealed record OncePerRun(string Name)
{
    public bool IsUnspent
    {
        get
        {
            lock (Spent)
                return !Spent.Contains(this);
        }
    }

    private static HashSet<OncePerRun> Spent => App.Current.GetOrAdd(() => new HashSet<OncePerRun>());

    /// <summary>True for the first call of the run.</summary>
    /// <remarks>The start also reads the save on another thread, and a value out of range there spends one.</remarks>
    public bool Spend()
    {
        lock (Spent)
            return Spent.Add(this);
    }
}
