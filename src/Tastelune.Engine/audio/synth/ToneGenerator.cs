namespace Tastelune.Engine;

/// <summary>Turns one note of an instrument into mono samples that begin and end in silence.</summary>
internal static class ToneGenerator
{
    private const double Rate = Mixer.SampleRate;

    /// <summary>Pitch is worked out once for this many samples.</summary>
    private const int Block = 16;
    private const double HighestHertz = 15000;
    private const double VibratoHertz = 5.4;
    private const double VibratoOnset = 0.25;
    private const double BendSeconds = 0.018;
    private const double PopSeconds = 0.002;

    /// <summary>A note that has decayed for this many time constants is 60 dB down, and is cut off.</summary>
    private const double DecaysHeard = 7;

    public static float[] Render(Instrument instrument, Tone tone)
    {
        var seconds = Math.Min(tone.Seconds + instrument.Release, instrument.Attack + (DecaysHeard * instrument.Decay));
        var samples = new float[(int)(seconds * Rate) + 1];
        var hertz = new double[(samples.Length / Block) + 1];
        for (var i = 0; i < hertz.Length; i++)
        {
            hertz[i] = HertzAt(instrument, tone, i * Block / Rate);
        }

        foreach (var overtone in instrument.Overtones.Where(o => o.Ratio * hertz.Max() < HighestHertz))
        {
            AddSine(samples, hertz, overtone);
        }

        if (instrument.Noise > 0)
        {
            AddNoise(samples, hertz, instrument, seed: (uint)tone.Pitch + 1000);
        }

        Shape(samples, instrument, tone);
        return samples;
    }

    private static double HertzAt(Instrument instrument, Tone tone, double time)
    {
        var pitch = double.Lerp(tone.Pitch, tone.EndPitch, time < tone.Seconds ? time / tone.Seconds : 1)
            + (instrument.Bend * Math.Exp(-time / BendSeconds))
            + (instrument.Vibrato * Math.Min(1, time / VibratoOnset) * Math.Sin(Math.Tau * VibratoHertz * time));
        return Math.Min(HighestHertz, 440 * Math.Pow(2, (pitch - 69) / 12));
    }

    /// <summary>A point turning on a shrinking circle: four multiplications a sample in place of a sine.</summary>
    private static void AddSine(float[] samples, double[] hertz, Overtone overtone)
    {
        var shrink = Math.Exp(-overtone.Damping / Rate);
        double x = overtone.Gain, y = 0;
        for (var start = 0; start < samples.Length && Math.Abs(x) + Math.Abs(y) > 1e-5; start += Block)
        {
            var (sin, cos) = Math.SinCos(Math.Tau * overtone.Ratio * hertz[start / Block] / Rate);
            for (var i = start; i < start + Block && i < samples.Length; i++)
            {
                samples[i] += (float)y;
                (x, y) = (((x * cos) - (y * sin)) * shrink, ((x * sin) + (y * cos)) * shrink);
            }
        }
    }

    /// <summary>White noise through a state-variable band-pass, about equally loud wherever the band lies.</summary>
    private static void AddNoise(float[] samples, double[] hertz, Instrument instrument, uint seed)
    {
        var damping = 1 / instrument.Focus;
        var popFade = Math.Exp(-1 / (PopSeconds * Rate));
        double bandState = 0, lowState = 0, burst = instrument.Pops > 0 ? 0 : 1;
        for (var start = 0; start < samples.Length; start += Block)
        {
            var g = Math.Tan(Math.PI * hertz[start / Block] / Rate);
            var gain = instrument.Noise * Math.Sqrt(damping / g);
            for (var i = start; i < start + Block && i < samples.Length; i++)
            {
                if (instrument.Pops > 0)
                {
                    burst = Math.Abs(Next(ref seed)) < instrument.Pops / Rate ? Math.Abs(Next(ref seed)) : burst * popFade;
                }

                var band = (bandState + (g * ((burst * Next(ref seed)) - lowState))) / (1 + (g * (g + damping)));
                lowState += 2 * g * band;
                bandState = (2 * band) - bandState;
                samples[i] += (float)(band * gain);
            }
        }
    }

    /// <summary>Attack and release are quarter sines, so a noise that fades into its own repeat keeps its power.</summary>
    private static void Shape(float[] samples, Instrument instrument, Tone tone)
    {
        var fade = Math.Exp(-1 / (instrument.Decay * Rate));
        var level = 1.0;
        for (var i = 0; i < samples.Length; i++)
        {
            var time = i / Rate;
            var gain = time < instrument.Attack ? Math.Sin(Math.PI / 2 * time / instrument.Attack) : level *= fade;
            if (time > tone.Seconds)
            {
                gain *= Math.Cos(Math.PI / 2 * (time - tone.Seconds) / instrument.Release);
            }

            if (instrument.Flutter > 0)
            {
                gain *= 0.7 + (0.3 * Math.Cos(Math.Tau * instrument.Flutter * time));
            }

            samples[i] *= (float)gain;
        }
    }

    /// <summary>The next of a fixed sequence of numbers scattered between -1 and 1.</summary>
    private static double Next(ref uint state)
    {
        state = unchecked((state * 1664525) + 1013904223);
        return unchecked((int)state) / (double)int.MaxValue;
    }
}
