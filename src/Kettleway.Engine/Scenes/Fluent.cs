namespace Kettleway.Engine.Scenes;

/// <summary>One-line placing of nodes, and of the node behind a component, for templates.</summary>
public static class Fluent
{
    public static Node At(this Node node, float x, float y) => node.With(n => n.Position = new Vector2(x, y));

    public static Node Sized(this Node node, float width, float height) => node.With(n => n.Size = new Vector2(width, height));

    public static Node Scaled(this Node node, float scale) => node.With(n => n.Scale = new Vector2(scale));

    public static Node Rotated(this Node node, float degrees) => node.With(n => n.Rotation = degrees);

    public static Node Anchored(this Node node, Vector2 edge) => node.With(n => n.Anchor = edge);

    public static Node Pivoted(this Node node, Vector2 edge) => node.With(n => n.Pivot = edge);

    public static Node Stretched(this Node node) => node.With(n => n.Stretch = true);

    public static Node Ordered(this Node node, int order) => node.With(n => n.Order = order);

    public static Node Named(this Node node, string name) => node.With(n => n.Name = name);

    public static Node Hidden(this Node node) => node.With(n => n.Active = false);

    public static T At<T>(this T part, float x, float y) where T : Component => part.With(p => p.Node.At(x, y));

    public static T Sized<T>(this T part, float width, float height) where T : Component => part.With(p => p.Node.Sized(width, height));

    public static T Scaled<T>(this T part, float scale) where T : Component => part.With(p => p.Node.Scaled(scale));

    public static T Rotated<T>(this T part, float degrees) where T : Component => part.With(p => p.Node.Rotated(degrees));

    public static T Anchored<T>(this T part, Vector2 edge) where T : Component => part.With(p => p.Node.Anchored(edge));

    public static T Pivoted<T>(this T part, Vector2 edge) where T : Component => part.With(p => p.Node.Pivoted(edge));

    public static T Stretched<T>(this T part) where T : Component => part.With(p => p.Node.Stretched());

    public static T Ordered<T>(this T part, int order) where T : Component => part.With(p => p.Node.Ordered(order));

    public static T Named<T>(this T part, string name) where T : Component => part.With(p => p.Node.Named(name));

    public static T Hidden<T>(this T part) where T : Component => part.With(p => p.Node.Hidden());

    /// <inheritdoc cref="Node.Spawn"/>
    public static T Spawn<T>(this T part, Node? parent = null) where T : Component => part.With(p => p.Node.Spawn(parent));

    public static T With<T>(this T subject, Action<T> change) where T : class
    {
        change(subject);
        return subject;
    }
}
