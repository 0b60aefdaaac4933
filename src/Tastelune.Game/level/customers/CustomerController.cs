namespace Tastelune.Game.Level;

/// <summary>One customer: walks in, orders, waits while patience lasts, pays for each dish and walks out.</summary>
public sealed partial class CustomerController : Component
{
    const float TutorialSpeed = 2.75f;
    const float TutorialWaitTime = 30;

    /// <summary>In world units a second.</summary>
    float speed;

    bool isEvent;
    bool canUseIceCream = true;
    Vector2 exitTarget;

    public required int customerId { get; init; }
    public required CustomerAnimationController animationController { get; init; }
    public required Node puddingEffect { get; init; }

    /// <summary>Seconds of patience left, out of <see cref="waitTime"/>.</summary>
    public float remainTime { get; set; }

    public float waitTime { get; private set; } = TutorialWaitTime;

    /// <summary>The share of their patience that they sit down with; tutorials lower it.</summary>
    public float waitTimePercent { get; set; } = 1;

    /// <summary>The dishes still to be served, and their pictures in the bubble.</summary>
    public List<int> foodOrders { get; private set; } = [];

    public List<Product> activeProducts { get; } = [];

    public SeatController currentSeat
    {
        get => field ?? throw new InvalidOperationException($"'{Node.Name}' has not been given a seat.");
        private set;
    }

    /// <summary>Placed by a tutorial, and so endlessly patient.</summary>
    public bool isTut { get; set; }

    /// <summary>Seated and able to receive dishes.</summary>
    public bool isWaiting { get; private set; }

    public bool isLeaving { get; private set; }
    public bool isUnderPuddingEffect => puddingEffect.Active;

    /// <summary>What the patience bar shows, from 0 to 1.</summary>
    public float Patience => remainTime / waitTime;

    static GameController gameController => GameController.Instance;
    static LevelData Level => gameController.levelData;
    static Node ObjectiveIcon => gameController.objectiveIcon.Node;

    /// <summary>Starts the visit of a new or a pooled customer.</summary>
    public void Init(Node spawnPos, Node exitPos, SeatController target, int[] foods, bool isPuddingActive, bool isEvent)
    {
        Prepare(spawnPos, exitPos, target, foods, isEvent);
        (isTut, canUseIceCream, waitTimePercent) = (false, true, 1);
        (waitTime, speed) = (Level.GetCustomerWaitTime(), Level.GetCustomerSpeed());
        Node.SetActive(true);
        if (isPuddingActive)
            OnPuddingActive();
        Run(Visit());
    }

    /// <summary>Prepares a tutorial's customer, whose visit begins when they first run.</summary>
    public void Script(Node spawnPos, Node exitPos, SeatController target, int[] foods, bool isEvent)
    {
        Prepare(spawnPos, exitPos, target, foods, isEvent);
        (isTut, speed) = (true, TutorialSpeed);
    }

    public bool CheckFood(int foodId) => isWaiting && foodOrders.Contains(foodId);

    public Product? GetFirstProductOrder() => activeProducts.FirstOrDefault();

    /// <summary>The slot of one picture among up to three.</summary>
    public Node GetProductPos(int index, int total) => currentSeat.productsPos[3 - total + 2 * index];

    public void StopCustomer()
    {
        if (isLeaving)
            return;
        remainTime = 0;
        StopAllRoutines();
        Run(Leave());
    }

    public void ResetStatusCustomer() => remainTime = waitTime;

    public void OnPuddingActive()
    {
        puddingEffect.SetActive(true);
        ResetStatusCustomer();
    }

    public void OnPuddingDeactive() => puddingEffect.SetActive(false);

    public void OnIceCreamActive()
    {
        if (!isWaiting)
            return;
        animationController.PlayAnimation(CustomerAnimationController.Happy);
        canUseIceCream = true;
        ResetStatusCustomer();
    }

    /// <summary>Those still on their way in or out have no patience to restore.</summary>
    public void OnUseSecondChance()
    {
        if (isWaiting)
            remainTime = waitTime = Level.GetCustomerWaitTime();
    }

    protected override void Start()
    {
        if (!isTut)
            return;
        CustomerFactory.Instance.activeCustomers.Add(this);
        CustomerFactory.Instance.freeSeats.Remove(currentSeat);
        Run(Visit());
    }

    void Prepare(Node entrance, Node exit, SeatController seat, int[] foods, bool inEventRestaurant)
    {
        (Node.Position, exitTarget, currentSeat) = (entrance.Position, exit.Position, seat);
        (foodOrders, isEvent) = ([.. foods], inEventRestaurant);
    }
}
