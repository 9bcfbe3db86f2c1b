namespace Kettleway.Game.Look;

/// <summary>Keeps the label on its node counting down.</summary>
public sealed class CountdownText(CountdownFormat format, Func<double> secondsLeft) : Component
{
    protected override void OnEnabled() => OnUpdate();

    protected override void OnUpdate() => Node.Require<Label>().Text = format.Of(secondsLeft());
}
