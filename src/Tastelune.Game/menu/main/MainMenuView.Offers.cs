namespace Tastelune.Game.Menu;

// The timed offers' buttons in the right-hand grid, each with the controller that decides when it shows.
public static partial class MainMenuView
{
    static void AddOffers(MenuHud hud) => hud.Node.With(
    [
        StarterPackViews.Button(hud),
        FlashSaleViews.Button(hud),
        ChainViews.Icons(hud),
    ]);
}
