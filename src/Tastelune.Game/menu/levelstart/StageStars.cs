namespace Tastelune.Game.Menu;

/// <summary>A star for each stage of a level on a bar, with the key on the one that grants it.</summary>
public sealed class StageStars : Component
{
    const float StarPitch = 220;

    public required Image[] imgStar { get; init; }
    public required Image imgBarStar { get; init; }

    public static StageStars Build()
    {
        var stars = new StageStars
        {
            imgStar = [.. Enumerable.Range(0, BtnSelectLevel.StageCount).Select(stage =>
                Icon(null, 140).At((stage - 1) * StarPitch, 0)
                    .With(Icon("icons/key", 88).Named("KeyMarker").At(46, -40).Swaying(10, 1.6f)))],
            imgBarStar = new Image("ui/bar-gold"),
        };
        return stars.Sized(2 * StarPitch + 190, 170)
            .With(ProgressBar(stars.imgBarStar, 2 * StarPitch, 40).At(0, -6)).With(stars.imgStar);
    }

    /// <param name="keyStage">Counted from 1; null once the key is won.</param>
    public void Show(int passed, int? keyStage)
    {
        // The bar runs up to the star that is played for next.
        imgBarStar.Fill = passed / (imgStar.Length - 1f);
        foreach (var (stage, star) in imgStar.Index())
        {
            star.Picture = stage < passed ? "icons/star" : "icons/star-empty";
            star.Node.Child(0).SetActive(stage + 1 == keyStage);
        }
    }
}
