/*
 * Stages the menu's tutorials at a chosen step. Lesson gives progress, runs prepare, opens the
 * menu with the listed tutorials due and hands over to the shot, which normally ends in Follow.
 * Follow taps through the spotlight as often as asked and waits for a panel, so a tap count of 0
 * shows the first step. An empty due list goes with tutorials the shot spawns itself.
 */
namespace Tastelune.Tools;

sealed class MenuTutorialShots : IGalleryPage
{
    public IEnumerable<Shot> Shots =>
    [
        .. Enumerable.Range(0, 3).Select(step => Lesson($"menu-tutorial-upgrade-{step + 1}", 5, [TutorialUpgrade.MachinesDone], game =>
        {
            // The gold is set before Upgrade is tapped. A step of 2 then means two spotlight taps,
            // giving menu-tutorial-upgrade-3.
            DataController.Instance.Gold = 100;
            game.Tap("Upgrade");
            Follow(game, step);
        })),
        Lesson("menu-tutorial-replay", 11, [MainMenuController.ReplayTutorial], game => Follow(game, 0), PassedOnce),
        Lesson("menu-tutorial-replay-play", 11, [MainMenuController.ReplayTutorial], game => Follow(game, 1), PassedOnce),
        .. Enumerable.Range(0, 3).Select(step =>
            Lesson($"menu-tutorial-pin-{step + 1}", 13, [FreeBooster.All[0].TutorialId], game => Follow(game, step))),
        Lesson("menu-tutorial-slot", 13, [ItemIds.AntiBurn], game => Follow(game, 0)),
        Lesson("menu-tutorial-note", 3, [], game =>
        {
            ToolPanelTutorial.Spawn("tip6");
            Follow(game, 0);
        }),
        Lesson("menu-tutorial-special-service", 3, [], game =>
        {
            game.ClearMenu();
            MainMenuController.Instance.overlayCanvas.Add(TutorialSpecialService.Build(game.Zone.PointAt(0)!.Node));
            Follow(game, 0);
        }),
        Lesson("menu-tutorial-guests", 7, [MainMenuController.CustomerShopTutorial], game => Follow(game, 0)),
        new("menu-tutorial-key-box", game =>
        {
            game.GiveProgress(1, 3, openLastBox: false, skipTutorials: false);
            // The latest passed level is set before the menu opens, together with an unopened last
            // box and tutorials that aren't skipped, which Lesson can't ask for.
            LevelDataController.Instance.lastestPassedLevel = LevelDataController.Instance.GetLevelData(1, 2);
            game.OpenMenu();
            Follow(game, 0);
        }),
    ];

    static void PassedOnce() => DataController.Instance.gameData.SetLevelState(1, 11, 1, hasGranted: false);

    static Shot Lesson(string name, int level, int[] due, Action<GameDriver> arrange, Action? prepare = null) => new(name, game =>
    {
        game.GiveProgress(1, level);
        prepare?.Invoke();
        game.OpenMenuWithDue(due);
        arrange(game);
    });

    static void Follow(GameDriver game, int taps)
    {
        // Each tap allows a timeout of 10 for the next spotlight button to appear, since steps
        // don't follow at once.
        for (var tap = 0; tap < taps; tap++)
            game.Tap("SpotlightButton", timeout: 10);
        game.WaitUntil(() => game.Panel is not null);
        game.Wait(1.2);
    }
}
