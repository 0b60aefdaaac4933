/*
 * Gives the station tests a common way to open a kitchen, find its stations and play it. Open
 * prepares upgrades and boosters, starts the level in a scene called "Trial" and then listens for
 * vibrations and messages; the other helpers rely on that running level. WaitFor and the taps move
 * simulated time, and Get and DishOn read the state that results.
 */
namespace Tastelune.Game.Tests;

public abstract class StationTest : LevelTest
{
    /// <summary>
    /// Patience is as long as the level itself, so customers do not give up while a test is
    /// waiting.
    /// </summary>
    protected static readonly LevelSketch Quiet = new() { Id = KitchenDriving.LateLevel, Limit = (Limits.Seconds, 300), Patience = 300 };

    /// <summary>Nobody comes in, unless the test sends them with <see cref="Order"/>.</summary>
    protected static readonly LevelSketch Deserted = Quiet with { Interval = 300 };

    protected int Vibrations { get; private set; }

    protected static DataController Data => DataController.Instance;

    /// <summary>
    /// Inactive stations are included, so an index means the same place whether or not a station is
    /// unlocked. An id or index that does not exist throws.
    /// </summary>
    protected static T Get<T>(int id, int index = 0) where T : Station =>
        Level.stations.FindAll<T>(includeInactive: true).FindAll(station => station.id == id)[index];

    protected static int? DishOn(int plateId, int index = 0) => Get<Plate>(plateId, index).activeFood?.FoodId;

    protected static int MissionProgress(int mission) => MissionController.Instance.GetDoMission(mission)!.finishNow;

    protected void Open(int restaurant, LevelSketch? sketch = null, int upgrades = 1, params ItemType[] boosters) =>
        Open(KitchenCatalog.Get(restaurant), sketch, upgrades, boosters);

    protected void Open(Kitchen kitchen, LevelSketch? sketch = null, int upgrades = 1, params ItemType[] boosters)
    {
        // Upgrades and boosters must be in place before the level starts, since the stations are
        // built from them.
        Game.UpgradeKitchen(kitchen, upgrades);
        LevelDataController.Instance.items.AddRange(boosters.Select(booster => (int)booster));
        Scenes.Register("Trial", root => LevelSceneView.Build(root, kitchen));
        Game.OpenKitchen(kitchen, sketch ?? Quiet, "Trial");
        // Listeners are added after the kitchen has opened, so the counts begin with what the test
        // itself does.
        AudioController.Instance.Vibrated += () => Vibrations++;
        foreach (var type in Enum.GetValues<VodavovMessageType>())
            MessageManager.Instance.AddSubcriber(type, this);
    }

    /// <summary>
    /// The result is the number of simulated seconds that passed, which lets a test compare it with
    /// a work or burn time.
    /// </summary>
    protected double WaitFor(Machine machine, MachineStates state) => Game.WaitUntil(() => machine.state == state);

    protected void WaitForOrder(int dish) => Game.WaitUntil(() => Customers.CheckFood(dish));

    /// <summary>Seats a customer who wants these dishes.</summary>
    protected void Order(params int[] dishes)
    {
        // At least one seat must be free. The tutorial call wants a position in the full list of
        // seats, so the free seat is looked up there.
        var seat = Array.IndexOf(Customers.seats, Customers.freeSeats[0]);
        Customers.PlaceTutorialCustomer(CustomerKind.All[0].customerId, seat, dishes).SetActive(true);
        // The first dish is waited for, so on return the customer is ready to be served.
        WaitForOrder(dishes[0]);
    }

    protected void DoubleTap(Station station, double apart = 0.15)
    {
        Game.Tap(station);
        Game.Wait(apart);
        Game.Tap(station);
    }

    /// <summary>Starts a cooker from its tray and taps it when it is done.</summary>
    protected void Cook(int ingredient, int machineId)
    {
        Game.Tap($"Tray {ingredient}");
        // This watches the first machine with the id, so it suits a row whose first slot is free
        // when the tray is tapped.
        WaitFor(Get<Machine>(machineId), MachineStates.Completed);
        Game.Tap(Get<Machine>(machineId));
    }

    /// <summary>
    /// Sends the end message alone; the level stays loaded, so stations can still be tapped
    /// afterwards.
    /// </summary>
    protected static void EndLevel() => MessageManager.Instance.SendMessage(new Message(VodavovMessageType.OnGameEnd));
}
