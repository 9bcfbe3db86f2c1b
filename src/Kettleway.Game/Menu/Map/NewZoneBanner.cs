namespace Kettleway.Game.Menu;

/// <summary>Bobs the label over the way to the next zone.</summary>
public sealed class NewZoneBanner : Component
{
    public required float _distance;
    public required float _time;

    protected override void OnStart()
    {
        var rest = Node.Y;
        Tween(0, 1, 2 * _time, t => Node.Y = rest + _distance / 2 * Curve.Wave(t)).Repeat();
    }
}
