namespace Kettleway.Engine.Audio;

/// <summary>A channel that plays one clip at a time, and short clips over it. It falls silent with its node.</summary>
public sealed class AudioSource : Component
{
    private IVoice? _voice;

    public string? Clip { get; set; }

    public bool Loop { get; set; }

    public float Volume { get; set; } = 1;

    public bool IsPlaying => _voice is { HasEnded: false, Paused: false };

    /// <summary>Plays <see cref="Clip"/> from its start.</summary>
    public void Play()
    {
        Stop();
        if (Clip is not null && Node.IsActiveInScene)
            _voice = App.Current.Options.Audio.Play(Clip, Loop, Volume);
    }

    public void PlayOneShot(string clip) => App.Current.Options.Audio.Play(clip, loop: false, Volume);

    public void Pause() => _voice?.Paused = true;

    public void UnPause() => _voice?.Paused = false;

    public void Stop()
    {
        _voice?.Stop();
        _voice = null;
    }

    protected override void OnDisabled() => Stop();
}
