namespace Tastelune.Engine;

/// <summary>A chord: its root as a semitone above C, and its tones as semitones above the root.</summary>
internal sealed record Harmony(int Root, int[] Intervals)
{
    private static readonly Dictionary<string, int[]> Qualities = new()
    {
        [""] = [0, 4, 7],
        ["m"] = [0, 3, 7],
        ["6"] = [0, 4, 7, 9],
        ["m6"] = [0, 3, 7, 9],
        ["7"] = [0, 4, 7, 10],
        ["m7"] = [0, 3, 7, 10],
        ["maj7"] = [0, 4, 7, 11],
        ["sus"] = [0, 5, 7],
        ["dim"] = [0, 3, 6],
    };

    /// <summary>Reads a chord name such as "F#m7".</summary>
    public static Harmony Parse(string name) =>
        Letter(name, 'A', out var rest) is { } root && Qualities.TryGetValue(rest, out var intervals)
            ? new Harmony(root, intervals)
            : throw new FormatException($"'{name}' is not a chord");

    /// <summary>Reads a note name such as "bb4".</summary>
    public static int ParsePitch(string name) => Letter(name, 'a', out var rest) is { } semitone && rest is [>= '0' and <= '9']
        ? (12 * (rest[0] - '0' + 1)) + semitone
        : throw new FormatException($"'{name}' is not a note");

    /// <summary>Every tone, folded into the octave above a pitch, so that changing chords move by small steps.</summary>
    public IEnumerable<int> Voicing(int low) => Intervals.Select(interval => Fold(Root + interval, low)).Order();

    /// <summary>A tone counted up from the root, which lies in the octave above a pitch.</summary>
    public int Degree(string degree, int low) => Fold(Root, low) + degree switch
    {
        "1" => 0,
        "3" => Intervals[1],
        "5" => Intervals[2],
        "5," => Intervals[2] - 12,
        "7" => Intervals.Length > 3 ? Intervals[3] : 12,
        "8" => 12,
        "10" => Intervals[1] + 12,
        "12" => Intervals[2] + 12,
        _ => throw new FormatException($"'{degree}' is not a chord degree"),
    };

    private static int Fold(int semitone, int low) => low + ((((semitone - low) % 12) + 12) % 12);

    private static int? Letter(string name, char a, out string rest)
    {
        ReadOnlySpan<int> semitones = [9, 11, 0, 2, 4, 5, 7];
        rest = "";
        if (name.Length == 0 || name[0] < a || name[0] >= a + semitones.Length)
        {
            return null;
        }

        var accidental = name switch { [_, '#', ..] => 1, [_, 'b', ..] => -1, _ => 0 };
        rest = name[(1 + Math.Abs(accidental))..];
        return semitones[name[0] - a] + accidental;
    }
}
