/*
 * Builds the pool of tap effects under a node on their own layer, each a spreading ring with a
 * burst of sparkles.
 */
namespace Tastelune.Game.Foundation;

static class TapEffectView
{
    /// <summary>
    /// Shared by the sparkles, the ring and LifeFx, so that their times stay equal.
    /// </summary>
    const float Seconds = 0.35f;

    static readonly ParticleStyle Twinkles = new("fx/sparkle")
    {
        Burst = 5,
        Life = Seconds,
        Size = (16, 30),
        Speed = (120, 240),
        Drag = 3,
        Colors = [Color.White, Palette.Gold],
        UsesRealTime = true,
    };

    public static poolManager Build()
    {
        var effects = new Node("TapEffects").Ordered(Layers.TapEffect);
        return new poolManager([new poolInfo(PoolObjectType.FxTap, amount: 4, Ripple, effects)]).With(effects);
    }

    static Node Ripple()
    {
        var ring = Icon("fx/ring", 110);
        // The ring grows fast at first but fades evenly: at t = 0.5 its scale is about 0.91 and
        // its alpha 0.45.
        var spread = new Animator { Initial = "Spread" }.State("Spread", Seconds, t =>
            (ring.Node.Scale, ring.Node.Alpha) = (new Vector2(float.Lerp(0.3f, 1, Ease.OutCubic(t))), 0.9f * (1 - t)));
        return Group("FxTap", ring, new Particles(Twinkles)).And(spread).And(new LifeFx(PoolObjectType.FxTap, Seconds));
    }
}
