/*
 * Sets one node property per call and hands the subject back, so that placements chain into one
 * expression. The assignment is written as the first argument of the private pass-through, and C#
 * evaluates it before that call returns the subject. The component overloads go through the node
 * ones but return the component, which keeps its own type along the chain; they throw if it has
 * not been added to a node.
 */
namespace Kettleway.Engine.Scenes;

/// <summary>One-line placing of nodes, and of the node behind a component, for templates.</summary>
public static class Fluent
{
    public static Node At(this Node node, float x, float y) => Chain(node.Position = new Vector2(x, y), node);

    public static Node Sized(this Node node, float width, float height) => Chain(node.Size = new Vector2(width, height), node);

    public static Node Scaled(this Node node, float scale) => Chain(node.Scale = new Vector2(scale), node);

    public static Node Rotated(this Node node, float degrees) => Chain(node.Rotation = degrees, node);

    public static Node Anchored(this Node node, Vector2 edge) => Chain(node.Anchor = edge, node);

    /// <summary>
    /// The box extends away from the pivot: with (-1, 0) and a width of 200, its centre lies 100 to
    /// the right of the position.
    /// </summary>
    public static Node Pivoted(this Node node, Vector2 edge) => Chain(node.Pivot = edge, node);

    /// <summary>
    /// While the node has a parent, its size then reads as the parent's, whatever width and height
    /// were set.
    /// </summary>
    public static Node Stretched(this Node node) => Chain(node.Stretch = true, node);

    /// <summary>
    /// Even order 0 lifts the node into a layer of its own; only null leaves it in tree order.
    /// </summary>
    public static Node Ordered(this Node node, int order) => Chain(node.Order = order, node);

    public static Node Named(this Node node, string name) => Chain(node.Name = name, node);

    public static Node Hidden(this Node node) => Chain(node.Active = false, node);

    public static T At<T>(this T part, float x, float y) where T : Component => Chain(part.Node.At(x, y), part);

    public static T Sized<T>(this T part, float width, float height) where T : Component =>
        Chain(part.Node.Sized(width, height), part);

    public static T Scaled<T>(this T part, float scale) where T : Component => Chain(part.Node.Scaled(scale), part);

    public static T Rotated<T>(this T part, float degrees) where T : Component => Chain(part.Node.Rotated(degrees), part);

    public static T Anchored<T>(this T part, Vector2 edge) where T : Component => Chain(part.Node.Anchored(edge), part);

    public static T Pivoted<T>(this T part, Vector2 edge) where T : Component => Chain(part.Node.Pivoted(edge), part);

    public static T Stretched<T>(this T part) where T : Component => Chain(part.Node.Stretched(), part);

    public static T Ordered<T>(this T part, int order) where T : Component => Chain(part.Node.Ordered(order), part);

    public static T Named<T>(this T part, string name) where T : Component => Chain(part.Node.Named(name), part);

    public static T Hidden<T>(this T part) where T : Component => Chain(part.Node.Hidden(), part);

    /// <inheritdoc cref="Node.Spawn"/>
    public static T Spawn<T>(this T part, Node? parent = null) where T : Component => Chain(part.Node.Spawn(parent), part);

    /// <summary>
    /// Runs the change at once; the class constraint makes what it alters visible on the returned
    /// reference.
    /// </summary>
    public static T With<T>(this T subject, Action<T> change) where T : class
    {
        change(subject);
        return subject;
    }

    /// <summary>
    /// Passes the subject on after a change. Unlike a lambda it allocates nothing, so poses may use these every frame.
    /// </summary>
    private static T Chain<TChange, T>(TChange _, T subject) => subject;
}
