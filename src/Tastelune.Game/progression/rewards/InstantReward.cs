namespace Tastelune.Game.Progression;

static class InstantReward
{
    /// <summary>Pays one reward at once, flying it into the menu's counters without showing the reward popup.</summary>
    /// <param name="from">Where the reward is seen, for the rubies and the boosters to fly from; the window's middle otherwise.</param>
    public static void Grant(VodavovReward reward, Vector2? from = null)
    {
        var menu = MainMenuController.Instance;
        var isBooster = LevelDataController.itemArray.Contains(reward.ItemID);
        menu.RewardPanelController.Init(
            AmountOf(ItemIds.Gold), AmountOf(ItemIds.Ruby), AmountOf(ItemIds.UnlimitedEnergyMinutes),
            isBooster ? [reward.ItemID] : [], isBooster ? [reward.Quantity] : [],
            _targetEffectReward: isBooster ? null : reward.ItemID == ItemIds.Gold ? menu.targetCoin : menu.targetRuby, _showPopup: false,
            flyFrom: from);
        // A booster goes straight into the stock; its picture flies into the bag so that it is seen to arrive.
        if (isBooster && reward.Quantity > 0)
            menu.CollectItem(from ?? Vector2.Zero, reward.ItemID);

        int AmountOf(int itemId) => reward.ItemID == itemId ? reward.Quantity : 0;
    }
}
