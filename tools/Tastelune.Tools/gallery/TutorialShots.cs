/*
 * Builds the shots of the scripted tutorials and of the single tips. Script starts a tutorial and
 * Tip a sketched level, and both leave it to Reach to move through the panels to the one wanted.
 * The first tutorial is shown at steps 0 to 6, and each row of FirstPlayTable at the one step that
 * ShownStep picks.
 */
namespace Tastelune.Tools;

sealed class TutorialShots : IGalleryPage
{
    public IEnumerable<Shot> Shots =>
    [
        .. Enumerable.Range(0, 7).Select(step => Script($"tutorial-01-01-step-{step}", FirstPlayTable.Opening, step)),
        .. FirstPlayTable.Rows.Select(play => Script($"tutorial-{play.Chapter:00}-{play.Level:00}", play, ShownStep(play))),
        Tip("time-limit", new LevelSketch { Limit = (Limits.Seconds, 60) }),
        Tip("condition", new LevelSketch { Limit = (Limits.Customers, 5), Condition = Conditions.NoBurning }),
        Tip("heart", new LevelSketch { Limit = (Limits.Customers, 5), Objective = (Objectives.Hearts, 3) }, pagesTurned: 1),
        new("tip-food", game =>
        {
            game.StartLevel(1, 7);
            game.WaitForPlay();
            // Tips are turned on by hand in each tip shot, and before Reach, which waits until a
            // panel shows.
            game.ShowTips(true);
            CustomerFactory.Instance.PlaceTutorialCustomer(103, CustomerFactory.Instance.seats.Length - 1, 20402);
            Reach(game, 0);
        }),
        new("tip-violation", game =>
        {
            game.StartLevel(new LevelSketch { Id = 1, Wave = "1_1_1", Condition = Conditions.NoBurning }.ToLevel());
            game.WaitForPlay();
            game.ShowTips(true);
            game.Tap("Tray 20000");
            Reach(game, 0);
        }),
        new("tip-play-button", game =>
        {
            game.OpenMenuAt(1, 2);
            game.ClearMenu();
            game.ShowTips(true);
            game.OpenLevelDetail(1, 2);
            Reach(game, 0);
        }),
    ];

    /// <summary>The first step that points at a station, where there is one.</summary>
    static int ShownStep(FirstPlay play) => play.Tutorial() switch
    {
        PuddingTutorialController or ReadyVodavovTutorial => 0,
        MachineTutorialController or SecondPlayTutorial => 3,
        _ => 1,
    };

    static Shot Script(string name, FirstPlay play, int step) => new(name, game =>
    {
        game.StartTutorial(play);
        Reach(game, step);
    });

    static Shot Tip(string name, LevelSketch sketch, int pagesTurned = 0) => new($"tip-{name}", game =>
    {
        game.StartLevel(sketch.ToLevel());
        game.ShowTips(true);
        Reach(game, pagesTurned);
    });

    /// <summary>
    /// Follows the tutorial until the given number of panels is behind it. Step 0 stops at the
    /// first panel; step 3 passes three and stops at the fourth.
    /// </summary>
    static void Reach(GameDriver game, int step)
    {
        for (var passed = 0; ; passed++)
        {
            game.WaitUntil(() => game.Panel is not null);
            game.Wait(0.9);
            // Tested after the panel has appeared and had 0.9 seconds to settle, and before
            // anything is followed, so the wanted panel is left untouched.
            if (passed == step)
                return;
            var words = game.Panel?.tutorialMessage.Text;
            // Each check follows the tutorial again until the words change or there is nothing to
            // follow. A panel that closes also ends the wait, as its missing text differs from the
            // words kept; the next round then waits for a new panel.
            game.WaitUntil(() => game.Panel?.tutorialMessage.Text != words || !game.FollowTutorial());
        }
    }
}
