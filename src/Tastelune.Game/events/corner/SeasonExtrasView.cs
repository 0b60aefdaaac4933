namespace Tastelune.Game.Events;

/// <summary>
/// The winter's own buttons, beside the season corner in the tray along the window's foot: the tree pass and its offer, the
/// socks-and-trees event and its offer, and the New Year pack, each with its countdown. Each feature brings its button and
/// the controller that shows it; the row closes up around those that are hidden.
/// </summary>
public static class SeasonExtrasView
{
    /// <summary>Between two buttons of the row.</summary>
    public const float Gap = 6;

    /// <summary>The corner and the winter's row, one after the other.</summary>
    public static IElement Build(IElement corner, params IEnumerable<IElement> buttons) =>
        Row(Gap, corner, Row(Gap, buttons).Named("SeasonExtras")).Named("SeasonRow");

    /// <summary>A button of the row, as the corner's look: picture, title and countdown. It starts hidden.</summary>
    public static SeasonCornerButton Button(string name, string picture, string titleKey, Tone tone) =>
        SeasonCornerView.CornerButton(name, picture, titleKey, tone).Hidden();
}
