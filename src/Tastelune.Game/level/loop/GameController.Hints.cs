/*
 * Points a hand at a useful tap when the player has been idle for a while. SetUpHints collects the
 * stations once they have settled, and OfferHint, which is meant to be called again and again,
 * starts a search when nextHintTime has passed. The search prefers a dish that can be served now,
 * then a step towards an order. Any press hides the hand and starts the idle time anew.
 */
namespace Tastelune.Game.Level;

public sealed partial class GameController
{
    const float IdleSecondsBeforeHint = 8;

    /// <summary>How soon to look again when there was nothing to point at.</summary>
    const float HintRetrySeconds = 0.25f;

    /// <summary>By then the stations have shown or hidden themselves for this level.</summary>
    const float StationsSettleSeconds = 3;

    /// <summary>
    /// These four lists stay empty until SetUpHints fills them, so earlier searches find nothing.
    /// </summary>
    List<ServePlateController> plates = [];
    List<ToppingIngredient> toppings = [];
    List<Machine> machines = [];
    List<IngredientHolder> lstHolder = [];
    double nextHintTime;

    public Food? GetFoddOnPlate() => plates.Find(plate => plate.activeFood is not null)?.activeFood;

    /// <summary>Points the hand at the next useful tap, and answers whether there is one.</summary>
    public bool CanEnableInstructionHand()
    {
        // The first two levels have lessons of their own.
        if (Data.GetLevelState(1, 2) == 0 || (FindDishToServe() ?? FindNextStep()) is not { } station)
            return false;
        var isBurned = station is Machine { state: MachineStates.Burned };
        instructionController.Init(station.Node.WorldPosition, isBurned ? InstructionController.DoubleClick : InstructionController.Click);
        return true;
    }

    protected override void OnAnyPress(Vector2 position)
    {
        nextHintTime = Time.Now + IdleSecondsBeforeHint;
        instructionController.TurnOff();
    }

    void SetUpHints()
    {
        nextHintTime = Time.Now + IdleSecondsBeforeHint;
        After(StationsSettleSeconds, () =>
        {
            (plates, toppings) = (stations.FindAll<ServePlateController>(), stations.FindAll<ToppingIngredient>());
            (machines, lstHolder) = (stations.FindAll<Machine>(), stations.FindAll<IngredientHolder>());
        });
    }

    void OfferHint()
    {
        // A successful hint leaves nextHintTime in the past; from then on only the hand's own
        // state keeps the search from running again.
        if (isTut || isEndGame || Time.Now < nextHintTime || instructionController.handState == HandState.TurnOn)
            return;
        if (!CanEnableInstructionHand())
            nextHintTime = Time.Now + HintRetrySeconds;
    }

    /// <summary>
    /// Ready plates come first. A machine counts only if no holder has its dish's id; the others
    /// are left to FindSourceOf, which also asks for a free plate.
    /// </summary>
    Component? FindDishToServe()
    {
        var customers = CustomerFactory.Instance;
        return plates.Find(plate => plate.activeFood is { } food && customers.CheckFood(food.FoodId))
            ?? (Component?)machines.Find(machine => machine.state == MachineStates.Completed
                && !lstHolder.Exists(holder => holder.id == machine.foodId) && customers.CheckFood(machine.foodId));
    }

    /// <summary>
    /// Takes orders in the sequence of the customers and their products, and stops at the first one
    /// that has a step to offer. For each order a topping goes before a new main ingredient.
    /// </summary>
    Component? FindNextStep() => CustomerFactory.Instance.activeCustomers
        .SelectMany(customer => customer.activeProducts)
        .Select(product => FindToppingFor(product.foodBase) ?? FindSourceOf(product.foodBase.ingredientIds[0]))
        .FirstOrDefault(station => station is not null);

    /// <summary>
    /// Dish ids are sums, so a topping fits when it completes the dish in one go. With a plate
    /// holding dish 10 and an order for 13 with the same main ingredient, topping 3 matches; for an
    /// order of 18 it does not.
    /// </summary>
    ToppingIngredient? FindToppingFor(FoodBaseData dish) => toppings.Find(topping => plates.Exists(plate =>
        plate.activeFood is { } food && food.IngredientIds[0] == dish.ingredientIds[0] && food.FoodId + topping.id == dish.foodId));

    Component? FindSourceOf(int ingredientId)
    {
        // Without an empty plate there is no source to suggest, and the caller moves on to the
        // next order.
        if (!plates.Exists(plate => plate.activeFood is null))
            return null;
        // Raw ingredients are worth a tap only while a machine for them stands idle. Finished food
        // is still preferred to them, and clearing a burned machine comes last.
        var holder = MachineIn(MachineStates.Standby) is null ? null : lstHolder.Find(tray => tray.IsRunning && tray.id == ingredientId);
        return MachineIn(MachineStates.Completed) ?? (Component?)holder ?? MachineIn(MachineStates.Burned);

        Machine? MachineIn(MachineStates state) => machines.Find(machine => machine.foodId == ingredientId && machine.state == state);
    }
}
