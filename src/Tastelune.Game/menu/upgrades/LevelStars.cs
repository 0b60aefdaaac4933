namespace Tastelune.Game.Menu;

/// <summary>An item's upgrade level as three stars.</summary>
public sealed class LevelStars(Image[] imgStar) : Component
{
    /// <param name="step">From each star to the next.</param>
    public static LevelStars Build(float side, Vector2 step, params IEnumerable<IElement> backing)
    {
        Image[] stars = [.. Enumerable.Range(-1, GameData.MaxLevel).Select(place => Icon(null, side).At(place * step))];
        return new LevelStars(stars).With(backing).With(stars);
    }

    public void Show(int level)
    {
        foreach (var (index, star) in imgStar.Index())
            star.Picture = index < level ? "icons/star" : "icons/star-empty";
    }
}
