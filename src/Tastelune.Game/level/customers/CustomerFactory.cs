namespace Tastelune.Game.Level;

/// <summary>The customers in the restaurant: who is here, who wants a dish and who gets it.</summary>
public sealed partial class CustomerFactory : Singleton<CustomerFactory>
{
    readonly List<CustomerController> customersPool = [];

    /// <summary>From left to right.</summary>
    public required SeatController[] seats { get; init; }

    /// <summary>The left and the right door. A customer enters by one and leaves by the other.</summary>
    public required Node[] spawnPos { get; init; }

    public bool isEvent { get; init; }
    public List<SeatController> freeSeats { get; } = [];

    /// <summary>Everybody who is walking in, seated or walking out.</summary>
    public List<CustomerController> activeCustomers { get; } = [];

    public bool isPuddingActive { get; private set; }

    /// <summary>It has been reported already that a customer left unserved.</summary>
    public bool isViolate { get; set; }

    public bool CheckFood(int foodId)
    {
        foreach (var customer in activeCustomers)
        {
            if (customer.CheckFood(foodId))
                return true;
        }
        return false;
    }

    /// <summary>Gives the food to the least patient of those who want it.</summary>
    public void ServeFood(Food food) => SortedByPatience().Find(customer => customer.CheckFood(food.FoodId))?.ServeFood(food);

    public CustomerController? GetCustomerHasShortestWaitime() => SortedByPatience().Find(customer => customer.isWaiting);

    public void ReleaseSeat(SeatController seat)
    {
        if (!freeSeats.Contains(seat))
            freeSeats.Add(seat);
    }

    public void DisposeCustomer(CustomerController customer)
    {
        customersPool.Add(customer);
        activeCustomers.Remove(customer);
    }

    /// <summary>
    /// Adds a tutorial's customer at the door nearer to the seat. They walk in as soon as they are switched on, and never lose
    /// patience. May be called while the scene is being built.
    /// </summary>
    public CustomerController PlaceTutorialCustomer(int customerId, int seatIndex, params int[] foods)
    {
        var seat = seats[seatIndex];
        var nearDoor = seat.Node.X < 0 ? 0 : 1;
        var customer = CustomerView.Build(CustomerKind.Find(customerId) ?? CustomerKind.All[0]);
        customer.Script(spawnPos[nearDoor], spawnPos[1 - nearDoor], seat, foods, isEvent);
        return Node.Add(customer);
    }

    public void SendMessageOnCondition3Violate(Vector2 customerPosstion)
    {
        if (isViolate)
            return;
        isViolate = true;
        GameController.Instance.ReportViolation(customerPosstion);
    }

    public void OnPuddingActive()
    {
        (isViolate, isPuddingActive) = (false, true);
        activeCustomers.ForEach(customer => customer.OnPuddingActive());
    }

    public void OnPuddingDeactive()
    {
        isPuddingActive = false;
        activeCustomers.ForEach(customer => customer.OnPuddingDeactive());
    }

    protected override void Awake() => freeSeats.AddRange(seats);

    List<CustomerController> SortedByPatience()
    {
        // Unlike List.Sort this is stable, so that equally patient customers keep their turn.
        var sorted = activeCustomers.OrderBy(customer => customer.remainTime).ToArray();
        activeCustomers.Clear();
        activeCustomers.AddRange(sorted);
        return activeCustomers;
    }
}
