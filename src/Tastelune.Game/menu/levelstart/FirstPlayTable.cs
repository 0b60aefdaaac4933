namespace Tastelune.Game.Menu;

/// <summary>A level whose first start goes to a tutorial scene.</summary>
public sealed record FirstPlay(int Chapter, int Level, int TutorialId, string Scene)
{
    /// <summary>The tutorial comes with the free puddings, and is left out for a player who has had them.</summary>
    public bool GrantsPudding { get; init; }
}

public static class FirstPlayTable
{
    /// <summary>A row is added together with its scene.</summary>
    public static IReadOnlyList<FirstPlay> Rows { get; } =
    [
    ];
}
