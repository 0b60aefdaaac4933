namespace Tastelune.Game.Tutorials;

static class Curtain
{
    /// <summary>Has a tutorial keep taps from the whole window, also while none of its panels is up. Its children take order 0.</summary>
    public static T AsCurtain<T>(this T tutorial) where T : Component => tutorial.Stretched().Ordered(Layers.Tutorial).And(new Blocker());
}
