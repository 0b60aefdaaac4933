/*
 * Stages pictures of a running level: each shot starts one from a LevelSketch, drives it to the
 * wanted moment and ends with a short wait that decides how far the scene has moved on. The
 * crowded shots begin with FillHouse, which returns only when four customers are waiting, so later
 * code can index Seated.
 */
namespace Tastelune.Tools;

sealed class LevelShots : IGalleryPage
{
    static readonly LevelSketch Rush = new()
    {
        Wave = "123_32_1_232",
        Objective = (Objectives.Gold, 250),
        Condition = Conditions.NoThrowing,
    };

    /// <summary>
    /// FindAll builds a new list on each read, so this follows customers as they come and go.
    /// </summary>
    static List<CustomerController> Seated => CustomerFactory.Instance.activeCustomers.FindAll(customer => customer.isWaiting);

    public IEnumerable<Shot> Shots =>
    [
        new("level-goals", game =>
        {
            game.StartLevel(Rush.ToLevel());
            game.Wait(1.5);
        }),
        new("level-full-house", game =>
        {
            FillHouse(game, Rush with { Objective = (Objectives.Hearts, 6), Limit = (Limits.Customers, 12) });
            (Seated[0].remainTime, Seated[1].remainTime) = (7, 14);
            game.Wait(2.2);
        }),
        new("level-combo", game =>
        {
            game.LeaveStartUp();
            LevelDataController.Instance.items.AddRange([ItemIds.AntiBurn, ItemIds.DoubleCoin, ItemIds.InstantCook]);
            FillHouse(game, Rush);
            CustomerFactory.Instance.OnPuddingActive();
            // ToList fixes the four dishes before the first is served, so serving can't disturb
            // the enumeration.
            foreach (var dish in Seated.SelectMany(customer => customer.foodOrders).Take(4).ToList())
            {
                game.Wait(1);
                LevelSketch.Serve(dish);
            }
            game.Wait(0.55);
        }),
        new("level-closing", game =>
        {
            FillHouse(game, Rush).OnClickCompleteLevel();
            GameController.Instance.UpdateObjectiveGain();
            game.WaitUntil(() => GameController.Instance.isEndGame);
            game.Wait(0.38);
        }),
    ];

    static GameController FillHouse(GameDriver game, LevelSketch sketch)
    {
        var level = game.StartLevel(sketch.ToLevel());
        // The test is for exactly four waiting customers, not at least four.
        game.WaitUntil(() => Seated.Count == 4);
        return level;
    }
}
