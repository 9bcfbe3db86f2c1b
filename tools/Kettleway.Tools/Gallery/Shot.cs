using System.Reflection;

namespace Kettleway.Tools;

/// <summary>
/// One screen of the gallery. Every public static method of a class marked <see cref="GalleryAttribute"/> that returns
/// a <see cref="TestGame"/> is one, and so is every item of a method that returns shots.
/// </summary>
public sealed record Shot(string Name, Func<TestGame> Reach)
{
    public static IReadOnlyList<Shot> All { get; } =
    [
        .. from type in typeof(Shot).Assembly.GetTypes()
           let feature = type.GetCustomAttribute<GalleryAttribute>()?.Feature
           where feature is not null
           orderby feature
           from method in type.GetMethods(BindingFlags.Public | BindingFlags.Static)
           from shot in ShotsOf(method)
           select shot with { Name = $"{feature}-{shot.Name}" },
    ];

    private static IEnumerable<Shot> ShotsOf(MethodInfo method) => method.ReturnType == typeof(TestGame)
        ? [new Shot(method.Name, method.CreateDelegate<Func<TestGame>>())]
        : method.CreateDelegate<Func<IEnumerable<Shot>>>()();
}

/// <summary>Marks a class that holds a feature's screens.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class GalleryAttribute(string feature) : Attribute
{
    public string Feature => feature;
}
