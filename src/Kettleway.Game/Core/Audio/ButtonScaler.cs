namespace Kettleway.Game.Core;

/// <summary>Remembers the scale at which its button started.</summary>
public sealed class ButtonScaler : Component
{
    public Vector2 RestingScale { get; private set; }

    protected override void OnStart() => RestingScale = Node.Scale;
}
