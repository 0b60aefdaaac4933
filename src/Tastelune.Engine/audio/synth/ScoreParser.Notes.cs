/*
 * Turns the stored parts into timed notes. Arrange sets parts end to end through ArrangePart,
 * which has Lay time the steps of a line and AddNotes turn each into pitches. It runs after the
 * last line is read, so the final tempo, beats, swing and voices hold for the whole score. The
 * shared line number follows the step at hand, so that an error names its source.
 */
namespace Tastelune.Engine;

internal sealed partial class ScoreParser
{
    private const string Hold = "-";
    private const string Rest = ".";

    private readonly List<ScoreNote> notes = [];

    private Score Arrange()
    {
        var lastLine = line;
        var bars = 0;
        // Without names from a play line, each part is played once.
        foreach (var name in order.Count > 0 ? order : [.. parts.Keys])
        {
            bars += ArrangePart(parts[name], bars);
        }

        // Goes back to the last line read, so that the error for an empty score points at the end.
        line = lastLine;
        return notes.Count > 0
            ? new Score(notes, SecondsAt(bars), loops, level, reverb)
            : throw new FormatException("the score has no notes");
    }

    /// <summary>Repeats each line to the length of the longest, and returns that length in bars.</summary>
    private int ArrangePart(Dictionary<string, List<Bar>> lines, int firstBar)
    {
        // A part with no lines has length 0 and takes no time.
        var length = lines.Values.Select(bars => bars.Count).DefaultIfEmpty().Max();
        List<Step> Steps(List<Bar> bars) => Lay(bars, firstBar, length);

        var chords = new List<(double Start, Harmony Harmony)>();
        foreach (var step in Steps(lines.GetValueOrDefault(ChordsLine, [])))
        {
            line = step.Line;
            chords.Add((step.Start, Harmony.Parse(step.Text)));
        }

        foreach (var (name, bars) in lines.Where(pair => pair.Key != ChordsLine))
        {
            foreach (var step in Steps(bars))
            {
                line = step.Line;
                // The chord in force is the latest one begun by then, with 1e-9 s allowed for
                // rounding. Before the first chord it is null, which fails only for a step that
                // needs a chord.
                AddNotes(voices[name], step, chords.FindLast(chord => chord.Start <= step.Start + 1e-9).Harmony);
            }
        }

        return length;
    }

    /// <summary>Times the steps of a line, dropping rests and adding each hold to the step before it.</summary>
    private List<Step> Lay(List<Bar> bars, int firstBar, int length)
    {
        var steps = new List<Step>();
        for (var i = 0; i < length && bars.Count > 0; i++)
        {
            var bar = bars[i % bars.Count];
            var count = bar.Steps.Length;
            line = bar.Line;
            // A line of 2 bars fills a part of 4 twice; a line of 3 is refused.
            if (length % bars.Count != 0)
            {
                throw new FormatException($"a line of {bars.Count} bars does not fill a part of {length}");
            }

            // In 4 beats, 8 steps or 2 fit, but 3 or 6 do not.
            if (count % beats != 0 && beats % count != 0)
            {
                throw new FormatException($"{count} steps do not fit a bar of {beats} beats");
            }

            for (var s = 0; s < count; s++)
            {
                var end = SecondsAt(firstBar + i + ((s + 1.0) / count));
                if (bar.Steps[s] != Hold)
                {
                    steps.Add(new Step(line, bar.Steps[s], SecondsAt(firstBar + i + ((double)s / count)), end));
                }
                else
                {
                    // The list spans the whole part, so a hold may cross a bar line, but it cannot
                    // open a line.
                    var held = steps.Count > 0 ? steps[^1] : throw new FormatException("there is no note to hold");
                    steps[^1] = held with { End = end };
                }
            }
        }

        // Rests go last, so that a hold after a rest lengthens the rest and not an earlier note.
        steps.RemoveAll(step => step.Text == Rest);
        return steps;
    }

    /// <summary>Swing stretches the first half of every beat and squeezes the second.</summary>
    private double SecondsAt(double bar)
    {
        var beat = bar * beats;
        // With a swing of 0.5, beat 1.5 moves to 1.75, while whole beats stay where they are.
        return (beat + (swing * Math.Abs(beat - Math.Round(beat)))) * beatSeconds;
    }

    private void AddNotes(ScoreVoice voice, Step step, Harmony? chord)
    {
        var velocity = step.Text[^1] switch { '!' => 1.4, '?' => 0.55, _ => 1 };
        var start = step.Start;
        // Rounding makes equal lengths at different places compare equal, so that Synthesiser can
        // share one rendered tone between them.
        var seconds = Math.Round(step.End - step.Start, 4);
        foreach (var (from, to) in step.Text.TrimEnd('!', '?').Split('+').SelectMany(Pitches))
        {
            notes.Add(new ScoreNote(voice, start, new Tone(from + voice.Shift, to + voice.Shift, seconds), velocity));
            // Only the start moves: each strummed note keeps its full length and so ends later
            // too.
            start += voice.Strum;
        }

        Harmony Chord() => chord ?? throw new FormatException($"'{step.Text}' needs a chords line");

        int Pitch(string text) => text switch
        {
            "x" => voice.Instrument.HitPitch,
            [>= '0' and <= '9', ..] => Chord().Degree(text, voice.Low),
            _ => Harmony.ParsePitch(text),
        };

        IEnumerable<(int From, int To)> Pitches(string text) => text.Split('>') switch
        {
            ["*"] => Chord().Voicing(voice.Low).Select(pitch => (pitch, pitch)),
            [var from, var to] => [(Pitch(from), Pitch(to))],
            _ => [(Pitch(text), Pitch(text))],
        };
    }

    private readonly record struct Step(int Line, string Text, double Start, double End);
}
