namespace Tastelune.Engine;

/// <summary>A small soft room: four delay lines that feed each other, losing treble on every pass.</summary>
internal static class Reverb
{
    /// <summary>The time in which the room falls by 60 dB.</summary>
    public const double Seconds = 1.3;

    private const float Brightness = 0.45f;

    /// <summary>Bass is kept out of the room, where it would only boom.</summary>
    private const float BassCut = 0.04f;

    /// <summary>Keeps a dying tail out of the denormal range, where arithmetic is very slow.</summary>
    private const float Floor = 1e-12f;

    public static void Apply(float[] stereo, float amount)
    {
        Delay a = new(1433), b = new(1867), c = new(2381), d = new(2999);
        Delay early = new(241), late = new(557);
        var bass = 0f;
        for (var i = 0; i < stereo.Length; i += 2)
        {
            var dry = ((stereo[i] + stereo[i + 1]) / 2) + Floor;
            bass += BassCut * (dry - bass);
            var input = late.Diffuse(early.Diffuse(dry - bass + Floor));
            float p = a.Echo(), q = b.Echo(), r = c.Echo(), s = d.Echo();
            a.Push(input + ((p + q + r + s) / 2));
            b.Push(input + ((p - q + r - s) / 2));
            c.Push(input + ((p + q - r - s) / 2));
            d.Push(input + ((p - q - r + s) / 2));
            stereo[i] += amount * (p + s) / 2;
            stereo[i + 1] += amount * (q + r) / 2;
        }
    }

    private sealed class Delay(int length)
    {
        private const float Diffusion = 0.6f;

        private readonly float[] buffer = new float[length];
        private readonly float loss = (float)Math.Pow(0.001, length / (Seconds * Mixer.SampleRate));
        private int position;
        private float muffled;

        public float Echo() => loss * (muffled += Brightness * (buffer[position] - muffled));

        public void Push(float sample)
        {
            buffer[position] = sample;
            position = position + 1 == buffer.Length ? 0 : position + 1;
        }

        /// <summary>An all-pass, which smears a click without colouring it.</summary>
        public float Diffuse(float sample)
        {
            var delayed = buffer[position];
            var fed = sample + (Diffusion * delayed);
            Push(fed);
            return delayed - (Diffusion * fed);
        }
    }
}
