/*
 * Runs a customer's visit as a chain of routines: walk to the seat, wait while dishes and patience
 * last, then leave. Visit starts each stage when the one before has ended, but StopCustomer can
 * cut in at any point before leaving and run Leave alone, so Leave must cope with a customer who
 * never sat down. The stages share remainTime, foodOrders and activeProducts, and the flags
 * isWaiting and isLeaving tell other classes which stage is on. Customers are pooled, so Leave
 * also has to undo what the next visit does not reset.
 */
namespace Tastelune.Game.Level;

public sealed partial class CustomerController
{
    const float ArrivalDistance = 0.1f * Canvas.Unit;
    /// <summary>
    /// A share of waitTime, not seconds: with 30 seconds to wait, a heart can be earned while more
    /// than 15 are left.
    /// </summary>
    const float HeartPatience = 0.5f;

    /// <summary>Nobody walks out on a beginner: in the first levels, until they are passed, patience stops here.</summary>
    const float LastShredOfPatience = 0.1f;

    const int LastBeginnerLevel = 5;

    /// <summary>How far a leaving customer walks before the next may take their seat, so that the two never stand as one.</summary>
    const float SeatClearance = 3 * Canvas.Unit;

    static bool WantsHearts => Level.ObjectiveType() == Objectives.Hearts;

    /// <summary>
    /// ShowOrder makes a customer the Guest and leaving does not clear it, so this holds from
    /// sitting down until another customer's order is shown.
    /// </summary>
    bool HoldsBubble => currentSeat.Guest == this;

    IEnumerator<Wait> Visit()
    {
        yield return Wait.For(TakeSeat());
        yield return Wait.For(WaitForOrder());
        yield return Wait.For(Leave());
    }

    IEnumerator<Wait> TakeSeat()
    {
        (isLeaving, isWaiting) = (false, false);
        yield return Wait.Frame;
        // The exit is the door opposite the entrance, so both walks go the same way and one flip
        // serves them both.
        animationController.SetSkeletonState(isFlip: exitTarget.X < 0);
        yield return Wait.For(WalkTo(currentSeat.Node.Position, CustomerAnimationController.Move));

        currentSeat.ShowOrder(this, foodOrders.Count, withHeart: WantsHearts);
        animationController.PlayAnimation(animationController.IdleClip);
        CustomerAnimationController.PlayAppearAudioClip();
        currentSeat.Play(SeatController.Appear);
        yield return Wait.Seconds(0.3f);

        // Announced once the bubble has opened, because a lesson may freeze the game to point at the heart.
        if (WantsHearts)
            Send(VodavovMessageType.HeartGoal, currentSeat.heartIcon.WorldPosition);
        // Replaces whatever Init or a pudding put there during the walk. With waitTimePercent 0.4
        // and 30 seconds, 12 remain and Patience is 0.4, so the customer sits down already below
        // the heart limit.
        remainTime = waitTimePercent * waitTime;
        isWaiting = true;
        if (Patience < HeartPatience)
            animationController.Interrupt();
        for (var i = 0; i < foodOrders.Count; i++)
        {
            // One dish takes slot 2, two take 1 and 3, three take 0, 2 and 4.
            var slot = GetProductPos(i, foodOrders.Count);
            var product = ProductFactory.Instance.SpawnProductById(foodOrders[i], slot.WorldPosition, slot);
            product.animator.Play(FoodAnimatorController.FoodAppear);
            activeProducts.Add(product);
            Send(VodavovMessageType.OnFoodOrder, product.FoodId, slot.WorldPosition);
        }
    }

    IEnumerator<Wait> WaitForOrder()
    {
        var mayLeave = Level.chapter != 1 || Level.id > LastBeginnerLevel || DataController.Instance.GetLevelState(1, Level.id) > 0;
        var wantsHearts = WantsHearts;
        while (remainTime > 0 && foodOrders.Count > 0)
        {
            // The floor is in seconds. Where customers may not leave, remainTime stays at 0.1,
            // above zero, so running out of patience cannot end the loop.
            if (!isUnderPuddingEffect && !isTut)
                remainTime = MathF.Max(remainTime - Time.Delta, mayLeave ? 0 : LastShredOfPatience);
            currentSeat.UpdateWaitBar(Patience);
            animationController.UpdateWaitingAnimation(Patience);
            currentSeat.heartIcon.SetActive(wantsHearts && Patience >= HeartPatience);
            if (Patience < HeartPatience && canUseIceCream)
            {
                // Cleared so that the offer is made once, not every frame. OnIceCreamActive sets
                // it again, since patience is then full and may run low anew.
                canUseIceCream = false;
                Scenes.Find<IceCreamItem>()?.CanUseIceCreamToCustomer(this);
            }
            yield return Wait.Frame;
        }
        // Running out of patience leaves Patience at 0, so a heart needs the loop to have ended
        // with the last dish served.
        if (Patience > HeartPatience)
            GiveHeart();
    }

    void GiveHeart()
    {
        gameController.OnCustomerGiveHeart();
        if (!WantsHearts)
            return;
        var heart = currentSeat.heartIcon;
        heart.SetActive(false);
        PropFactory.Instance.SpawnHeart(1, heart.WorldPosition, ObjectiveIcon, gameController.ScaleObjecttiveIcon);
        LevelMissions.CountHeart();
    }

    IEnumerator<Wait> Leave()
    {
        (isLeaving, isWaiting) = (true, false);
        // Dishes left over mean an unhappy exit, whether patience ran out or StopCustomer sent
        // them home. That counts as unserved only during play and without cheats.
        var isHappy = foodOrders.Count == 0;
        if (isHappy)
            yield return Wait.For(ThankTheChef());
        else if (gameController is { isPlaying: true, isCheat: false })
            Complain();

        activeProducts.ForEach(product => product.Dispose());
        activeProducts.Clear();
        gameController.OnCustomerServed();
        // Somebody sent home on the way in has shown no order, and should not close a bubble that
        // belongs to another guest.
        if (HoldsBubble)
            currentSeat.Play(SeatController.Disappear);
        yield return Wait.Seconds(1);

        // Asked again because the seat may have a new guest after the pause. The bubble's 0.25
        // second shrinking is over by now.
        if (HoldsBubble)
            currentSeat.orderBoard.SetActive(false);
        var seat = currentSeat;
        yield return Wait.For(WalkTo(exitTarget, isHappy ? CustomerAnimationController.HappyOut : CustomerAnimationController.Move,
            whenClear: () => CustomerFactory.Instance.ReleaseSeat(seat)));
        gameController.OnCustomerLeave();
        // Init can switch the pudding on but not off, so it must not go into the pool still
        // active.
        OnPuddingDeactive();
        // From here the factory may reuse this customer, and Init switches the node on. A yield
        // before the next line could hide somebody on a new visit.
        CustomerFactory.Instance.DisposeCustomer(this);
        Node.SetActive(false);
    }

    IEnumerator<Wait> ThankTheChef()
    {
        CustomerAnimationController.PlayHappyAudioClip();
        Send(VodavovMessageType.OnOrderCompleted);
        yield return Wait.Seconds(0.5f);
        if (HoldsBubble)
            currentSeat.tickIcon.SetActive(true);
        if (customerId == CustomerKind.VipPassId && DataController.Instance.GetGameData().infoEventChrismasPlayer.isStartEvent)
        {
            LevelMissions.CountElf();
            Scenes.Find<CanvasEventChrismasGamePlay>()?.SpawnItem(Node.WorldPosition);
        }
        yield return Wait.Seconds(0.5f);
        LevelMissions.CountHappyCustomer();
    }

    void Complain()
    {
        if (Level.ConditionType() == Conditions.NobodyUnserved)
            CustomerFactory.Instance.SendMessageOnCondition3Violate(Node.WorldPosition + new Vector2(0, 2 * Canvas.Unit));
        gameController.OnCustomerUnserved();
    }

    /// <param name="whenClear">Called once the customer is <see cref="SeatClearance"/> from where they set off, or has arrived.</param>
    IEnumerator<Wait> WalkTo(Vector2 target, string gait, Action? whenClear = null)
    {
        animationController.PlayAnimation(gait);
        // Passers-by go behind those who are seated.
        Node.Order = -1;
        var start = Node.X;
        do
        {
            var way = target - Node.Position;
            var step = speed * Canvas.Unit * Time.Delta;
            // Snapping to the target when it is within one step prevents overshooting, and also a
            // division by zero when already there.
            Node.Position = way.Length() <= step ? target : Node.Position + way * (step / way.Length());
            if (whenClear is not null && MathF.Abs(Node.X - start) >= SeatClearance)
            {
                whenClear();
                // Forgotten after the call, or the arrival would release the seat a second time,
                // when the next customer may already have taken it.
                whenClear = null;
            }
            yield return Wait.Frame;
        }
        while (MathF.Abs(target.X - Node.X) > ArrivalDistance);
        whenClear?.Invoke();
        Node.Order = 0;
    }

    static void Send(VodavovMessageType type, params object[] values) =>
        MessageManager.Instance.SendMessage(values.Length == 0 ? new Message(type) : new Message(type, values));
}
