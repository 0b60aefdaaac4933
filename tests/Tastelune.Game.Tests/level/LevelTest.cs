/*
 * Gives the level tests a game of their own, a way to start a made-up level and helpers to wait
 * and serve. Start loads the level and then subscribes the test to each message type; Handle
 * collects what arrives, and Count evaluates it. The static properties read the game's singletons,
 * so they follow a replay to its new level. Disposing the test disposes the game.
 */
namespace Tastelune.Game.Tests;

/// <summary>A game in which to play a made-up level, listening to its messages.</summary>
public abstract class LevelTest : IDisposable, IMessageHandle
{
    protected const int Toast = 20000;

    protected GameDriver Game { get; } = new();
    protected List<Message> Messages { get; } = [];

    protected static GameController Level => GameController.Instance;
    protected static CustomerFactory Customers => CustomerFactory.Instance;
    /// <summary>
    /// Each read builds a new list, so a kept result does not change when customers come or go.
    /// </summary>
    protected static List<CustomerController> Seated => Customers.activeCustomers.FindAll(customer => customer.isWaiting);

    public void Handle(Message message) => Messages.Add(message);

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected void Start(LevelSketch sketch)
    {
        // Comes before the subscriptions, so messages sent while the level loads are not in
        // Messages.
        Game.StartLevel(sketch.ToLevel());
        foreach (var type in Enum.GetValues<VodavovMessageType>())
            MessageManager.Instance.AddSubcriber(type, this);
    }

    protected List<CustomerController> WaitForSeated(int count)
    {
        // Waits for at least this many, so the list can hold more than count.
        Game.WaitUntil(() => Seated.Count >= count);
        return Seated;
    }

    protected int Count(VodavovMessageType type) => Messages.Count(message => message.type == type);

    /// <summary>Serves the first dish that anybody is waiting for, and answers its price.</summary>
    protected int ServeNext()
    {
        Game.WaitUntil(() => Seated.Exists(customer => customer.foodOrders.Count > 0));
        // Combo gold is taken off on both sides: if a dish brings its price and a bonus of 35,
        // both totals grow by 35 and only the price is left.
        var before = Level.totalGold - Level.comboGold;
        LevelSketch.Serve(Seated.SelectMany(customer => customer.foodOrders).First());
        return Level.totalGold - Level.comboGold - before;
    }
}
