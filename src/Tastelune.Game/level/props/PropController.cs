namespace Tastelune.Game.Level;

/// <summary>A small picture that flies on a curve from a customer to the top bar.</summary>
public abstract class PropController : Component
{
    const float TakeOffSeconds = 0.2f;
    const float CurvesPerSecond = 3;
    const float ArrivalDistance = 0.3f * Canvas.Unit;
    const float WidestSwing = 6 * Canvas.Unit;
    const float LingerSeconds = 1;

    /// <summary>Without a target it lingers where it appeared, and the action is not run.</summary>
    public void Init(int value, Vector2 position, Node? target, Action? action)
    {
        Show(value);
        Node.SetActive(true);
        Node.WorldPosition = position;
        if (target is null)
            After(LingerSeconds, Dispose);
        else
            Run(IMove(target.WorldPosition, action));
    }

    protected virtual void Show(int value) { }

    IEnumerator<Wait> IMove(Vector2 goal, Action? action)
    {
        var start = Node.WorldPosition;
        var bend = new Vector2(Rng.Range(-WidestSwing, 0) + (start.X + goal.X) / 2, (start.Y + goal.Y) / 3);
        yield return Wait.Seconds(TakeOffSeconds);
        // A slow frame can step over the goal, so the end of the curve counts as arriving too.
        for (var t = 0f; t < 1 && Vector2.Distance(Node.WorldPosition, goal) > ArrivalDistance; t += Time.Delta * CurvesPerSecond)
        {
            Node.WorldPosition = Bezier.CalculateQuadraticBezierPoint(t, start, bend, goal);
            yield return Wait.Frame;
        }
        Node.WorldPosition = goal;
        action?.Invoke();
        AfterReal(0.05f, Dispose);
    }

    void Dispose()
    {
        Node.SetActive(false);
        PropFactory.Instance.Dispose(this);
    }
}

public sealed class CoinPropController : PropController
{
    public required Image doubleCoinSprite { get; init; }
    public required Label valueText { get; init; }

    protected override void Show(int value)
    {
        doubleCoinSprite.Picture = LevelDataController.Instance.CheckItemActive(ItemIds.DoubleCoin) ? "icons/double-coin" : "icons/coin";
        valueText.Text = $"+{value}";
        AudioController.Instance.PlaySfx("sfx/coin");
    }
}

public sealed class HeartPropController : PropController
{
    protected override void Show(int value) => AudioController.Instance.PlaySfx("sfx/heart");
}

public sealed class DishPropController : PropController;
