namespace Tastelune.Game.Menu;

/// <summary>An item's upgrade level as three gold chevrons, a look of its own so that stars mean only a level's result.</summary>
public sealed class LevelStars(Image[] imgStar, float emptyAlpha) : Component
{
    /// <param name="step">From each star to the next.</param>
    /// <param name="darkBacking">Stars that are still to be earned are dimmed on it, or they would shine like the others.</param>
    public static LevelStars Build(float side, Vector2 step, Image? darkBacking = null)
    {
        Image[] stars = [.. Enumerable.Range(-1, GameData.MaxLevel).Select(place => Icon(null, side).At(place * step))];
        return new LevelStars(stars, darkBacking is null ? 1 : 0.3f).With(darkBacking is null ? [] : [darkBacking]).With(stars);
    }

    public void Show(int level)
    {
        foreach (var (index, star) in imgStar.Index())
            (star.Picture, star.Node.Alpha) = index < level ? ("icons/rank-pip", 1) : ("icons/rank-pip-empty", emptyAlpha);
    }
}
