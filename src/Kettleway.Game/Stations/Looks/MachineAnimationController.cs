/*
 * Puts a skeleton behind virtual calls, so that a subclass can drive something else while stations
 * keep calling the same methods. Play unpacks a clip and ends in PlayAnimation, which notes the
 * name in currentAnim. The level form of SetMachineSkin likewise ends in the string form.
 */
namespace Kettleway.Game.Stations;

/// <summary>Plays a station's animations on a skeleton.</summary>
public class MachineAnimationController : Component
{
    public required Skeleton skeleton;
    public string currentAnim = "";

    private float originTimeScale = 1;

    public virtual void SetMachineSkin(string skinName) => skeleton.Skin = skinName;

    public virtual void PlayAnimation(string anim, bool isLoop, float timeScale = 1)
    {
        currentAnim = anim;
        skeleton.Play(anim, isLoop, speed: timeScale);
    }

    public virtual void Pause() => skeleton.Speed = 0;

    public virtual void Resume() => skeleton.Speed = originTimeScale;

    /// <summary>Wears the skin of a level; none keeps the present one.</summary>
    public void SetMachineSkin(int? level)
    {
        if (level is { } skin)
            SetMachineSkin(skin.ToString(CultureInfo.InvariantCulture));
    }

    public void Play(StationClip? clip)
    {
        if (clip is var (name, loops, speed))
            PlayAnimation(name, loops, speed);
    }

    protected override void OnCreated() => originTimeScale = skeleton.Speed;
}
