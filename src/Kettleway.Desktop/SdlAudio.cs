/*
 * Clips are rendered on the thread pool and played through one SDL stream per voice. Play only
 * queues a voice; Pump, which must be called regularly, opens its stream once the clip is
 * rendered, tops it up and drops it when it has ended. Voices may be asked for before Open, and
 * they stay listed while SetPaused has the device closed, to be bound to the new one afterwards.
 * If no device opens, waiting voices are stopped and later ones come back already ended.
 */
using System.Runtime.InteropServices;

namespace Kettleway.Desktop;

/// <summary>Plays clips on the default device, one SDL stream each. Without a device everything is silent.</summary>
internal sealed unsafe class SdlAudio : IAudioOutput, IDisposable
{
    private const string MusicFolder = "music/";
    private const int MostVoices = 24;

    private readonly Dictionary<string, Task<Clip>> _clips = [];
    private readonly List<Voice> _voices = [];
    private SDL_AudioDeviceID _device;
    private bool _isSilent;
    private bool _isSuspended;

    /// <summary>Opens the device. Until then voices wait, so that a slow device does not hold up the first picture.</summary>
    public void Open(GameLog log)
    {
        HushAlsa();
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            _device = SDL_OpenAudioDevice(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, null);

        _isSilent = _device == 0;
        if (_isSilent)
        {
            log.Info($"Playing without sound: {SDL_GetError()}");
            _voices.ForEach(voice => voice.Stop());
            return;
        }

        // Effects are rendered ahead, so that their first use need not wait; a tune is rendered
        // when first played.
        foreach (var effect in Clip.Names.Where(name => !IsMusic(name)))
            ClipOf(effect);
    }

    public IVoice Play(string clip, bool loop, float volume)
    {
        var voice = new Voice(this, loop, volume);
        // Only voices that do not loop are turned away at the limit, so a looping one can still
        // take the list past it.
        if (_isSilent || (_voices.Count >= MostVoices && !loop))
        {
            voice.Stop();
            return voice;
        }

        voice.Clip = ClipOf(clip);
        _voices.Add(voice);
        return voice;
    }

    /// <summary>Starts the voices whose clips are ready, feeds them, and frees those that have ended.</summary>
    public void Pump(GameLog log)
    {
        foreach (var voice in _voices)
            voice.Pump(log);
        // Stop only marks a voice, and the list shrinks here, after the loop, so a voice may end
        // while the list is walked.
        _voices.RemoveAll(static voice => voice.HasEnded);
    }

    /// <summary>Closes the device, since one that is only paused is still fed silence. Voices keep their places.</summary>
    public void SetPaused(bool paused, GameLog log)
    {
        // A second pause finds no device and changes nothing, and only a pause that closed one
        // lets the resume reopen it.
        if (paused && _device != 0)
        {
            SDL_CloseAudioDevice(_device);
            (_device, _isSuspended) = (0, true);
        }
        else if (!paused && _isSuspended)
        {
            _isSuspended = false;
            Open(log);
            _voices.ForEach(voice => voice.Connect());
        }
    }

    public void Dispose()
    {
        _voices.ForEach(voice => voice.Stop());
        SDL_CloseAudioDevice(_device);
    }

    /// <summary>Without a sound card ALSA fills the terminal with complaints. One line in the log says as much.</summary>
    private static void HushAlsa()
    {
        if (OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libasound.so.2", out var alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler))
        {
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&Ignore);
        }

        [UnmanagedCallersOnly]
        static void Ignore()
        { }
    }

    private static bool IsMusic(string clip) => clip.StartsWith(MusicFolder, StringComparison.Ordinal);

    /// <summary>
    /// Keeping the task rather than the clip lets plays that come during a render share it.
    /// </summary>
    private Task<Clip> ClipOf(string name)
    {
        const int MostTunes = 5;
        if (_clips.TryGetValue(name, out var known))
            return known;

        // A new tune that finds five kept drops them all, while effects stay. Voices hold their
        // own task, so a dropped tune plays on.
        if (IsMusic(name) && _clips.Keys.Where(IsMusic).ToList() is { Count: >= MostTunes } tunes)
            tunes.ForEach(tune => _clips.Remove(tune));
        return _clips[name] = Task.Run(() => Clip.Render(name));
    }

    private sealed class Voice(SdlAudio output, bool loop, float volume) : IVoice
    {
        /// <summary>
        /// One second of 16-bit mono sound.
        /// </summary>
        private const int BytesAhead = Engine.Audio.Clip.SampleRate * sizeof(short);

        private SDL_AudioStream* _stream;
        private int _fed;

        public Task<Clip>? Clip { get; set; }

        public bool HasEnded { get; private set; }

        public bool Paused
        {
            get;
            set
            {
                field = value;
                Connect();
            }
        }

        public void Stop()
        {
            SDL_DestroyAudioStream(_stream);
            _stream = null;
            HasEnded = true;
        }

        public void Pump(GameLog log)
        {
            if (HasEnded || Clip is not { IsCompleted: true })
                return;

            // Checked before Result is read, which would throw; a clip that failed ends only its
            // own voice.
            if (Clip.Exception is { } error)
            {
                log.Error(error.GetBaseException().Message);
                Stop();
                return;
            }

            if (_stream is null)
                Open();
            Feed(Clip.Result.Samples);
        }

        private void Open()
        {
            var format = new SDL_AudioSpec { format = SDL_AUDIO_S16, channels = 1, freq = Engine.Audio.Clip.SampleRate };
            _stream = SDL_CreateAudioStream(&format, &format);
            SDL_SetAudioStreamGain(_stream, volume);
            Connect();
        }

        public void Connect()
        {
            // A stream must be unbound before it can be bound again. Unbound, it keeps its queue,
            // so a paused voice resumes where it was. Before the stream exists this does nothing,
            // and Open calls it again.
            SDL_UnbindAudioStream(_stream);
            if (_stream is not null && !Paused)
                SDL_BindAudioStream(output._device, _stream);
        }

        private void Feed(short[] samples)
        {
            // Reached by a voice that does not loop once all is handed over, and by an empty clip
            // at once, which keeps the indexing below in range. The voice ends only when the
            // stream has run dry.
            if (_fed == samples.Length)
            {
                if (SDL_GetAudioStreamAvailable(_stream) <= 0)
                    Stop();
                return;
            }

            if (SDL_GetAudioStreamQueued(_stream) > BytesAhead)
                return;

            // Up to a second is added whenever no more than a second is queued: a clip of 2.5
            // seconds goes in as 1, 1 and 0.5.
            var count = Math.Min(BytesAhead / sizeof(short), samples.Length - _fed);
            fixed (short* next = &samples[_fed])
                SDL_PutAudioStreamData(_stream, (nint)next, count * sizeof(short));
            // A loop wraps to 0 at the clip's end, so it never counts as fully fed and plays until
            // stopped.
            _fed = loop ? (_fed + count) % samples.Length : _fed + count;
            // Nothing more follows, so the stream is told to release any samples it holds back.
            if (_fed == samples.Length)
                SDL_FlushAudioStream(_stream);
        }
    }
}
