/*
 * Animates a number towards a target that either the balance or arriving reward pieces set. Hold
 * stops balance changes from moving it, Receive raises the target share by share, and each move
 * ends by showing the true balance.
 */
namespace Kettleway.Game.Menu;

/// <summary>
/// The gold or the ruby counter. It follows its balance, except while pieces are setting out to bring the gain.
/// </summary>
public sealed class MenuCounter(Func<int> balance) : Component
{
    private const float CountSeconds = 0.1f;
    private const float Swell = 0.25f;

    public required Label text;
    public required Node icon;

    private readonly DataController _data = DataController.Instance;
    private int _start;
    private int _target;
    /// <summary>
    /// A count rather than a flag, so that overlapping flights each need their own Release before
    /// the balance is followed again.
    /// </summary>
    private int _holds;
    private float? _movedAt;

    private bool isLockUpdateData => _holds > 0;

    public void Hold()
    {
        _holds++;
        _start = _target = balance();
    }

    public void Release() => _holds--;

    public void Receive(int share) => (_target, _movedAt) = (_target + share, Time.Now);

    protected override void OnCreated()
    {
        text.SetNumber(_start = _target = balance());
        _data.onDataChange += OnDataChange;
    }

    protected override void OnDestroyed() => _data.onDataChange -= OnDataChange;

    protected override void OnUpdate()
    {
        if (Time.Now - _movedAt is not { } elapsed)
            return;

        // Rises fast, then slows, and reaches 1 after about 0.09 seconds. At 0.025 seconds it is
        // about 0.53, so a move from 100 to 200 shows 152.
        var progress = Math.Min(1, 3.34f * MathF.Sqrt(elapsed));
        icon.Scale = new Vector2(1 + Swell * (1 - progress));
        if (elapsed < CountSeconds)
        {
            text.SetNumber((int)double.Lerp(_start, _target, progress));
        }
        else
        {
            text.SetNumber(balance());
            _movedAt = null;
        }
    }

    private void OnDataChange()
    {
        // Comparing with the target keeps unrelated data changes from restarting the animation.
        if (!isLockUpdateData && _target != balance())
            (_target, _movedAt) = (balance(), Time.Now);
    }
}
