namespace Tastelune.Game.Stations;

/// <summary>The fair's oven. It keeps only the id of its pizza, and shows it by a skin.</summary>
public sealed class PizzaMachine() : Oven(CookerProfile.Usual with { UsesSharedSound = true, Reveal = null })
{
    /// <summary>The pizzas that it bakes, in the order of their skins.</summary>
    public int[] cookableFoodIds { get; set; } = [];

    protected override int BurnedId => foodId;

    public override bool StoreCookedFood(int id) => cookableFoodIds.Contains(id) && base.StoreCookedFood(id);

    protected override void Load(int id) => animationController.SetItemSkin(Array.LastIndexOf(cookableFoodIds, id) + 1);

    protected override bool Deliver()
    {
        if (!LevelInPlay.IsWanted(ItemId))
            return false;
        LevelInPlay.ServeFrom(foodPos, ItemId);
        return true;
    }

    protected override void OnWorkDone()
    {
        base.OnWorkDone();
        AutoServe();
    }
}
