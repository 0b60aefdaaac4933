/*
 * Builds the shots of the login screen, its consent, the house ads and the store's purchase sheet.
 * The login shots only wait for what start-up brings, while the ads and the store are shown on a
 * bare stage from OpenStage. OpenSheet serves both the sheet and the failed purchase, which goes
 * on from it.
 */
namespace Tastelune.Tools;

sealed class ServiceShots : IGalleryPage
{
    public IEnumerable<Shot> Shots =>
    [
        new("login", game =>
        {
            game.WaitForScene(SceneCatalog.Login);
            game.Wait(0.4);
        }),
        new("login-consent", game =>
        {
            // Waits for the button itself and not for a fixed time, so the shot can't be taken
            // before the consent is up.
            game.WaitUntil(() => game.CanTap("Agree"));
            game.Wait(1);
        }) { Options = new() { Start = new(2026, 3, 10, 12, 0, 0, TimeSpan.FromHours(2)) } },
        new("login-consent-no-browser", game =>
        {
            game.WaitUntil(() => game.CanTap("Agree"));
            game.Wait(1);
            game.Tap("Privacy");
            game.Wait(0.3);
        }) { Options = new() { Start = new(2026, 3, 10, 12, 0, 0, TimeSpan.FromHours(2)) } },
        Ad("ad-rewarded", AdKind.Rewarded, 0),
        Ad("ad-interstitial", AdKind.Interstitial, 1),
        Ad("ad-app-open", AdKind.AppOpen, 2),
        new("store-sheet", OpenSheet),
        new("store-processing", game =>
        {
            game.OpenStage();
            IAPTransactionStatus.Instance.OpenTransactionOverlay();
            game.Wait(0.5);
        }),
        new("store-failed", game =>
        {
            // The failure is reached as a player would reach it, by cancelling from the open
            // sheet.
            OpenSheet(game);
            game.Tap("CancelPurchase");
            game.Wait(1);
        }),
    ];

    static Shot Ad(string name, AdKind kind, int serial) => new(name, game =>
    {
        game.OpenStage();
        // The ad's callback does nothing, as the shot needs no outcome from it.
        HouseAdScreen.Show(new HouseAd(kind, serial, _ => { }));
        game.Wait(3.5);
    });

    static void OpenSheet(GameDriver game)
    {
        var button = game.OpenStage().Add(VodavovIAPButton.Priced(Products.BoosterPacks[^1].Id, () => { }));
        game.Tap(button);
        game.Wait(1);
    }
}
