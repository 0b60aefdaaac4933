namespace Tastelune.Game.Foundation;

/// <summary>Carries its node through points on the canvas, easing in and out of each leg, in game time.</summary>
public abstract class PathMover : Component
{
    Action? _FinishCallBack;

    public void SetFinishCallBack(Action? callBack) => _FinishCallBack = callBack;

    protected abstract void Finish();

    protected void Travel(IEnumerable<Vector2> points, float legSeconds, float pauseSeconds)
    {
        StopAllRoutines();
        Run(Legs([.. points], legSeconds, pauseSeconds));
    }

    IEnumerator<Wait> Legs(Vector2[] points, float legSeconds, float pauseSeconds)
    {
        if (points.Length == 0)
            yield break;
        for (var leg = 0; leg < points.Length; leg++)
        {
            if (leg > 0)
                yield return Wait.Seconds(pauseSeconds);
            var from = Node.WorldPosition;
            for (var elapsed = 0f; elapsed < legSeconds; elapsed += Time.Delta)
            {
                Node.WorldPosition = Vector2.Lerp(from, points[leg], Ease.InOutSine(elapsed / legSeconds));
                yield return Wait.Frame;
            }
            Node.WorldPosition = points[leg];
        }
        _FinishCallBack?.Invoke();
        Finish();
    }
}

/// <summary>Moves something in a given total time and then lets go of it.</summary>
public sealed class MovingObjController : PathMover
{
    public void ToTarget(Vector2 startPos, IReadOnlyList<Vector2> listTargetPosition, float MoveTime)
    {
        Node.WorldPosition = startPos;
        Travel(listTargetPosition, MoveTime / listTargetPosition.Count, Time.FixedDelta);
    }

    public void ToTarget(Vector2 startPos, Vector2 endPos, float MoveTime) => ToTarget(startPos, [endPos], MoveTime);

    protected override void Finish() => Remove();
}

/// <summary>Flies a coin, ruby or booster into its counter, where it disappears.</summary>
public sealed class MovingPropController : PathMover
{
    const float LegSeconds = 0.35f;

    public void ToTarget(IReadOnlyList<Vector2> listTargetPosition, float delayTime) => Travel(listTargetPosition, LegSeconds, delayTime);

    protected override void Finish() => Node.Destroy();
}
