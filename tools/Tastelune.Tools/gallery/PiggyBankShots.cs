/*
 * Stages the piggy bank's button, panel, introduction and celebration at different fillings.
 * InMenu opens the menu, writes the bank's size, rubies and timing, and has the button controller
 * read them again before the shot acts. It adds no closing wait, so each action must wait for its
 * own animation.
 */
namespace Tastelune.Tools;

sealed class PiggyBankShots : IGalleryPage
{
    public IEnumerable<Shot> Shots =>
    [
        InMenu("piggy-button-low", 50, _ => { }),
        InMenu("piggy-button-full", 240, _ => { }),
        InMenu("piggy-panel-below", 100, Open()),
        InMenu("piggy-panel-above", 180, Open()),
        InMenu("piggy-panel-info", 180, Open("PiggyInfo")),
        InMenu("piggy-panel-reward", 240, game =>
        {
            // Open() only builds the action, and the second pair of parentheses runs it. It must
            // come first, because OpenPanel is taken as non-null on the next line.
            Open()(game);
            Bank.OpenPanel!.OnClickBuy();
            game.Wait(2.2);
        }),
        InMenu("piggy-panel-forced-biggest", 20000, game =>
        {
            Bank.OnForceClickPiggyBankBtn();
            game.Wait(0.6);
        }, size: 7),
        InMenu("piggy-panel-claimed", 150, game =>
        {
            Open()(game);
            Bank.OpenPanel!.ClaimReward();
            game.Wait(2.2);
        }),
        InMenu("piggy-intro-button", 100, game =>
        {
            Bank.OnClickIntrotutorial();
            game.Wait(1.2);
        }),
        InMenu("piggy-intro-panel", 100, game =>
        {
            Bank.ShowIntroTutorial();
            game.Wait(1.5);
        }),
        InMenu("piggy-celebration", 240, game =>
        {
            Bank.ShowFullPiggyPanel();
            game.Wait(3.1);
        }),
    ];

    static PiggyBankBtnController Bank => PiggyBankBtnController.Instance;

    static Action<GameDriver> Open(params string[] taps) => game =>
    {
        // Without further taps this ends 0.6 seconds after the panel's button; with PiggyInfo it
        // takes 0.6 + 0.4 = 1 second.
        game.Tap("PiggyBank");
        game.Wait(0.6);
        foreach (var tap in taps)
        {
            game.Tap(tap);
            game.Wait(0.4);
        }
    };

    /// <summary>The menu after the first restaurant's sixth level, its bank holding so many rubies with half a day to go.</summary>
    static Shot InMenu(string name, int rubies, Action<GameDriver> arrange, int size = 1) => new(name, game =>
    {
        game.OpenMenuAt(1, 7);
        game.ClearMenu();
        var data = DataController.Instance;
        (data.PbLevel, data.PbRuby, data.PbTimeDuration) = (size, rubies, PiggyBank.CycleSeconds / 2);
        data.PbTimeStamp = DataController.ConvertToUnixTime(Clock.Now);
        // The menu was already open when the fields changed, so the controller has to be set up
        // again to show them.
        Bank.SetupData();
        arrange(game);
    });
}
