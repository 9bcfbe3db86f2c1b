namespace Kettleway.Game;

/// <summary>Sets how often the window draws.</summary>
public sealed class TargetFPS : Component
{
    private const int FramesPerSecond = 60;

    protected override void OnCreated() => Device.TargetFrameRate = FramesPerSecond;
}
