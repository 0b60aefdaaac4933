namespace Tastelune.Game.Menu;

/// <summary>Small pictures that fly from a reward to the counter it goes into.</summary>
public static class FlyingProps
{
    // How far a prop strays before it heads for its target.
    public const float Narrow = 1 * Canvas.Unit;
    public const float Wide = 1.5f * Canvas.Unit;

    const float Side = 104;
    const float PauseSeconds = 0.1f;

    public static Image Create(Node canvas, string picture, Vector2 at) =>
        canvas.Add(Icon(picture, Side).Named("Prop").Ordered(Layers.Flight).At(at));

    public static Vector2 Near(Vector2 point, float reach) => point + new Vector2(Rng.Range(-reach, reach), Rng.Range(-reach, reach));

    public static void Fly(Node canvas, string picture, Vector2 from, Vector2[] path, Action onArrival)
    {
        var mover = Create(canvas, picture, from).Node.Attach(new MovingPropController());
        mover.SetFinishCallBack(onArrival);
        mover.ToTarget(path, PauseSeconds);
    }

    public static void Scatter(Node canvas, string picture, Vector2 from, float reach, Node target, Action onArrival) =>
        Fly(canvas, picture, from, [Near(from, reach), target.WorldPosition], onArrival);
}
