namespace Kettleway.Game.Level;

/// <summary>Moves its node into the view when it is first shown: from the left, or from the right when it is mirrored.</summary>
public sealed class Border : Component
{
    protected override void OnStart()
    {
        var (position, edge) = (Node.WorldPosition, World.Camera.Extent.X);
        Node.WorldPosition = position with { X = Node.Scale.X > 0 ? Math.Max(position.X, -edge) : Math.Min(position.X, edge) };
    }
}
