/*
 * Stages the map, its panels and the level list at chosen points of progress. Most shots go
 * through OnMap, which writes the progress, opens and clears the menu, acts on it and waits. Saved
 * data that must be there when the menu opens goes in prepare, while anything done to the open
 * menu goes in act. Shots that need another start, another scene or an uncleared menu spell out
 * their own steps.
 */
namespace Tastelune.Tools;

sealed class MapShots : IGalleryPage
{
    static DataController Data => DataController.Instance;
    static MainMenuController Menu => MainMenuController.Instance;

    public IEnumerable<Shot> Shots =>
    [
        OnMap("map-start", 2, _ => { }),
        OnMap("map-path", 14, game => game.ScrollMapTo(game.Zone.PointAt(8)!), PassSomeAgain),
        OnMap("map-next-restaurant", 19, game => game.ScrollMapTo(game.Zone.parentPointLevel.Child(20))),
        OnMap("map-ferry", 5, game => game.ScrollMapTo(game.Zone.Collection.switchZoneBtn!)),
        OnMap("map-key-panel", 5, game => game.TapOnMap(Menu.GetFirstKeyBox()!)),
        new("map-key-box-opening", game =>
        {
            // OnMap has no way to pass openLastBox: false, which leaves the last key box unopened,
            // so the steps are written out here.
            game.GiveProgress(1, 8, openLastBox: false);
            game.OpenMenu();
            game.ClearMenu();
            game.TapOnMap(Menu.GetFirstKeyBox()!);
            game.Wait(1);
        }),
        OnMap("map-restaurant-locked", 13, _ => Menu.overlayCanvas.Add(RestaurantUnlockPanelView.Build()).Init(2)),
        OnMap("map-zone-locked", 13, _ => Menu.OnClickSwitchZone()),
        OnMap("map-zone-offer", 13, _ => Menu.overlayCanvas.Add(ZoneUnlockPanelView.BuildNext()).Init(1)),
        OnMap("map-zone-tutorial", 13, game =>
        {
            // The entry is taken out of the tutorial data just before the tutorial is asked for,
            // with the menu already open and cleared.
            Data.GetTutorialData().Remove(205);
            game.Zone.Collection.ShowSwitchZoneTutorial();
        }),
        new("map-zone-welcome", game =>
        {
            game.GiveProgress(1, 13);
            // Here the entry goes before the menu opens, and ClearMenu is left out on purpose of
            // the picture: it would close what the menu brings up by itself.
            Data.GetTutorialData().Remove(204);
            Settings.SetInt(MainMenuController.ZONE_INDEX, 1);
            game.OpenMenu();
            game.Wait(0.6);
        }),
        .. Enumerable.Range(1, ZoneLayout.ZoneCount - 1).Select(zone => new Shot($"map-zone-{zone}", game =>
        {
            // The range starts at 1 and stops at ZoneCount - 1, so four zones would give shots for
            // 1, 2 and 3. Index 1 picks the second restaurant in the zone's layout.
            game.LeaveStartUp();
            game.OpenMenuAt(ZoneLayout.Load(zone).Restaurants[1].Id, 4);
            game.ClearMenu();
        })),
        new("map-islands", game =>
        {
            game.OpenMenuAt(1, 13).OnClickZoneBtn();
            // The button leads to another scene, so the settling wait counts only from its
            // arrival.
            game.WaitForScene(SceneCatalog.Zones);
            game.Wait(1);
        }),
        OnMap("map-detail-first", 2, game => game.OpenLevelDetail(1, 2)),
        OnMap("map-detail", 16, game =>
        {
            game.OpenLevelDetail(1, 11);
            game.Tap($"Booster {ItemIds.AntiBurn}");
            game.Tap("Objective");
        }, () => Data.AddItem(ItemIds.AntiBurn, 3)),
        OnMap("map-detail-locked-owned", 16, game => game.OpenLevelDetail(1, 11), () => Data.AddItem(ItemIds.DoubleCoin, 2)),
        OnMap("map-detail-halloween", 16, game => game.OpenLevelDetail(1, 16)) with
        {
            Options = new() { Start = new(2026, 10, 29, 12, 0, 0, TimeSpan.FromHours(-5)) },
        },
        OnMap("map-special-service", 21, _ => Menu.detailLevel.InitPopupOnEndGameLevel(EndGameLevelConfig.Of(1)!)),
        OnMap("map-list", 14, _ => LevelSelectorController.Spawn(1), PassSomeAgain),
        OnMap("map-list-extra-job-tip", 14, game =>
        {
            LevelSelectorController.Spawn(1);
            game.Wait(0.5);
            game.Tap("FindExtraJob");
        }),
        OnMap("map-list-booster-tip", 14, _ =>
        {
            var list = LevelSelectorController.Spawn(1);
            // This changes the current level held by the shared controller, so it stays changed
            // after the shot's action returns.
            LevelDataController.Instance.currentLevel.conditionType = [Conditions.NoBurning, 0, 0];
            Menu.cameraCanvas.Add(LevelSelectorView.BuildItemHelper(list));
        }),
        OnMap("map-list-upgrade-tip", 14, _ =>
            Menu.cameraCanvas.Add(LevelSelectorView.BuildUpgradeHelper(LevelSelectorController.Spawn(1)))),
    ];

    static Shot OnMap(string name, int level, Action<GameDriver> act, Action? prepare = null) => new(name, game =>
    {
        // Progress comes first so that prepare can adjust it. For map-path, level 14 is given,
        // PassSomeAgain rewrites some level states, and only then does the menu open and scroll.
        game.GiveProgress(1, level);
        prepare?.Invoke();
        game.OpenMenu();
        game.ClearMenu();
        act(game);
        game.Wait(1.2);
    });

    static void PassSomeAgain()
    {
        // Levels 1 to 5 get state 3 and levels 6 to 8 get state 2; later levels keep what
        // GiveProgress left.
        foreach (var level in Enumerable.Range(1, 8))
            Data.SetLevelState(1, level, level < 6 ? 3 : 2);
    }
}
