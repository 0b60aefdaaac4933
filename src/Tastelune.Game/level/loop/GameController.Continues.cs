namespace Tastelune.Game.Level;

public sealed partial class GameController
{
    /// <summary>A second chance also rescues whatever would burn within so many seconds.</summary>
    const float NearlyBurnedSeconds = 1;

    public int bonusCustomer { get; private set; }
    public int bonusTime { get; private set; }

    /// <summary>The number of continues taken.</summary>
    public int itemUsed { get; private set; }

    /// <summary>The offer of a continue is open.</summary>
    public bool waiting { get; private set; }

    /// <summary>The boosters used: continues as they are taken, and at the end those chosen beforehand.</summary>
    public List<int> activeItems { get; } = [];

    public void OnClickAddSeconds(int seconds)
    {
        if (!TakeOffer())
            return;
        bonusTime += seconds;
        activeItems.Add(ItemIds.ExtraSeconds);
    }

    public void OnClickAddCustomer(int customers)
    {
        if (!TakeOffer())
            return;
        bonusCustomer += customers;
        CustomerFactory.Instance.SpawnAdditionWave(customers);
        activeItems.Add(ItemIds.ExtraCustomers);
    }

    public void OnClickAdd1Customer(int customers) => OnClickAddCustomer(customers);

    public void OnClickSecondChance()
    {
        if (!TakeOffer())
            return;
        if (levelData.ConditionType() == Conditions.NoBurning)
            RescueBurnedFood();
        else if (levelData.ConditionType() == Conditions.NobodyUnserved)
            CalmCustomers();
        throwFoods.Clear();
        isSentMessage = false;
    }

    public void OnPlayerCancelItemPanel() => waiting = false;

    IEnumerator<Wait> OfferContinue()
    {
        waiting = true;
        var offer = !CheckGameCondition() ? ItemType.Second_Chance : IsTimed ? ItemType.Add_Seconds : ItemType.Add_Customers;
        itemPanel.Init((int)offer);
        while (waiting)
            yield return Wait.RealSeconds(0.1f);
        Time.Scale = 1;
    }

    /// <summary>An offer can be taken only once, however often its button is hit.</summary>
    bool TakeOffer()
    {
        if (!waiting)
            return false;
        waiting = false;
        itemUsed++;
        return true;
    }

    void RescueBurnedFood()
    {
        foreach (var machine in stations.FindAll<Machine>())
        {
            if (machine is { state: MachineStates.Burned } or { state: MachineStates.Completed, timeRemain: <= NearlyBurnedSeconds })
                machine.BackToWorkingStatus();
        }
        burnedFoods.Clear();
    }

    void CalmCustomers()
    {
        CustomerFactory.Instance.activeCustomers.ForEach(customer => customer.OnUseSecondChance());
        CustomerFactory.Instance.isViolate = false;
        totalUnservedCustomer = 0;
    }
}
