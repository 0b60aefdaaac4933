namespace Tastelune.Game.Events;

/// <summary>
/// The winter's own buttons, in a second row under the season corner: the tree pass and its offer, the socks-and-trees
/// event and its offer, and the New Year pack, each with its countdown. Each feature brings its button and the
/// controller that shows it; the row closes up around those that are hidden.
/// </summary>
public static class SeasonExtrasView
{
    /// <summary>
    /// Below the corner's bottom edge: its time pills sit across that edge, half of their 34 hanging beneath it, and the
    /// row's round faces rise 44 above the top of their buttons; then a little air.
    /// </summary>
    const float Gap = 17 + 44 * Scale + 4;

    /// <summary>
    /// The row hangs from the corner's bottom edge rather than at a height of its own, so that it clears the corner's
    /// time pills whatever the window's shape, and rises when the corner has nothing to show. Smaller than the corner's,
    /// so that it ends above the window's middle, where a tap must reach the map.
    /// </summary>
    const float Scale = 0.72f;

    /// <summary>The corner with the winter's row hung beneath it.</summary>
    public static IElement Build(IElement corner, params IEnumerable<IElement> buttons) => corner.With(
        Row(6, buttons).Named("SeasonExtras").Pivoted(Edge.Top).Scaled(Scale).At(Edge.Bottom, 0, -Gap));

    /// <summary>A button of the row, as the corner's look: picture, title and countdown. It starts hidden.</summary>
    public static SeasonCornerButton Button(string name, string picture, string titleKey, Tone tone) =>
        SeasonCornerView.CornerButton(name, picture, titleKey, tone).Hidden();
}
