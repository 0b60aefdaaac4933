namespace Tastelune.Game.Tutorials;

// The words that scripts are written in. Each step's first number is its delay.
public abstract partial class ScriptedTutorial
{
    /// <summary>The whole wait for a machine while the instant-cook booster is on.</summary>
    protected const float InstantCookWait = 0.2f;

    protected static bool HasInstantCook => LevelInPlay.HasInstantCook;

    protected static float WorkTime(Machine machine) => DataController.Instance.GetMachineWorkTime(machine.id);

    /// <summary>How long to wait for a machine that has just been started.</summary>
    protected static float Cooked(Machine machine, float margin = 0.1f) => HasInstantCook ? InstantCookWait : WorkTime(machine) + margin;

    protected static Step Say(float delay, string key, Func<Rect>? target = null) => new(delay, () => Loc.Get(key), Gesture.TapAnywhere, target);

    /// <summary>Shows what a customer wants, in the restaurant's own words.</summary>
    protected static Step ShowOrder(float delay, CustomerController customer, string? key = null) =>
        Say(delay, key ?? $"tut_order_{gameController.levelData.chapter}", AreaOf(customer));

    protected static Step ShowGoal(float delay, string key) => Say(delay, key, () => TopBarAreas.Objective);

    /// <summary>Points at a station. The text may name it as <c>{0}</c>.</summary>
    protected static Step Tap(float delay, Station station, string key, Action act) =>
        new(delay, () => Describe(key, station), Gesture.Tap, AreaOf(station), act);

    protected static Step Fill(float delay, MachineTray tray) => Tap(delay, tray, "tut_tray", tray.AddIngredient);

    protected static Step SwitchOn(float delay, Machine machine) => Tap(delay, machine, "tut_switch_on", () => machine.FillIngredent());

    /// <summary>Takes a machine's item to wherever it goes next.</summary>
    protected static Step Collect(float delay, Machine machine) => Tap(delay, machine, act: () => machine.ServeFood(), key: machine switch
    {
        Dispenser => "tut_dispenser",
        { Delivery: Delivery.ToCustomer } => "tut_machine_serve",
        { Delivery: Delivery.IntoDish } => "tut_machine_add",
        _ => "tut_machine_plate",
    });

    protected static Step Top(float delay, ToppingTray topping) => Tap(delay, topping, "tut_topping", topping.AddIngredient);

    protected static Step Serve(float delay, Plate plate, string key = "tut_serve") =>
        new(delay, () => Loc.Get(key), Gesture.Tap, AreaOf(plate), plate.ServeFood);

    /// <summary>Lets another customer in, for what a machine makes at a tap.</summary>
    protected static IEnumerable<Step> SecondOrder(float delay, Machine machine)
    {
        yield return ShowOrder(delay, LateGuest(machine.foodId), "tut_order_second");
        yield return SwitchOn(0.2f, machine);
        yield return Serve(Cooked(machine, margin: 0.3f), machine.plates[0]);
    }

    /// <summary>Stays up, with nothing to tap, while a machine that has just been started works.</summary>
    protected static Step WatchCooking(Machine machine, string key)
    {
        var readyAt = Time.Now + WorkTime(machine);
        return new Step(0, () => Loc.Get(key), Gesture.Watch, AreaOf(machine)) { Until = () => Time.Now >= readyAt };
    }

    protected static Func<Rect> AreaOf(Station station) => () => station.tapArea.WorldArea;

    /// <summary>The customer's seat together with its bubble.</summary>
    protected static Func<Rect> AreaOf(CustomerController customer) =>
        () => new Rect(-290, 20, 120, 380).Transform(customer.currentSeat.Node.WorldMatrix);

    static string Describe(string key, Station station)
    {
        var name = Loc.Get(station.IsIngredient ? $"ingredient_{station.id}" : $"machine_{station.id}");
        return Loc.Format(key, $"<color=#E2493B>{name}</color>");
    }
}
