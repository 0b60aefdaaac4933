namespace Tastelune.Game.Tutorials;

/// <summary>What to light for each of a level's goals: its icon together with its counter.</summary>
static class TopBarAreas
{
    public static Rect Objective => Spanning(Game.objectiveIcon, Game.objectiveProgress);

    public static Rect Limit => Spanning(Game.limitIcon, Game.limitText);

    public static Rect Condition => Game.conditionIcon.Node.WorldRect;

    static GameController Game => GameController.Instance;

    static Rect Spanning(IElement icon, IElement counter)
    {
        var (left, right) = (icon.Node.WorldRect, counter.Node.WorldRect);
        return new Rect(Vector2.Min(left.Min, right.Min), Vector2.Max(left.Max, right.Max));
    }
}
