/*
 * Synthesizes single notes for Clip from a line of words in the patch list. The constructor turns
 * the words into partials and named values, which stay unchanged afterwards. Play then adds tone
 * and noise into one buffer and shapes it last, so that both share the envelope. Each call gives a
 * new array, and the same arguments give the same samples.
 */
namespace Kettleway.Engine.Audio;

/// <summary>
/// An instrument: sine partials and filtered noise under one envelope. <c>content/audio/patches.txt</c> explains the values.
/// </summary>
internal sealed class Patch
{
    private const int TableSize = 4096;
    private const float VibratoHertz = 5.5f;

    /// <summary>
    /// One full cycle, looked up by phase without interpolation.
    /// </summary>
    private static readonly float[] Sine = [.. Enumerable.Range(0, TableSize).Select(i => float.SinPi(2f * i / TableSize))];

    private readonly List<(float Ratio, float Level)> _partials = [];
    /// <summary>
    /// These keys are also the only names that the constructor accepts. As used below, attack,
    /// decay and release are seconds, low and high are hertz, drop and vibrato are semitones, and
    /// crackle is pops per second.
    /// </summary>
    private readonly Dictionary<string, float> _values = new()
    {
        ["attack"] = 0.004f,
        ["decay"] = 0.3f,
        ["sustain"] = 0,
        ["release"] = 0.08f,
        ["damp"] = 0,
        ["vibrato"] = 0,
        ["drop"] = 0,
        ["noise"] = 0,
        ["low"] = 20,
        ["high"] = 12000,
        ["crackle"] = 0,
    };

    public Patch(IEnumerable<string> words)
    {
        foreach (var word in words)
        {
            if (word.Split(':') is [var ratio, var level])
                _partials.Add((Score.Number(ratio), Score.Number(level)));
            else if (word.Split('=') is [var key, var value] && _values.ContainsKey(key))
                _values[key] = Score.Number(value);
            else
                throw new FormatException($"'{word}' is neither a partial nor a value.");
        }
    }

    /// <summary>One note held for some seconds, sliding between two MIDI pitches.</summary>
    public float[] Play(float pitch, float endPitch, float seconds)
    {
        // The release comes on top of the held time, so notes overlap what follows them.
        var samples = new float[(int)((seconds + _values["release"]) * Clip.SampleRate)];
        AddTone(samples, pitch, endPitch, seconds);
        if (_values["noise"] > 0)
            AddNoise(samples);
        Shape(samples, seconds);
        return samples;
    }

    /// <summary>
    /// Multiplying by this once per sample shrinks a value by e^-perSecond in each second.
    /// </summary>
    private static float FadePerSample(float perSecond) => MathF.Exp(-perSecond / Clip.SampleRate);

    private void AddTone(float[] samples, float pitch, float endPitch, float seconds)
    {
        const int Block = 32;
        var (drop, vibrato) = (_values["drop"], _values["vibrato"]);
        foreach (var (ratio, level) in _partials)
        {
            // Partials above the fundamental die away faster the higher they are; those with a
            // ratio up to 1 are not damped.
            var (phase, step, gain, fade) = (0f, 0f, level, FadePerSample(_values["damp"] * Math.Max(0, ratio - 1)));
            for (var i = 0; i < samples.Length && gain > 1e-4f; i++)
            {
                // Pitch moves slowly, so the costly Exp and Pow run only once in 32 samples, about
                // every 0.7 ms.
                if (i % Block == 0)
                {
                    var t = (float)i / Clip.SampleRate;
                    var bend = drop * MathF.Exp(-t * 35) + vibrato * Math.Min(1, t * 4) * float.SinPi(2 * VibratoHertz * t);
                    var note = float.Lerp(pitch, endPitch, Math.Min(1, t / seconds)) + bend;
                    // MIDI pitch 69 is 440 Hz. Pitch 81 with ratio 1 gives 880 / 44100, about 0.02
                    // cycles per sample.
                    step = ratio * 440 * MathF.Pow(2, (note - 69) / 12) / Clip.SampleRate;
                }

                phase += step;
                phase -= (int)phase;
                // Partials from 0.45 of the sample rate up, about 19.8 kHz, are muted, since
                // beyond half the rate they would fold back as false tones.
                samples[i] += step < 0.45f ? Sine[(int)(phase * TableSize)] * (gain *= fade) : 0;
            }
        }
    }

    private void AddNoise(float[] samples)
    {
        // The seed is the length, which makes the noise repeatable.
        var chance = new Random(samples.Length);
        var (level, crackle) = (_values["noise"], _values["crackle"]);
        var keepBelow = 1 - FadePerSample(float.Tau * _values["high"]);
        var removeBelow = 1 - FadePerSample(float.Tau * _values["low"]);
        float bright = 0, dull = 0, pop = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            // A pop raises the noise fivefold, and its extra part halves in about 69 samples.
            pop = crackle > 0 && chance.NextSingle() < crackle / Clip.SampleRate ? 4 : pop * 0.99f;
            bright += keepBelow * ((chance.NextSingle() * 2 - 1) * (1 + pop) - bright);
            // Subtracting this slower average leaves the band between low and high.
            dull += removeBelow * (bright - dull);
            samples[i] += (bright - dull) * level;
        }
    }

    private void Shape(float[] samples, float seconds)
    {
        var (attack, sustain, release) = (_values["attack"], _values["sustain"], _values["release"]);
        var (peak, fade) = (1 - sustain, FadePerSample(1 / _values["decay"]));
        for (var i = 0; i < samples.Length; i++)
        {
            var t = (float)i / Clip.SampleRate;
            // Stays at 1 while the note is held, then falls to 0 over the release; squaring it
            // below softens the end.
            var ending = Math.Clamp(1 - (t - seconds) / release, 0, 1);
            samples[i] *= Math.Min(1, t / attack) * (sustain + (peak *= fade)) * ending * ending;
        }
    }
}
