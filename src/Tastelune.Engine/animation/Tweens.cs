/*
 * Gives elements tweens that move, scale, resize or fade their node. The property tweens all pass
 * Glide a reader, a writer and a goal, while Animate takes its per-frame action directly. Both
 * hand the tween a factory for that action, and StopTweens finds its tweens again by their owner
 * node.
 */
namespace Tastelune.Engine;

public static class Tweens
{
    extension(IElement element)
    {
        /// <summary>Calls <paramref name="apply"/> each frame with the eased progress.</summary>
        public Tween Animate(float seconds, Action<float> apply) => new(element.Node, seconds, () => apply);

        public Tween MoveTo(Vector2 position, float seconds) =>
            element.Glide(node => node.Position, (node, value) => node.Position = value, position, seconds);

        public Tween MoveToWorld(Vector2 position, float seconds) =>
            element.Glide(node => node.WorldPosition, (node, value) => node.WorldPosition = value, position, seconds);

        public Tween ScaleTo(float scale, float seconds) => element.ScaleTo(new Vector2(scale), seconds);

        public Tween ScaleTo(Vector2 scale, float seconds) =>
            element.Glide(node => node.Scale, (node, value) => node.Scale = value, scale, seconds);

        public Tween ResizeTo(Vector2 size, float seconds) =>
            element.Glide(node => node.Size, (node, value) => node.Size = value, size, seconds);

        // Alpha travels in X of a vector so that Glide can serve it too: halfway from 1 to 0, X is
        // 0.5.
        public Tween FadeTo(float alpha, float seconds) =>
            element.Glide(node => new(node.Alpha), (node, value) => node.Alpha = value.X, new Vector2(alpha), seconds);

        /// <summary>Stops this node's tweens where they are, without their callbacks.</summary>
        public void StopTweens() => Runtime.Current.Tweens.Stop(tween => tween.Owner == element.Node);

        Tween Glide(Func<Node, Vector2> read, Action<Node, Vector2> write, Vector2 to, float seconds) =>
            new(element.Node, seconds, () =>
            {
                // Read when the factory runs, not when the tween is made, so a node changed in
                // between does not jump back.
                var from = read(element.Node);
                return t => write(element.Node, Vector2.Lerp(from, to, t));
            });
    }
}
