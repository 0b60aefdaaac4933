namespace Tastelune.Game.Level;

/// <summary>A prepared dish on a plate or in a machine.</summary>
public abstract class Food : Component
{
    public required FoodBaseData foodBase { get; init; }
    public required FoodAnimatorController animator { get; init; }

    public int FoodId => foodBase.foodId;
    public int[] IngredientIds => foodBase.ingredientIds;

    /// <summary>Answers the dish that takes this one's place with the ingredient added, or null when there is none.</summary>
    public abstract Food? MergeFood(int id);

    /// <summary>Answers whether the food has left its holder, served or thrown away.</summary>
    public abstract bool OnClick();

    public void DisposeFood()
    {
        Node.SetActive(false);
        FoodFactory.Instance.DisposeFood(this);
    }

    public int GetFoodValue(bool isEvent) => IKitchenState.Of(isEvent).GetFoodValue(IngredientIds);
}

/// <summary>The ordinary dish: it takes toppings, a tap serves it and a double tap throws it away.</summary>
public sealed class ComonFood : Food
{
    const float DoubleTapSeconds = 0.5f;

    double clickTimeStamp = double.NegativeInfinity;

    /// <summary>When set, a double tap does not throw it away.</summary>
    public bool isToss { get; set; }

    public override Food? MergeFood(int id)
    {
        var factory = FoodFactory.Instance;
        var mergedId = factory.GetMergeFoodId([.. IngredientIds, id]);
        if (mergedId == FoodFactory.NoFood)
            return null;
        var merged = factory.SpawnFoodById(mergedId, Node.Parent!);
        DisposeFood();
        return merged;
    }

    public override bool OnClick()
    {
        var isSecondTap = Time.Now - clickTimeStamp < DoubleTapSeconds;
        clickTimeStamp = Time.Now;
        if (CustomerFactory.Instance.CheckFood(FoodId))
        {
            CustomerFactory.Instance.ServeFood(this);
        }
        else if (isSecondTap && !isToss)
        {
            GameController.Instance.ThrowAway(FoodId);
        }
        else
        {
            animator.Play(FoodAnimatorController.FoodAppear);
            return false;
        }
        DisposeFood();
        return true;
    }

    // Otherwise the tap that served it would pair up with the first tap on the dish that it is reused for.
    protected override void OnEnable() => clickTimeStamp = double.NegativeInfinity;
}

/// <summary>A dish that its machine serves: it takes no toppings and does nothing when tapped.</summary>
public sealed class Coffee : Food
{
    public override Food? MergeFood(int id) => null;

    public override bool OnClick() => true;
}
