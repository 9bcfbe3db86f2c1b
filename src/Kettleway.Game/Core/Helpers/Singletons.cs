namespace Kettleway.Game.Core;

/// <summary>How the components that exist once in a game deal with a second copy.</summary>
public static class Singletons
{
    /// <summary>Becomes the instance and answers true or, when there is one already, destroys its own node.</summary>
    public static bool RegisterOrDestroy<T>(this T component)
        where T : Component
    {
        var isFirst = App.Current.TryRegister(component);
        if (!isFirst)
            component.Node.Destroy();

        return isFirst;
    }
}
