namespace Tastelune.Game.Shop;

/// <summary>Purchases curving to where they are kept, in real time, since a level is frozen behind its panels.</summary>
/// <param name="Reach">How far down and to the left a prop may start, and its curve may bend.</param>
public sealed record PropFlight(float Delay, float Seconds, float Reach)
{
    public static readonly PropFlight InShop = new(Delay: 0, Seconds: 0.5f, Reach: 200);
    public static readonly PropFlight InLevel = new(Delay: 0.3f, Seconds: 0.25f, Reach: 100);

    const float PopSeconds = 0.1f;

    /// <summary>Answers a prop's arrival.</summary>
    public static void Pop(Node icon)
    {
        AudioController.Instance.PlaySfx("sfx/ruby");
        icon.Animate(PopSeconds, t => icon.Scaled(float.Lerp(1.25f, 1, MathF.Sqrt(t)))).InRealTime();
    }

    /// <param name="landed">Runs as each prop arrives.</param>
    public void Throw(IEnumerable<string> pictures, Vector2 from, Node target, Action? landed = null)
    {
        var end = target.WorldPosition;
        foreach (var picture in pictures)
        {
            var start = from - new Vector2(Rng.Range(0, Reach), Rng.Range(0, Reach));
            var bend = new Vector2((start.X + end.X) / 2 - Rng.Range(0, Reach), (start.Y + end.Y) / 3);
            var prop = FlyingProps.Create(Scenes.Active, picture, start);
            prop.Animate(Seconds, t => prop.At(Bezier.CalculateQuadraticBezierPoint(t, start, bend, end)))
                .Delayed(Delay).InRealTime().Then(prop.Node.Destroy).Then(() => Pop(target)).Then(() => landed?.Invoke());
        }
    }
}
