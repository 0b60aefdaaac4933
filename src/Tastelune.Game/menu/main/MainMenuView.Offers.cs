namespace Tastelune.Game.Menu;

// The timed offers' buttons in the right-hand grid, each with the controller that decides when it shows: every family of
// offers puts its own there.
public static partial class MainMenuView
{
    static void AddOffers(MenuHud hud) => hud.Node.With([.. OfferCatalogue.Families.Select(family => family.OnMenu(hud)).OfType<IElement>()]);
}
