namespace Kettleway.Game.Level;

/// <summary>Lists used as pools of finished objects.</summary>
internal static class Pools
{
    /// <summary>Removes and gives the first entry that fits, or none.</summary>
    public static T? TakeFirst<T>(this List<T> pool, Predicate<T> fits)
        where T : class
    {
        var found = pool.Find(fits);
        if (found is not null)
            pool.Remove(found);

        return found;
    }
}
