namespace Tastelune.Engine;

/// <summary>A score with its parts, repeats and chords spelled out as plain timed notes.</summary>
/// <param name="Notes">Everything that sounds, in no particular order.</param>
/// <param name="Seconds">The written length; the last notes may ring on after it.</param>
/// <param name="Loops">Whether what rings on is laid over the beginning.</param>
/// <param name="Level">The RMS of the loudest moment, in dB below full scale.</param>
/// <param name="Reverb">How much of the room is heard, from 0 to 1.</param>
internal sealed record Score(IReadOnlyList<ScoreNote> Notes, double Seconds, bool Loops, double Level, double Reverb);

internal readonly record struct ScoreNote(ScoreVoice Voice, double Start, Tone Tone, double Velocity);

/// <summary>A note held for some seconds while it slides between two pitches, in semitones with 69 as A4.</summary>
internal readonly record struct Tone(int Pitch, int EndPitch, double Seconds);

/// <summary>An instrument with its place in the mix.</summary>
internal sealed record ScoreVoice(Instrument Instrument)
{
    public double Gain { get; init; } = 1;

    public double Pan { get; init; }

    /// <summary>The bottom of the octave in which chords are voiced.</summary>
    public int Low { get; init; } = 55;

    /// <summary>Semitones added to every note.</summary>
    public int Shift { get; init; }

    /// <summary>Seconds between the notes of a chord.</summary>
    public double Strum { get; init; }
}
