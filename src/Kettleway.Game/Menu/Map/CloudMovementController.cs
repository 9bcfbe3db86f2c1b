namespace Kettleway.Game.Menu;

/// <summary>Drifts to the left, and comes round again from the right.</summary>
public sealed class CloudMovementController : Component
{
    private const float Limit = 15;

    /// <summary>World units a second.</summary>
    public required float speed;

    protected override void OnUpdate()
    {
        var at = Node.WorldPosition;
        Node.WorldPosition = at with { X = at.X > -Limit ? at.X - speed * Time.Delta : Limit };
    }
}
