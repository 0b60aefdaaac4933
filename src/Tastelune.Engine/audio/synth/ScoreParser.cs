/*
 * Reads the text of a score into settings, voices and parts, then has Arrange turn them into a
 * Score. Parse uses a new parser for each score and passes the words of each line to Read, which
 * stores settings and leaves bars to BeginPart and AddBars. Names must be known before they are
 * used: a voice before its notes, a part before it is played, copied or quoted. Mistakes are
 * thrown as FormatException, and Parse adds the file and line.
 */
using System.Globalization;

namespace Tastelune.Engine;

/// <summary>Reads the score format described in docs/sound.md. This half reads lines; the other lays out notes.</summary>
internal sealed partial class ScoreParser
{
    private const string ChordsLine = "chords";

    private readonly Dictionary<string, ScoreVoice> voices = [];
    private readonly Dictionary<string, Dictionary<string, List<Bar>>> parts = [];
    private readonly List<string> order = [];
    /// <summary>
    /// Lines the current part took over from another and has not yet written itself. Their lists of
    /// bars are still shared with that other part, so they must not be added to.
    /// </summary>
    private readonly HashSet<string> inherited = [];
    private Dictionary<string, List<Bar>>? part;
    /// <summary>
    /// The source line, counted from 1, that an error will name. Arrange moves it back to the line
    /// of each step it lays out.
    /// </summary>
    private int line;
    private double beatSeconds = 0.5;
    private int beats = 4;
    private double swing;
    private double level = -16;
    private double reverb;
    private bool loops;

    public static Score Parse(string file, IEnumerable<string> lines)
    {
        var parser = new ScoreParser();
        try
        {
            foreach (var text in lines)
            {
                parser.line++;
                var words = text.Split([' ', '\t'], StringSplitOptions.RemoveEmptyEntries);
                // A comment starts only at a word that begins with '#', so the sharps in "f#4" and
                // "F#m7" survive.
                parser.Read([.. words.TakeWhile(word => word[0] != '#')]);
            }

            return parser.Arrange();
        }
        catch (FormatException e)
        {
            throw new InvalidDataException($"{file}:{parser.line}: {e.Message}", e);
        }
    }

    /// <summary>
    /// The invariant culture reads "0.5" alike on every machine. NaN fails both comparisons and is
    /// refused with the numbers out of range.
    /// </summary>
    private static double Number(string text, double min, double max) =>
        double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) && value >= min && value <= max
            ? value
            : throw new FormatException(FormattableString.Invariant($"'{text}' is not a number from {min} to {max}"));

    private static T Find<T>(IReadOnlyDictionary<string, T> known, string name, string kind) =>
        known.TryGetValue(name, out var found) ? found : throw new FormatException($"there is no {kind} '{name}'");

    /// <summary>
    /// Options apply from left to right, so a repeated one overrides the earlier. Those of the
    /// instrument change a copy, which leaves the shared entry in Instrument.Named as it was.
    /// </summary>
    private static ScoreVoice WithOption(ScoreVoice voice, string option) => option.Split('=') switch
    {
        ["gain", var v] => voice with { Gain = Number(v, 0.001, 10) },
        ["pan", var v] => voice with { Pan = Number(v, -1, 1) },
        ["low", var v] => voice with { Low = Harmony.ParsePitch(v) },
        ["shift", var v] => voice with { Shift = (int)Number(v, -48, 48) },
        ["strum", var v] => voice with { Strum = Number(v, 0, 1) },
        ["attack", var v] => voice with { Instrument = voice.Instrument with { Attack = Number(v, 0.0005, 10) } },
        ["decay", var v] => voice with { Instrument = voice.Instrument with { Decay = Number(v, 0.001, 100) } },
        ["release", var v] => voice with { Instrument = voice.Instrument with { Release = Number(v, 0.002, 10) } },
        ["focus", var v] => voice with { Instrument = voice.Instrument with { Focus = Number(v, 0.3, 50) } },
        ["vibrato", var v] => voice with { Instrument = voice.Instrument with { Vibrato = Number(v, 0, 12) } },
        ["flutter", var v] => voice with { Instrument = voice.Instrument with { Flutter = Number(v, 0, 200) } },
        _ => throw new FormatException($"'{option}' is not a voice option"),
    };

    private void Read(string[] words)
    {
        switch (words)
        {
            case []:
                break;
            case ["tempo", var perMinute]:
                // A tempo of 120 gives beats of 0.5 s.
                beatSeconds = 60 / Number(perMinute, 20, 600);
                break;
            case ["beats", var count]:
                beats = (int)Number(count, 1, 12);
                break;
            // Makes the whole bar a single beat of the given length, so any number of steps fits
            // it.
            case ["bar", var seconds]:
                (beats, beatSeconds) = (1, Number(seconds, 0.005, 20));
                break;
            case ["swing", var amount]:
                swing = Number(amount, 0, 0.5);
                break;
            case ["level", var decibels]:
                level = Number(decibels, -60, 0);
                break;
            case ["reverb", var amount]:
                reverb = Number(amount, 0, 1);
                break;
            case ["loop"]:
                loops = true;
                break;
            case ["voice", var name, var instrument, .. var options]:
                // Arrange looks voices up by name at the end, so declaring one again changes its
                // earlier notes too.
                voices[name] = options.Aggregate(new ScoreVoice(Find(Instrument.Named, instrument, "instrument")), WithOption);
                break;
            case ["part", var name]:
                BeginPart(name, []);
                break;
            case ["part", var name, "from", var other]:
                // Copies the table but not the lists of bars in it; AddBars replaces a list before
                // writing to it.
                BeginPart(name, new(Find(parts, other, "part")));
                break;
            case ["play", .. var names]:
                // Run only for its check, so that an unknown name is reported at this line.
                // Further play lines add to the order.
                Array.ForEach(names, name => Find(parts, name, "part"));
                order.AddRange(names);
                break;
            // A voice name needs at least one word after it; alone, it falls through to the error.
            case [var name, _, ..] when name == ChordsLine || voices.ContainsKey(name):
                AddBars(name, words[1..]);
                break;
            default:
                throw new FormatException($"'{string.Join(' ', words)}' is neither a setting nor a voice with notes");
        }
    }

    private Dictionary<string, List<Bar>> BeginPart(string name, Dictionary<string, List<Bar>> lines)
    {
        inherited.Clear();
        inherited.UnionWith(lines.Keys);
        return part = parts.TryAdd(name, lines) ? lines : throw new FormatException($"there is already a part '{name}'");
    }

    private void AddBars(string name, string[] words)
    {
        // Notes before any part line go into a part named "", which no play line can name, so it
        // sounds only if nothing is listed to play.
        var lines = part ?? BeginPart("", []);
        // The first line for an inherited name starts a new list, replacing the inherited bars;
        // the next line for that name adds to it.
        if (inherited.Remove(name) || !lines.TryGetValue(name, out var bars))
        {
            lines[name] = bars = [];
        }

        const StringSplitOptions Tidy = StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries;
        // Empty pieces are dropped, so "| c4 . | e4 |" is two bars. The end of a line also ends a
        // bar.
        foreach (var text in string.Join(' ', words).Split('|', Tidy))
        {
            bars.AddRange(text[0] == '@' && text[1..].Split('.') is [var otherPart, var otherLine]
                ? Find(Find(parts, otherPart, "part"), otherLine, "line")
                : [new Bar(line, text.Split(' '))]);
        }
    }

    private sealed record Bar(int Line, string[] Steps);
}
