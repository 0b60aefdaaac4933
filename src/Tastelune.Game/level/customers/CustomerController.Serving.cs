/*
 * Handles a dish handed to a waiting customer. ServeFood starts a coroutine that books the order
 * and the gold at once, then waits while the dish flies to its place in the order bubble. Only
 * after the landing come the happy animation, the combo burst, the coins and the patience given
 * back. Whatever is needed after the wait is read before it, because the food and the ordered
 * product may be gone by then.
 */
namespace Tastelune.Game.Level;

public sealed partial class CustomerController
{
    /// <summary>The share of their full patience that each dish but the last gives back.</summary>
    const float PatiencePerDish = 0.2f;

    const float DishSpeed = 10 * Canvas.Unit;
    const float ShortestFlight = 0.15f;
    const float LongestFlight = 0.23f;
    const float EatenScale = 0.25f;

    static readonly Vector2 Lift = new(0, 0.2f * Canvas.Unit);

    /// <summary>The food is only read, at once: its holder may dispose of it straight away.</summary>
    public void ServeFood(Food food) => Run(_ServeFood(food));

    IEnumerator<Wait> _ServeFood(Food food)
    {
        var foodId = food.FoodId;
        Send(VodavovMessageType.OnFoodServed);
        foodOrders.Remove(foodId);
        var value = food.GetFoodValue(isEvent) * (LevelDataController.Instance.CheckItemActive(ItemIds.DoubleCoin) ? 2 : 1);
        gameController.IncreaseGold(value, isCombo: false);

        if (activeProducts.Find(product => product.FoodId == foodId) is { } ordered)
        {
            // Read before OnFoodServed is called and not wrapped, so after a fifth step it is 6
            // and no burst appears.
            var combo = gameController.comboBar.Combo + 1;
            var slotPosition = ordered.Node.Parent!.WorldPosition;
            // Taken off the list before the flight, so that a second dish of the same kind served
            // meanwhile finds another product.
            activeProducts.Remove(ordered);
            gameController.OnFoodServed(foodId);
            yield return Wait.Seconds(FlyToOrder(food, ordered));

            animationController.PlayAnimation(CustomerAnimationController.Happy);
            gameController.comboBar.SpawnComboEffect(currentSeat.productsPos[0].WorldPosition + Lift, combo);
            if (Level.ObjectiveType() == Objectives.Dishes)
                PropFactory.Instance.SpawnDish(foodId, slotPosition, ObjectiveIcon, gameController.ScaleObjecttiveIcon);
        }

        // Asked after the flight, as the customer may have stopped waiting during it. The last
        // dish leaves no orders and so gives no patience back.
        if (isWaiting && foodOrders.Count > 0)
            CloseUpOrder();
        var purse = Level.ObjectiveType() == Objectives.Gold ? ObjectiveIcon : null;
        PropFactory.Instance.SpawnCoin(value, Node.WorldPosition + new Vector2(0, Canvas.Unit), purse, gameController.ScaleObjecttiveIcon);
        LevelMissions.CountDish();
    }

    /// <summary>Answers how long the flight takes.</summary>
    static float FlyToOrder(Food food, Product ordered)
    {
        var (from, to) = (food.Node.WorldPosition, ordered.Node.WorldPosition);
        // At 10 units a second, a distance of 2 units takes 0.2 seconds; 1 unit is held up to 0.15
        // and 5 units are cut to 0.23.
        var seconds = Math.Clamp(Vector2.Distance(from, to) / DishSpeed, ShortestFlight, LongestFlight);
        // A copy makes the flight, under the slot's node, so the holder is free to dispose of the
        // real food.
        var flying = ProductFactory.Instance.SpawnProductById(food.FoodId, from + Lift, ordered.Node.Parent!);
        flying.SetLayer(food);
        flying.MoveToWorld(to, seconds).Eased(Ease.InQuad);
        flying.ScaleTo(EatenScale, seconds).Eased(Ease.InQuint).Then(flying.Dispose);
        ordered.ScaleTo(EatenScale, seconds).Eased(Ease.InQuint).Then(ordered.Dispose);
        return seconds;
    }

    void CloseUpOrder()
    {
        // With a full patience of 40 seconds a dish gives back 8: 20 left becomes 28, but 35 stops
        // at 40.
        remainTime = MathF.Min(remainTime + PatiencePerDish * waitTime, waitTime);
        // The products still ordered move to the places meant for the smaller count, before the
        // seat shrinks to match.
        for (var i = 0; i < activeProducts.Count; i++)
            activeProducts[i].SetParent(GetProductPos(i, activeProducts.Count));
        currentSeat.ShrinkTo(activeProducts.Count);
    }
}
