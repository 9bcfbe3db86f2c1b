namespace Kettleway.Game.Core;

/// <summary>Lets a button ignore a tap that comes within half a second of the last accepted one.</summary>
public sealed class TapSpacing
{
    private const float Seconds = 0.5f;

    private float _acceptedAt = float.NegativeInfinity;

    // Real time, because the shop also opens over a frozen level.
    public bool Accept()
    {
        if (Time.RealNow - _acceptedAt < Seconds)
            return false;

        _acceptedAt = Time.RealNow;
        return true;
    }

    public void Reset() => _acceptedAt = float.NegativeInfinity;
}
