namespace Tastelune.Game.Tutorials;

/// <summary>The Breakfast Cafe's first lessons, under which the kitchen keeps running.</summary>
public abstract class ToastLesson : ScriptedTutorial
{
    protected sealed override bool FreezesTime => false;

    protected static IngredientHolder breadHolder => StationOf<IngredientHolder>(BreakfastCafe.Toast);

    protected static BreadMachineControler breadMachine => (BreadMachineControler)breadHolder.machines[0];

    protected static Plate servePlate => breadMachine.plates[0];

    /// <summary>The player may take as long over a panel as they like.</summary>
    protected static void KeepToastFromBurning()
    {
        foreach (var toaster in breadHolder.machines.Cast<BreadMachineControler>())
            toaster.isTut = true;
    }
}

/// <summary>The first thing that a new player sees: toast and a coffee for one customer.</summary>
public sealed class FirstPlayTutorial : ToastLesson
{
    public const string FinishedToken = "fy2nqw";

    protected override void SetUp() => KeepToastFromBurning();

    protected override IEnumerable<Step> Script()
    {
        var multiWater = gameController.stations.Find<MultiWaterMachine>()!;
        var customer = Guest(seat: 0, walk: 120, BreakfastCafe.Toast, BreakfastCafe.Coffee);
        yield return ShowOrder(0.5f, customer, "tut_first_welcome");
        yield return Tap(0, breadHolder, "tut_first_bread", breadHolder.OnSelect);
        yield return WatchCooking(breadMachine, "tut_first_wait");
        yield return Collect(0, breadMachine);
        yield return Serve(0, servePlate);
        yield return Tap(0, multiWater.machines[0], "tut_first_coffee", multiWater.ServeFood);
        yield return ShowGoal(0, "tut_first_done");
        AdsController.Instance.TrackEventAdjust(FinishedToken);
    }
}

/// <summary>Toast again, now with a topping.</summary>
public sealed class SecondPlayTutorial : ToastLesson
{
    protected override void SetUp() => KeepToastFromBurning();

    protected override IEnumerable<Step> Script()
    {
        Guest(seat: 0, walk: 120, BreakfastCafe.Toast + BreakfastCafe.Egg);
        yield return Tap(0.5f, breadHolder, "tut_second_bread", breadHolder.OnSelect);
        yield return WatchCooking(breadMachine, "tut_second_wait");
        yield return Collect(0, breadMachine);
        yield return Top(0, StationOf<ToppingIngredient>(BreakfastCafe.Egg));
        yield return Serve(0, servePlate);
    }
}

/// <summary>Lets a toast really burn, and has the player throw it away, and an unwanted dish after it.</summary>
public sealed class DestroyFoodTutorial : ToastLesson
{
    Machine? burnMachine;

    static Plate plateFood => servePlate;

    public void ShowStep2(Machine burned) => burnMachine = burned;

    // The tip for the first burn says just what this step has taught, so it would be the same lesson twice.
    void TossBurned()
    {
        burnMachine!.TossFood();
        EventManager.Instance.registerEvents.OfType<FoodTossTutorial>().FirstOrDefault()?.Complete();
    }

    protected override void SetUp()
    {
        breadMachine.isTutToss = true;
        breadMachine.BurnedForLesson += ShowStep2;
    }

    protected override IEnumerable<Step> Script()
    {
        plateFood.StoreCookedFood(BreakfastCafe.Toast + BreakfastCafe.Egg);
        yield return new(1, () => Loc.Get("tut_toss_watch"), Gesture.Watch, AreaOf(breadMachine)) { Until = () => burnMachine is not null };
        yield return new(0, () => Loc.Get("tut_toss_burned"), Gesture.DoubleTap, AreaOf(burnMachine!), TossBurned);
        yield return new(0, () => Loc.Get("tut_toss_dish"), Gesture.DoubleTap, AreaOf(plateFood), plateFood.TossDish)
        {
            OnFirstTap = () => plateFood.activeFood?.animator.Play(FoodAnimatorController.FoodAppear),
        };
    }
}
