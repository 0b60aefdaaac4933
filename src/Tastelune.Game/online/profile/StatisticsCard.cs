/*
 * Shows win rate, combos, likes and dishes as a grid of tiles. The card owns the four labels and
 * Build places them in the tiles, so Show can later change the figures without rebuilding the
 * layout. Show must be called to fill them, as they start blank.
 */
namespace Tastelune.Game.Online;

/// <summary>The four figures that both the profile and a certificate show.</summary>
public sealed class StatisticsCard : Component
{
    public Label winRateTxt { get; } = Figure();
    public Label comboTxt { get; } = Figure();
    public Label likeTxt { get; } = Figure();
    public Label foodTxt { get; } = Figure();

    /// <param name="width">Of one figure's tile, as is <paramref name="height"/>.</param>
    public static StatisticsCard Build(int columns, float width, float height)
    {
        // The card comes first because the tiles are built around its labels.
        var card = new StatisticsCard();
        return card.With(Grid(columns, 10,
            Tile("icons/trophy", "profile_win_rate", card.winRateTxt),
            Tile("icons/combo", "profile_combos", card.comboTxt),
            Tile("icons/like", "profile_likes", card.likeTxt),
            Tile("icons/dish", "profile_dishes", card.foodTxt)));

        // The figure gets what the icon and caption leave: 230 of a tile 500 wide. It is pinned by
        // its right edge, so numbers of different lengths end at the same place.
        Image Tile(string icon, string key, Label figure) => Card(width, height,
            Icon(icon, 68).At(Edge.Left, 52, 0),
            Text(key, Styles.Caption.In(Palette.Cocoa).Aligned(Align.Start)).Sized(150, 44).At(Edge.Left, 175, 0),
            figure.Sized(width - 270, 56).Pivoted(Edge.Right).At(Edge.Right, -22, 0));
    }

    public void Show(int winRate, int combos, int likes, int dishes)
    {
        // Expects a whole percentage, already rounded by the caller: the profile's integer
        // division makes 2 wins in 3 games 66.
        winRateTxt.Text = $"{winRate}%";
        comboTxt.SetNumber(combos);
        likeTxt.SetNumber(likes);
        foodTxt.SetNumber(dishes);
    }

    static Label Figure() => Blank(Styles.Heading.Sized(42).Aligned(Align.End));
}
