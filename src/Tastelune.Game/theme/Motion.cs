namespace Tastelune.Game.Theme;

/// <summary>Gentle endless movement and small celebrations, all in real time.</summary>
public static class Motion
{
    static readonly ParticleStyle SparkleStyle = new("fx/sparkle")
    {
        PerSecond = 5,
        Life = (0.7f, 1.3f),
        Size = (22, 52),
        Speed = (4, 18),
        Spin = (-60, 60),
        Colors = [Color.White, Palette.Gold],
        UsesRealTime = true,
    };

    static readonly ParticleStyle ConfettiStyle = new("fx/confetti")
    {
        Burst = 70,
        Life = (1.4f, 2.4f),
        Size = (16, 28),
        Speed = (500, 1500),
        Direction = (30, 150),
        Spin = (-500, 500),
        Gravity = 900,
        Drag = 1.6f,
        Colors = [Palette.Coral, Palette.Gold, Palette.Teal, Palette.Lime, Palette.Violet],
        UsesRealTime = true,
    };

    /// <summary>A slowly turning sunburst to stand behind a prize.</summary>
    public static Image Rays(float side) => new Image("fx/rays") { Color = Palette.Gold }.Sized(side).Spinning(-18);

    public static Particles Sparkles(float width, float height) => new Particles(SparkleStyle).Sized(width, height);

    /// <summary>Bursts each time it is switched on.</summary>
    public static Particles Confetti() => new(ConfettiStyle);

    extension<T>(T element) where T : IElement
    {
        /// <summary>Floats up and down around wherever else it is put.</summary>
        public T Bobbing(float pixels = 10, float seconds = 2.4f) =>
            element.Oscillating(seconds, (node, change) => node.Y += pixels * change);

        public T Swaying(float degrees = 4, float seconds = 3) =>
            element.Oscillating(seconds, (node, change) => node.Rotation += degrees * change);

        public T Breathing(float amount = 0.04f, float seconds = 1.4f) =>
            element.Oscillating(seconds, (node, change) => node.Scale += new Vector2(amount * change));

        public T Spinning(float degreesPerSecond) =>
            element.And(new Ticker(node => node.Rotation += degreesPerSecond * Time.RealDelta));

        /// <summary>Crosses the window from side to side for ever.</summary>
        public T Drifting(float pixelsPerSecond) => element.And(new Ticker(node =>
        {
            var span = Canvas.Largest.X + node.Size.X;
            node.X = ((node.X + pixelsPerSecond * Time.RealDelta + 1.5f * span) % span) - span / 2;
        }));

        /// <summary>Swells once and returns to a scale of 1.</summary>
        public Tween Pulse(float amount = 0.18f, float seconds = 0.22f) =>
            element.Animate(seconds, t => element.Node.Scale = new Vector2(1 + amount * Ease.ThereAndBack(t))).InRealTime();

        // Only the change since the last frame is applied, so that layouts and tweens can move the node as well.
        T Oscillating(float seconds, Action<Node, float> apply)
        {
            var (phase, last) = (0f, 0f);
            return element.And(new Ticker(node =>
            {
                phase = (phase + MathF.Tau * Time.RealDelta / seconds) % MathF.Tau;
                apply(node, MathF.Sin(phase) - last);
                last = MathF.Sin(phase);
            }));
        }
    }

    sealed class Ticker(Action<Node> tick) : Component
    {
        protected override void Update() => tick(Node);
    }
}
