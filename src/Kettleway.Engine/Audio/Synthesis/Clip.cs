/*
 * Turns a named score into 16-bit mono samples at one fixed rate. Render parses the text into a
 * Score, Mix plays its notes through their patches and adds them up, and then come reverberation,
 * the closing of the loop or the trimming of the tail, and the level. That order matters: the
 * echoes ring into spare time that Mix leaves at the end, and loudness has to be measured after
 * the tail is folded in.
 */
namespace Kettleway.Engine.Audio;

/// <summary>A score from <c>content/audio</c>, played into mono samples. All clips come out about equally loud.</summary>
public sealed class Clip
{
    public const int SampleRate = 44100;

    private const float Loudness = 0.16f;
    private const float Ceiling = 0.9f;
    /// <summary>
    /// Holds six echoes of the longest line in EchoDelays: 6 * 3947 samples fit into 26460. A
    /// seventh would have 0.45^6 of the first one's strength, under 1%.
    /// </summary>
    private const float RoomSeconds = 0.6f;

    private static readonly Dictionary<string, string> Paths = ContentFolder.Index("audio", ".score");
    private static readonly Lazy<Dictionary<string, Patch>> Patches = new(ReadPatches);
    private static readonly int[] EchoDelays = [1913, 2539, 3181, 3947];

    private Clip(short[] samples, bool loops) => (Samples, Loops) = (samples, loops);

    public static IEnumerable<string> Names => Paths.Keys.Order(StringComparer.Ordinal);

    public short[] Samples { get; }

    /// <summary>Its end runs seamlessly into its start.</summary>
    public bool Loops { get; }

    public float Seconds => (float)Samples.Length / SampleRate;

    /// <summary>Takes up to some tenths of a second: call it off the main thread.</summary>
    public static Clip Render(string name)
    {
        var path = Paths.GetValueOrDefault(name) ?? throw new ContentException($"There is no sound named '{name}'.");
        try
        {
            var score = new Score(File.ReadAllText(path));
            var mix = Mix(score);
            Reverberate(mix, score.Room);
            return new Clip(Level(score.Loops ? Wrap(mix, At(score, score.Steps)) : Trim(mix), score.Level), score.Loops);
        }
        catch (Exception error) when (error is FormatException or KeyNotFoundException)
        {
            throw new ContentException($"{path}: {error.Message}", error);
        }
    }

    private static Dictionary<string, Patch> ReadPatches() => File
        .ReadLines(Path.Combine(ContentFolder.Root, "audio", "patches.txt"))
        .Select(line => line.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        .Where(words => words is [not ['#', ..], ..])
        .ToDictionary(words => words[0], words => new Patch(words[1..]));

    private static int At(Score score, int step) => (int)(score.SecondsAt(step) * SampleRate);

    private static float[] Mix(Score score)
    {
        // Equal notes are synthesized once and share one array, so nobody may write to it. Gain is
        // left out of the key because it is applied while adding, and seconds are rounded to
        // milliseconds so that tiny float differences do not miss.
        var played = new Dictionary<(string, int, int, float), float[]>();
        float[] SoundOf(Note note)
        {
            var seconds = MathF.Round(score.SecondsAt(note.Step + note.Length) - score.SecondsAt(note.Step), 3);
            var key = (note.Patch, note.Pitch, note.EndPitch, seconds);
            return played.GetValueOrDefault(key)
                ?? (played[key] = Patches.Value[note.Patch].Play(note.Pitch, note.EndPitch, seconds));
        }

        // The last note may ring past the score's end, or stop before it. Taking the later of both
        // keeps every index below within the array.
        var end = Math.Max(At(score, score.Steps), score.Notes.Max(note => At(score, note.Step) + SoundOf(note).Length));
        var mix = new float[end + (int)(RoomSeconds * SampleRate)];
        foreach (var note in score.Notes)
        {
            var (sound, start) = (SoundOf(note), At(score, note.Step));
            for (var i = 0; i < sound.Length; i++)
                mix[start + i] += sound[i] * note.Gain;
        }

        return mix;
    }

    private static void Reverberate(float[] mix, float room)
    {
        var lines = EchoDelays.Select(delay => new float[delay]).ToArray();
        var muffled = 0f;
        for (var i = 0; i < mix.Length; i++)
        {
            // Follows the dry sample, so it must run before the echoes are added to it.
            muffled += 0.35f * (mix[i] - muffled);
            foreach (var line in lines)
            {
                // Each line is a ring: the slot holds what was stored line.Length samples ago, and
                // is heard before it is overwritten.
                ref var echo = ref line[i % line.Length];
                mix[i] += echo * room / 2;
                echo = muffled + echo * 0.45f;
            }
        }
    }

    /// <summary>What rings on past the end sounds again at the start, as it would on the second time round.</summary>
    private static float[] Wrap(float[] mix, int length)
    {
        // The remainder also folds a tail longer than the loop: with length 100, sample 250 lands
        // on 50.
        for (var i = length; i < mix.Length; i++)
            mix[i % length] += mix[i];
        return mix[..length];
    }

    private static float[] Trim(float[] mix)
    {
        var audible = mix.Max(Math.Abs) / 1000;
        return mix[..(Array.FindLastIndex(mix, sample => Math.Abs(sample) > audible) + 1)];
    }

    /// <summary>Brings the loudest tenth of a second to the standard loudness, and rounds off what would clip.</summary>
    private static short[] Level(float[] mix, float level)
    {
        const int Window = SampleRate / 10;
        // A short last chunk is still divided by the full window, as if silence followed, so a
        // brief click does not count as loud.
        var loudest = mix.Chunk(Window).Max(window => MathF.Sqrt(window.Sum(sample => sample * sample) / Window));
        var gain = Loudness * level / loudest;
        // Tanh leaves quiet samples nearly unchanged and keeps loud ones within 0.9 of full scale,
        // so the cast cannot overflow.
        return Array.ConvertAll(mix, sample => (short)(MathF.Tanh(sample * gain / Ceiling) * Ceiling * short.MaxValue));
    }
}
