namespace Tastelune.Tools;

public sealed partial class Traveller
{
    /// <summary>New items come out of their boxes first.</summary>
    const double ShelvesSeconds = 1;

    public int UpgradesBought { get; private set; }

    /// <summary>The first recommended upgrade that the restaurant has unlocked and lacks.</summary>
    public static UpgradableData? NextUpgrade(int restaurant)
    {
        var table = Data.Restaurant(restaurant);
        return (
            from step in table.RecommendedUpgrades
            let item = table.GetMachine(step.Id) ?? (UpgradableData)table.Ingredient(step.Id)
            where item.PlayerLevel < step.Level && IsUnlocked(item)
            select item).FirstOrDefault();
    }

    static bool IsUnlocked(UpgradableData item) =>
        item is MachineData ? Data.IsMachineUnlocked(item.id, -1) : Data.IsIngredientUnlocked(item.id, -1);

    static KitchenItem OnShelf(UpgradableData item) =>
        new(item.id, item is MachineData ? TypeUpgrade.Machine : TypeUpgrade.Ingredient);

    static bool IsUpgrading(UpgradableData item) => OnShelf(item).IsUpgrading;

    /// <summary>From a level's detail, visits the kitchen; false when there is nothing to buy or to fetch.</summary>
    bool TryShopping(int restaurant)
    {
        if (NextUpgrade(restaurant) is not { } first || !(IsUpgrading(first) || first.UpgradePrice() <= Data.Gold))
            return false;
        if (IsUpgrading(first))
            PassTime(TimeSpan.FromSeconds(Math.Max(OnShelf(first).Record!.timeStamp + first.UpgradeTime - Utils.Now, 0)));
        if (!way.TryTap("Upgrade"))
            return RestaurantButton.AreActive;

        game.Wait(ShelvesSeconds);
        while (NextUpgrade(restaurant) is { } item && !IsUpgrading(item) && item.UpgradePrice() <= Data.Gold && TryBuy(item))
            UpgradesBought++;
        return true;
    }

    bool TryBuy(UpgradableData item)
    {
        if (way.GiveWay() || !way.TryTap($"Item {item.id}") || way.GiveWay())
            return false;
        var (gold, price, level) = (Data.Gold, item.UpgradePrice(), item.PlayerLevel);
        if (!way.TryTap("BuyUpgrade"))
            return false;
        // The last level's gold may still be on its way in, so only too small a purse is certain to be wrong.
        if (Data.Gold < gold - price || (item.PlayerLevel != level + 1 && !IsUpgrading(item)))
            throw new InvalidOperationException($"Paying {price} of {gold} left {Data.Gold}, and {item.id} at level {item.PlayerLevel}.");
        return true;
    }
}
