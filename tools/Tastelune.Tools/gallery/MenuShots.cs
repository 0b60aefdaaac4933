/*
 * Stages the main menu with its buttons, rewards, notices and popups. InMenu gives each shot the
 * same progress and fixed counters, opens the menu, clears it and then arranges the picture. A
 * change to saved data belongs in before, which runs ahead of the menu's opening; arrange gets the
 * open menu.
 */
namespace Tastelune.Tools;

sealed class MenuShots : IGalleryPage
{
    static DataController Data => DataController.Instance;
    static MainMenuController Menu => MainMenuController.Instance;

    public IEnumerable<Shot> Shots =>
    [
        InMenu("menu-home", _ => { }),
        InMenu("menu-every-button", game =>
        {
            // Inactive buttons are included because the hidden ones are those this shot has to
            // switch on.
            foreach (var button in Menu.Hud.Node.FindAll<Button>(includeInactive: true))
                button.SetActive(true);
            Menu.Hud.Sandwich.SetActive(true);
            Menu.Hud.Missions.Badge.SetActive(true);
            game.Tap("menu_more");
        }),
        InMenu("menu-airplane", game => game.ScrollMapTo(Scenes.Find("Airplane")!)),
        InMenu("menu-fly-in", _ =>
        {
            Menu.HideUI();
            UIController.EarnReward([new(ItemIds.Gold, 120), new(ItemIds.Ruby, 25), new(ItemIds.Pudding, 1)], new Vector2(300, -100));
        }),
        InMenu("menu-reward", _ => Menu.RewardPanelController.Init(0, 20, 0, [ItemIds.AutoServe], [1])),
        InMenu("menu-reward-many", _ =>
            Menu.RewardPanelController.Init(100, 10, 15,
                [ItemIds.InstantCook, 4, RewardIds.HalloweenCustomer, RewardIds.FairyAvatar], [1, 1, 1, 1], true)),
        InMenu("menu-energy", game => game.Tap("BuyEnergy"), before: () => Data.Energy = 0),
        InMenu("menu-unlimited-energy", _ => { }, before: () => Data.AddUnlimitedEnergy(120)),
        InMenu("menu-toast", _ => Menu.ShowMessagePanel(() => Loc.Get("feature_comingsoon"))),
        InMenu("menu-no-internet", _ => Menu.overlayCanvas.Add(NoticeViews.InternetWarning())),
        InMenu("menu-update", _ => Menu.DisplayPopupUpdate()),
        InMenu("menu-quit", game => game.Back()),
        InMenu("menu-new-restaurant", game => Menu.cameraCanvas.Add(NoticeViews.NewRestaurant()).Init(0, game.Zone.GetRestaurant(0)!)),
        InMenu("menu-spotlight", game =>
        {
            game.Zone.Node.Add(new TutorialClickFirstRestauran(game.Zone.GetRestaurant(0)!, () => { }).Stretched());
            // Waiting for the Spotlight node first makes the half second run from its appearance,
            // however long the tutorial takes to start.
            game.WaitUntil(() => Scenes.Find("Spotlight") is not null);
            game.Wait(0.5);
        }),
    ];

    static Shot InMenu(string name, Action<GameDriver> arrange, Action? before = null) => new(name, game =>
    {
        game.GiveProgress(1, 10);
        (Data.Gold, Data.Ruby, Data.EnergyTimeStamp, Data.gameData.energy) = (12480, 35, Utils.Now - 1072, 3);
        // This runs after the fixed values are set, so a shot can override them: menu-energy sets
        // Energy to 0 after the stored energy was set to 3. Run earlier, its change would be
        // overwritten.
        before?.Invoke();
        game.OpenMenu();
        game.ClearMenu();
        arrange(game);
        game.Wait(1);
    });
}
