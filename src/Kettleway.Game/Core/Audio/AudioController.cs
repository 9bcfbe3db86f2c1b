/*
 * Keeps one source for music and one for effects, and decides on each request whether the player's
 * stored switches let it sound. AddTo builds both sources and the controller on a node; OnCreated
 * then registers the controller, which is how Instance finds it. The switches live in Prefs, while
 * isMusicMute and IsSfxMute mirror two of them for the play methods, so the setters write both and
 * ResetSound copies the stored values back.
 */
namespace Kettleway.Game.Core;

/// <summary>The game's music channel, effect channel and vibration, with the player's three switches.</summary>
public sealed class AudioController : Component
{
    private const string MusicKey = "music_audio";
    private const string SfxKey = "sfx_audio";
    private const string VibrationKey = "vibrations";
    private const float MusicVolume = 0.55f;

    public required AudioSource sfxSource;
    public required AudioSource musicSource;

    private bool isMusicMute;

    public static AudioController Instance => App.Current.Require<AudioController>();

    public bool IsSfxMute { get; private set; }

    public bool Music
    {
        get => Prefs.GetFlag(MusicKey, true);
        set
        {
            Prefs.SetFlag(MusicKey, value);
            isMusicMute = !value;
            if (value)
                musicSource.Play();
            else
                musicSource.Stop();
        }
    }

    public bool SFX
    {
        get => Prefs.GetFlag(SfxKey, true);
        set
        {
            Prefs.SetFlag(SfxKey, value);
            IsSfxMute = !value;
        }
    }

    public bool Vibration
    {
        get => Prefs.GetFlag(VibrationKey, true);
        set => Prefs.SetFlag(VibrationKey, value);
    }

    /// <summary>
    /// The initialiser adds both sources before the controller itself is added, so OnCreated
    /// already finds them set.
    /// </summary>
    public static AudioController AddTo(Node node) => node.Add(new AudioController
    {
        sfxSource = node.Add(new AudioSource()),
        musicSource = node.Add(new AudioSource { Volume = MusicVolume }),
    });

    public void PlaySfx(string? clip)
    {
        if (!IsSfxMute && clip is not null)
            sfxSource.PlayOneShot(clip);
    }

    /// <summary>
    /// The loop occupies the source that PlaySfx also uses, and a second loop replaces the clip of
    /// the first.
    /// </summary>
    public void PlaySfxLoop(string clip)
    {
        if (IsSfxMute)
            return;

        (sfxSource.Clip, sfxSource.Loop) = (clip, true);
        sfxSource.Play();
    }

    public void StopLoopSfx()
    {
        sfxSource.Loop = false;
        sfxSource.Stop();
    }

    /// <summary>While music is off the clip is still remembered, and starts when music is switched on.</summary>
    public void PlayMusic(string clip, bool isLoop)
    {
        (musicSource.Clip, musicSource.Loop) = (clip, isLoop);
        if (!isMusicMute)
            musicSource.Play();
    }

    public void PauseMusic() => musicSource.Pause();

    public void UnPauseMusic() => musicSource.UnPause();

    public void Vibrate()
    {
        // Read from Prefs on each call, as this switch has no mirrored field to keep in step.
        if (Vibration)
            Device.Vibrate();
    }

    /// <summary>
    /// Only the two flags change here: no source is started or stopped.
    /// </summary>
    public void ResetSound() => (isMusicMute, IsSfxMute) = (!Music, !SFX);

    protected override void OnCreated()
    {
        if (App.Current.TryRegister(this))
            ResetSound();
    }
}
