namespace Tastelune.Game.Foundation;

/// <summary>Lets a test user hide a level's interface, for clean recordings.</summary>
public sealed class ActiveUIOder : Singleton<ActiveUIOder>
{
    public Node? First { get; set; }
    public Node? Second { get; set; }

    public void ActiveUi()
    {
        if (!First.Exists() || !Second.Exists())
            return;
        var show = !First.Active;
        First.SetActive(show);
        Second.SetActive(show);
    }

    protected override void Start() => Node.SetActive(DataController.Instance.IsTestUser);
}

public static class HelperEditor
{
    public static void ArrayToString(IEnumerable<int> intArray) =>
        Log.Info("Array :" + string.Concat(intArray.Select(number => $"{number}_")));
}

/// <summary>Tries a mover by sending it to this node.</summary>
public sealed class HelperTestMotion(MovingPropController mover) : Component
{
    public void SetMotion() => mover.ToTarget([Node.WorldPosition], 0.1f);
}

/// <summary>The names of a chapter's restaurant tables.</summary>
public sealed record ResData(int _Chapter, IReadOnlyList<string> _ListRestaurentData);
