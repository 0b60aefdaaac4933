namespace Tastelune.Engine;

/// <summary>A sine at a multiple of the note's pitch, which dies away so many times a second faster than the note.</summary>
internal readonly record struct Overtone(double Ratio, double Gain, double Damping = 0);

/// <summary>A recipe for notes: a few sines and a band of noise under one envelope. Times are in seconds.</summary>
internal sealed record Instrument(params Overtone[] Overtones)
{
    private const double Sustained = 100;

    public static IReadOnlyDictionary<string, Instrument> Named { get; } = new Dictionary<string, Instrument>
    {
        ["pluck"] = new(new(1, 1), new(2, 0.55, 3), new(3, 0.32, 7), new(4, 0.16, 12), new(5, 0.1, 18), new(7, 0.05, 30))
        {
            Decay = 0.45,
            Release = 0.09,
        },
        ["keys"] = new(new(1, 1), new(2, 0.35, 1.5), new(3, 0.1, 4), new(4, 0.07, 7), new(7, 0.04, 22))
        {
            Attack = 0.004,
            Decay = 0.9,
            Release = 0.16,
        },
        ["marimba"] = new(new(1, 1), new(4, 0.3, 20), new(9.9, 0.07, 70)) { Decay = 0.26, Release = 0.5 },
        ["bell"] = new(new(1, 1), new(2, 0.22, 2), new(3.01, 0.12, 5), new(5.43, 0.07, 14)) { Decay = 0.5, Release = 1.2 },
        ["steelpan"] = new(new(1, 1), new(2.004, 0.7, 1), new(3, 0.28, 4), new(4.01, 0.14, 8), new(5.02, 0.04, 14))
        {
            Attack = 0.007,
            Decay = 0.3,
            Release = 0.35,
        },
        ["metal"] = new(new(1, 1), new(1.51, 0.5, 6), new(2.76, 0.35, 12), new(4.1, 0.15, 25))
        {
            Attack = 0.001,
            Decay = 0.1,
            Release = 0.4,
            HitPitch = 96,
        },
        ["bass"] = new(new(1, 1), new(2, 0.55, 1.5), new(3, 0.25, 4), new(4, 0.1, 8))
        {
            Attack = 0.006,
            Decay = 0.6,
            Release = 0.06,
        },
        ["pad"] = new(new(1, 0.6), new(1.004, 0.3), new(1.995, 0.2), new(3.006, 0.07))
        {
            Attack = 0.3,
            Decay = Sustained,
            Release = 0.45,
        },
        ["flute"] = new(new(1, 0.8), new(2, 0.16), new(3, 0.07))
        {
            Attack = 0.03,
            Decay = 2.5,
            Release = 0.08,
            Vibrato = 0.12,
            Noise = 0.025,
            Focus = 4,
        },
        ["reed"] = new(new(1, 0.55), new(1.004, 0.25), new(2, 0.3), new(3, 0.26), new(4.012, 0.1), new(5, 0.08))
        {
            Attack = 0.025,
            Decay = 3,
            Release = 0.06,
        },
        ["horn"] = new(new(1, 0.7), new(2, 0.45), new(3, 0.26, 0.5), new(4, 0.13, 1), new(5, 0.06, 2))
        {
            Attack = 0.03,
            Decay = 2,
            Release = 0.08,
            Vibrato = 0.07,
            Bend = -0.5,
        },
        ["sine"] = new(new Overtone(1, 1)) { Attack = 0.003, Decay = Sustained, Release = 0.02 },
        ["kick"] = new(new(1, 1), new(2, 0.2, 30)) { Decay = 0.07, Release = 0.2, Bend = 16, HitPitch = 34 },
        ["drum"] = new(new(1, 1), new(1.6, 0.3, 25), new(2.3, 0.15, 45))
        {
            Attack = 0.001,
            Decay = 0.06,
            Release = 0.2,
            Bend = 3,
            HitPitch = 57,
        },
        ["wood"] = new(new(1, 1), new(2.57, 0.35, 70))
        {
            Attack = 0.0007,
            Decay = 0.018,
            Release = 0.1,
            Noise = 0.1,
            HitPitch = 81,
        },
        ["brush"] = new() { Decay = 0.05, Release = 0.15, Noise = 1, Focus = 0.8, HitPitch = 98 },
        ["shaker"] = new() { Attack = 0.009, Decay = 0.025, Release = 0.08, Noise = 1, Focus = 2, HitPitch = 117 },
        ["noise"] = new() { Attack = 0.02, Decay = Sustained, Release = 0.05, Noise = 1, HitPitch = 96 },
        ["crackle"] = new() { Attack = 0.02, Decay = Sustained, Release = 0.05, Noise = 1, Pops = 70, HitPitch = 103 },
    };

    public double Attack { get; init; } = 0.002;

    /// <summary>The time in which a held note falls to about a third.</summary>
    public double Decay { get; init; } = 1;

    public double Release { get; init; } = 0.1;

    /// <summary>Semitones off pitch at which a note is struck; it settles within a few hundredths of a second.</summary>
    public double Bend { get; init; }

    /// <summary>Depth in semitones.</summary>
    public double Vibrato { get; init; }

    /// <summary>Pulses of loudness a second.</summary>
    public double Flutter { get; init; }

    /// <summary>The gain of a band of noise centred on the note's pitch.</summary>
    public double Noise { get; init; }

    /// <summary>How narrow that band is: the filter's Q.</summary>
    public double Focus { get; init; } = 1;

    /// <summary>If above zero, the noise comes in about this many little bursts a second.</summary>
    public double Pops { get; init; }

    /// <summary>The pitch of an "x" in a score.</summary>
    public int HitPitch { get; init; } = 69;
}
