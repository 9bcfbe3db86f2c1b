namespace Kettleway.Engine.Audio;

/// <summary>Where sounds go. A clip is named by its path in <c>content/audio</c>.</summary>
public interface IAudioOutput
{
    IVoice Play(string clip, bool loop, float volume);
}

/// <summary>One clip being played.</summary>
public interface IVoice
{
    bool Paused { get; set; }

    bool HasEnded { get; }

    void Stop();
}

/// <summary>The output of a game without an audio device. It remembers what was last played.</summary>
public sealed class SilentAudio : IAudioOutput
{
    private const int Remembered = 512;

    private readonly Queue<string> _played = new(Remembered);
    private readonly Voice _ended = new() { HasEnded = true };

    public IReadOnlyCollection<string> Played => _played;

    public IVoice Play(string clip, bool loop, float volume)
    {
        if (_played.Count == Remembered)
            _played.Dequeue();
        _played.Enqueue(clip);
        return loop ? new Voice() : _ended;
    }

    private sealed class Voice : IVoice
    {
        public bool Paused { get; set; }

        public bool HasEnded { get; set; }

        public void Stop() => HasEnded = true;
    }
}
