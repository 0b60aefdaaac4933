namespace Tastelune.Game.Events;

/// <summary>
/// The winter's own buttons, in a second row under the season corner: the tree pass and its offer, the socks-and-trees
/// event and its offer, and the New Year pack, each with its countdown. Each feature brings its button and the
/// controller that shows it; the row closes up around those that are hidden.
/// </summary>
public static class SeasonExtrasView
{
    const float CentreX = -150;
    const float Top = -360;

    public static IElement Build(params IEnumerable<IElement> buttons) =>
        Row(6, buttons).Named("SeasonExtras").Pivoted(Edge.Top).At(Edge.Top, CentreX, Top);

    /// <summary>A button of the row, as the corner's look: picture, title and countdown. It starts hidden.</summary>
    public static SeasonCornerButton Button(string name, string picture, string titleKey, Tone tone) =>
        SeasonCornerView.CornerButton(name, picture, titleKey, tone).Hidden();
}
