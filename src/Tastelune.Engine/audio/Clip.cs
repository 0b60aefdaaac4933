namespace Tastelune.Engine;

/// <summary>A finished sound: interleaved stereo samples at <see cref="Mixer.SampleRate"/>.</summary>
public sealed class Clip(float[] samples, bool loops)
{
    public ReadOnlySpan<float> Samples => samples;

    /// <summary>Whether it was written so that its end runs into its start.</summary>
    public bool Loops => loops;

    public int Frames => samples.Length / 2;

    public double Seconds => (double)Frames / Mixer.SampleRate;
}
