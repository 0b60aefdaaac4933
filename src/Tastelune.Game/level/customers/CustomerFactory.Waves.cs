namespace Tastelune.Game.Level;

public sealed partial class CustomerFactory
{
    const int RightDoorPercent = 51;
    const int OrdinaryCustomersPerElf = 7;
    const int StageCount = 3;

    /// <summary>The seat held for the customer who is about to come in.</summary>
    SeatController? reservedSeat;

    public bool isTut { get; init; }

    /// <summary>How many of a wave's customers the tutorial places itself.</summary>
    public int numberCustomTut { get; set; }

    /// <summary>A wave is being sent.</summary>
    public bool isWorking { get; private set; }

    /// <summary>The kinds that this player may see.</summary>
    int[] customerIds => field ??= [.. from kind in CustomerKind.All where kind.HasUnlock select kind.customerId];

    public static float CalculateCustomerMoveTime(Vector2 spawnPos, Vector2 targetPos, float speed) =>
        Vector2.Distance(spawnPos, targetPos) / (speed * Canvas.Unit);

    public void SpawnWave() => Run(SendCustomers(limit: null));

    /// <summary>Replaces whatever is left of the wave with so many customers.</summary>
    public void SpawnAdditionWave(int numberOfCustomer)
    {
        CancelWave();
        Run(SendCustomers(numberOfCustomer));
    }

    /// <summary>Sends everybody home.</summary>
    public void StopSpawn()
    {
        CancelWave();
        for (var i = activeCustomers.Count - 1; i >= 0; i--)
            activeCustomers[i].StopCustomer();
        activeCustomers.Clear();
    }

    void CancelWave()
    {
        StopAllRoutines();
        if (reservedSeat is not null)
            ReleaseSeat(reservedSeat);
        (reservedSeat, isWorking) = (null, false);
    }

    IEnumerator<Wait> SendCustomers(int? limit)
    {
        isWorking = true;
        var level = LevelDataController.Instance.currentLevel!;
        Log.Info($"Chapter: {level.chapter} id: {level.id}");
        var orders = DrawOrders(level);
        // Left marked as working, so that a timed level does not ask for the impossible wave again every frame.
        if (orders.Length == 0)
            yield break;

        for (var sent = 0; sent < (limit ?? orders.Length); sent++)
        {
            while (freeSeats.Count == 0)
                yield return Wait.Seconds(1);
            var seat = reservedSeat = Rng.Pick(freeSeats);
            freeSeats.Remove(seat);
            var door = Rng.Range(0, 100) < RightDoorPercent ? 1 : 0;
            float interval = level.GetCustomerAppearInterval();
            var moveTime = CalculateCustomerMoveTime(spawnPos[door].WorldPosition, seat.Node.WorldPosition, level.GetCustomerSpeed());

            // A short walk starts later, so that customers sit down one interval apart.
            if (moveTime < interval)
                yield return Wait.Seconds(interval - moveTime);
            reservedSeat = null;
            SpawnCustomer(spawnPos[door], spawnPos[1 - door], seat, orders[sent % orders.Length]);
            yield return Wait.Seconds(MathF.Max(MathF.Min(moveTime, interval), 1));
        }
        isWorking = false;
    }

    int[][] DrawOrders(LevelData level)
    {
        if (level.waves is not { Length: >= 2 * StageCount } waves)
            return new OrderFactory(level.GetCurrentWave(), isTut: false, numberCustomTut).orders;

        // The second three waves are for players who come back after getting further in the restaurant.
        var data = DataController.Instance;
        var stage = Math.Min(data.GetLevelState(level.chapter, level.id), StageCount - 1);
        var isSeasoned = data.GetHighestLevel(level.chapter) >= (level.chapter == 1 ? 5 : 12);
        return new OrderFactory(waves[isSeasoned ? stage + StageCount : stage], isTut, numberCustomTut).orders;
    }

    void SpawnCustomer(Node entrance, Node exit, SeatController seat, int[] order)
    {
        var id = ChooseKind();
        var customer = customersPool.Find(pooled => pooled.customerId == id)
            ?? Node.Add(CustomerView.Build(CustomerKind.Find(id) ?? CustomerKind.All[0]));
        customersPool.Remove(customer);
        activeCustomers.Add(customer);
        customer.Init(entrance, exit, seat, order, isPuddingActive, isEvent);
    }

    int ChooseKind()
    {
        var save = DataController.Instance.GetGameData();
        if (save.infoEventChrismasPlayer.isStartEvent && EventChrismasController.Current is { } christmas)
        {
            var isElfDue = christmas.countCustomer > 0 && christmas.countCustomer % OrdinaryCustomersPerElf == 0;
            christmas.countCustomer = isElfDue ? 0 : christmas.countCustomer + 1;
            if (isElfDue)
                return CustomerKind.VipPassId;
        }
        if (save.customerShowFirst is [var newcomer, ..])
        {
            save.customerShowFirst.RemoveAt(0);
            return newcomer;
        }
        var absent = Array.FindAll(customerIds, id => !activeCustomers.Exists(customer => customer.customerId == id));
        return Rng.Pick(absent.Length > 0 ? absent : customerIds);
    }
}
