namespace Tastelune.Game.Events;

/// <summary>A button of the season corner: its picture, its title, its time and its badge.</summary>
public sealed class SeasonCornerButton : Button
{
    public required Image Picture { get; init; }
    public required Label Title { get; init; }
    public required Label Time { get; init; }

    /// <summary>Holds the time; the double-token button's shows or hides apart from the button.</summary>
    public required Node TimeGroup { get; init; }

    public required Node Badge { get; init; }
}
