namespace Tastelune.Game.Menu;

// How packs, passes and events hand out their rewards. All need the main menu, and leave saving to the caller.
public sealed partial class UIController
{
    /// <summary>Grants each at once and flies it in.</summary>
    public static void EarnReward(IEnumerable<VodavovReward> listItem, Vector2 SpawnPosition)
    {
        foreach (var item in listItem)
            EarnReward(item, SpawnPosition);
    }

    /// <summary>Grants it at once and flies it in.</summary>
    public static void EarnReward(VodavovReward item, Vector2 SpawnPosition)
    {
        var (data, menu) = (DataController.Instance, MainMenuController.Instance);
        switch (item.ItemID)
        {
            case ItemIds.UnlimitedEnergyMinutes:
                data.AddUnlimitedEnergy(item.Quantity);
                menu.EnergyController.PlayUnlimitedEnergyEffect();
                break;
            case ItemIds.Ruby:
                data.Ruby += item.Quantity;
                menu.IncreaseGem(SpawnPosition, menu.targetRuby, item.Quantity);
                break;
            case ItemIds.Gold:
                data.Gold += item.Quantity;
                menu.IncreaseCoin(SpawnPosition, menu.targetCoin, item.Quantity);
                break;
            default:
                data.AddItem(item.ItemID, item.Quantity);
                menu.CollectItem(SpawnPosition, item.ItemID);
                break;
        }
    }

    /// <summary>Offers it in the reward popup.</summary>
    public static void EarnReward(VodavovReward reward) =>
        EarnReward([reward.ItemID is RewardIds.HalloweenCustomer or RewardIds.ChristmasCustomer ? new(reward.ItemID, 1) : reward]);

    /// <summary>Offers them all in one reward popup, each currency summed.</summary>
    public static void EarnReward(IReadOnlyList<VodavovReward> reward) => Offer(reward, paid: false);

    /// <summary>
    /// Credits them at once and shows them in the reward popup, which only flies them in: for a claim that the caller
    /// notes and saves with them.
    /// </summary>
    public static void PayReward(IReadOnlyList<VodavovReward> reward) => Offer(reward, paid: true);

    static void Offer(IReadOnlyList<VodavovReward> reward, bool paid)
    {
        var items = reward.Where(row => row.ItemID is not (ItemIds.Gold or ItemIds.Ruby or ItemIds.UnlimitedEnergyMinutes)).ToList();
        var (gold, rubies, minutes) = (Sum(ItemIds.Gold), Sum(ItemIds.Ruby), Sum(ItemIds.UnlimitedEnergyMinutes));
        int[] ids = [.. items.Select(row => row.ItemID)];
        int[] amounts = [.. items.Select(row => row.Quantity)];
        var panel = MainMenuController.Instance.RewardPanelController;
        if (paid)
            panel.Pay(gold, rubies, minutes, ids, amounts);
        else
            panel.Init(gold, rubies, minutes, ids, amounts);

        int Sum(int id) => reward.Where(row => row.ItemID == id).Sum(row => row.Quantity);
    }
}
