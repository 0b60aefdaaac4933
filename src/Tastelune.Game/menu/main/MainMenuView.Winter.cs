namespace Tastelune.Game.Menu;

// The winter's buttons in the row after the season corner, each with the controller that decides when it shows.
public static partial class MainMenuView
{
    static IEnumerable<IElement> WinterButtons(MenuHud hud) =>
    [
        .. XmasPassViews.Buttons(hud),
        .. ChristmasEventViews.Buttons(hud),
        ChristmasOfferViews.Button(hud),
        NewYearViews.Button(hud),
    ];
}
