/*
 * Parses a score's text into notes timed in steps, which Clip then converts to seconds and plays.
 * The constructor hands each line to Read, which takes it as a phrase, a voice, a row of chords or
 * settings. Lines act in order: a phrase, the chords, the bar length and the transposition must
 * stand before the voices that rely on them. Tempo and swing are applied only in SecondsAt, so
 * their place does not matter.
 */
using System.Text.RegularExpressions;

namespace Kettleway.Engine.Audio;

/// <summary>A note of a score. Times are in steps and pitches are MIDI numbers.</summary>
internal readonly record struct Note(string Patch, float Gain, int Step, int Length, int Pitch, int EndPitch);

/// <summary>A tune or an effect, read from the text form that <c>content/audio/README.md</c> describes.</summary>
internal sealed partial class Score
{
    /// <summary>
    /// Semitones above the root. Every shape needs four entries, because Pitches picks them by
    /// index; shapes without a seventh repeat the root an octave up.
    /// </summary>
    private static readonly Dictionary<string, int[]> ChordShapes = new()
    {
        [""] = [0, 4, 7, 12],
        ["m"] = [0, 3, 7, 12],
        ["7"] = [0, 4, 7, 10],
        ["m7"] = [0, 3, 7, 10],
        ["maj7"] = [0, 4, 7, 11],
        ["5"] = [0, 7, 7, 12],
    };

    /// <summary>
    /// One chord per bar, as semitones above C before transposition.
    /// </summary>
    private readonly List<int[]> _chords = [];
    private readonly Dictionary<string, string[]> _phrases = [];
    private float _tempo = 120;
    /// <summary>
    /// The share of a step by which odd steps come late. At tempo 120 a step lasts 0.25 s, so with
    /// swing 0.2 step 3 starts at 3.2 * 0.25 = 0.8 s instead of 0.75 s.
    /// </summary>
    private float _swing;
    private int _stepsPerBar = 8;
    private int _transpose;

    public Score(string text)
    {
        foreach (var line in text.Split('\n').Select(line => line.Trim()).Where(line => line is not ("" or ['#', ..])))
        {
            try
            {
                Read(line);
            }
            catch (Exception error) when (error is FormatException or KeyNotFoundException or IndexOutOfRangeException)
            {
                throw new FormatException($"{error.Message} In: {line}", error);
            }
        }
    }

    public List<Note> Notes { get; } = [];

    public int Steps { get; private set; }

    public bool Loops { get; private set; }

    /// <summary>How much reverberation is added, from 0 to 1.</summary>
    public float Room { get; private set; } = 0.12f;

    /// <summary>Loudness, as a share of the standard.</summary>
    public float Level { get; private set; } = 1;

    public static float Number(string text) => float.Parse(text, CultureInfo.InvariantCulture);

    /// <summary>A step is half a beat; swing delays every second one.</summary>
    public float SecondsAt(int step) => (step + step % 2 * _swing) * 30 / _tempo;

    /// <summary>
    /// The position in the string is the number of semitones above C, with blanks for the black
    /// keys: F is 5, F# is 6. Cb gives -1, which correctly puts Cb4 just below C4.
    /// </summary>
    private static int PitchClass(Match name) =>
        "C D EF G A B".IndexOf(name.Groups[1].Value, StringComparison.Ordinal)
            + name.Groups[2].Value switch { "#" => 1, "b" => -1, _ => 0 };

    /// <summary>
    /// The third group is whatever follows the accidental: the octave in "F#4", the chord shape in
    /// "F#m7".
    /// </summary>
    private static Match Name(string word) =>
        NoteName().Match(word) is { Success: true } name ? name : throw new FormatException($"'{word}' is no note.");

    private static string[] Split(string text) => text.Split(' ', StringSplitOptions.RemoveEmptyEntries);

    private void Read(string line)
    {
        if (line.Split(':') is [var head, var body])
        {
            // Phrases are expanded here, also inside other phrases, so a phrase can use only those
            // defined above it.
            string[] words = [.. Split(body).SelectMany(word => _phrases.GetValueOrDefault(word) ?? [word])];
            // A single word before the colon names a phrase; a voice has at least a patch and a
            // gain there.
            if (Split(head) is [var phrase])
                _phrases[phrase] = words;
            else
                ReadVoice(Split(head), words);
        }
        else if (Split(line) is ["chords", .. var chords])
        {
            _chords.AddRange(chords.Select(Name)
                .Select(name => ChordShapes[name.Groups[3].Value].Select(tone => tone + PitchClass(name)).ToArray()));
            // Uses the bar length known at this point: four chords with 8 steps per bar make 32
            // steps.
            Steps = _chords.Count * _stepsPerBar;
        }
        else
        {
            foreach (var setting in Split(line))
                Set(setting.Split('='));
        }
    }

    private void Set(string[] setting)
    {
        switch (setting)
        {
            case ["loop"]: Loops = true; break;
            case ["tempo", var value]: _tempo = Number(value); break;
            case ["swing", var value]: _swing = Number(value); break;
            case ["bar", var value]: _stepsPerBar = (int)Number(value); break;
            case ["transpose", var value]: _transpose = (int)Number(value); break;
            case ["room", var value]: Room = Number(value); break;
            case ["level", var value]: Level = Number(value); break;
            default: throw new FormatException($"'{setting[0]}' is no setting.");
        }
    }

    /// <summary>With chords a voice repeats to their end; without, the longest voice is the score's length.</summary>
    private void ReadVoice(string[] head, string[] words)
    {
        var steps = new List<string>();
        foreach (var word in words)
        {
            // Bar lines only check the count and take no time. A "|" after 15 steps of 8 per bar
            // reports bar 2.
            if (word != "|")
                steps.Add(word);
            else if (steps.Count % _stepsPerBar != 0)
                throw new FormatException($"Bar {steps.Count / _stepsPerBar + 1} does not have {_stepsPerBar} steps.");
        }

        var (patch, gain, octave) = (head[0], Number(head[1]), head.Length > 2 ? (int)Number(head[2]) : 0);
        var length = _chords.Count > 0 ? Steps : steps.Count;
        Steps = Math.Max(Steps, length);
        for (var step = 0; step < length; step++)
        {
            var held = 1;
            // Each "-" lengthens the note before it, so "C4 - - ." is held for 3 steps. The
            // remainder lets a hold run on into the voice's next repetition, but not past the end.
            while (step + held < length && steps[(step + held) % steps.Count] == "-")
                held++;
            foreach (var (pitch, endPitch) in Pitches(steps[step % steps.Count], step))
                Notes.Add(new Note(patch, gain, step, held, pitch + 12 * octave, endPitch + 12 * octave));
        }
    }

    /// <summary>
    /// Gives a start and an end pitch for each note that begins at this step, none for a rest or a
    /// hold. The caller adds the voice's octave.
    /// </summary>
    private IEnumerable<(int, int)> Pitches(string word, int step)
    {
        const int MiddleC = 60;
        const int DrumPitch = 36;

        // Chord tones are folded to lie around middle C, so that an accompaniment does not leap with the root.
        int[] Chord() => _chords[step / _stepsPerBar];
        // With no transposition, the root of Am is 9, above 6, so its tones become 57, 60, 64 and
        // 69 instead of starting at 69.
        int Tone(int index) => MiddleC + Chord()[index] + _transpose - (Chord()[0] + _transpose > 6 ? 12 : 0);
        // C4 is 12 * (4 + 1) = 60 and A4 is 69, as in MIDI.
        int Named(Match name) =>
            12 * (int.Parse(name.Groups[3].Value, CultureInfo.InvariantCulture) + 1) + PitchClass(name) + _transpose;

        // The digits map to indexes 0 to 3, and "*" plays the chord without its lowest tone. These
        // words need chords to be given; null means that the word spells out its notes.
        IEnumerable<int>? pitches = word switch
        {
            "." or "-" => [],
            "x" => [DrumPitch],
            "*" => [Tone(1), Tone(2), Tone(3)],
            "1" or "3" or "5" or "7" => [Tone((word[0] - '1') / 2)],
            _ => null,
        };
        // "C4+E4" sounds two notes and "C4>G4" slides. Without ">" the first and last parts are
        // the same, so the pitch stays level.
        return pitches?.Select(pitch => (pitch, pitch))
            ?? word.Split('+').Select(note => note.Split('>')).Select(slide => (Named(Name(slide[0])), Named(Name(slide[^1]))));
    }

    [GeneratedRegex("^([A-G])([#b]?)(.*)$")]
    private static partial Regex NoteName();
}
