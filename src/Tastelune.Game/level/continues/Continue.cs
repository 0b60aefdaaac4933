namespace Tastelune.Game.Level;

/// <summary>A way to play on after a level would have been lost. The one for a video is the smaller.</summary>
public sealed record Continue(string Icon, string DescriptionKey, Action<GameController> Effect)
{
    public string Description => Loc.Get(DescriptionKey);

    /// <summary>What an item does; null for an item that is no continue.</summary>
    public static Continue? For(int itemId, bool byVideo = false) => (itemId, byVideo) switch
    {
        (ItemIds.ExtraCustomers, false) => new(CommonIconManager._IconAdd3Customers, "gp_item_add3cus", game => game.OnClickAddCustomer(3)),
        (ItemIds.ExtraCustomers, true) => new(CommonIconManager._IconAdd1Customers, "gp_item_add1cus", game => game.OnClickAdd1Customer(1)),
        (ItemIds.ExtraSeconds, false) => new(CommonIconManager._IconMoreTime, "gp_item_add20sec", game => game.OnClickAddSeconds(20)),
        (ItemIds.ExtraSeconds, true) => new(CommonIconManager._IconMoreTime, "gp_item_add10sec", game => game.OnClickAddSeconds(10)),
        (ItemIds.SecondChance, _) => new(CommonIconManager._IconSecondChange, "gp_item_second_chance", game => game.OnClickSecondChance()),
        _ => null,
    };

    public void Apply()
    {
        Effect(GameController.Instance);
        AudioController.Instance.PlaySfx("sfx/booster");
    }
}
