namespace Tastelune.Game.Progression;

static class InstantReward
{
    /// <summary>Pays one reward at once, flying it into the menu's counters without showing the reward popup.</summary>
    public static void Grant(VodavovReward reward)
    {
        var menu = MainMenuController.Instance;
        var isBooster = LevelDataController.itemArray.Contains(reward.ItemID);
        menu.RewardPanelController.Init(
            AmountOf(ItemIds.Gold), AmountOf(ItemIds.Ruby), AmountOf(ItemIds.UnlimitedEnergyMinutes),
            isBooster ? [reward.ItemID] : [], isBooster ? [reward.Quantity] : [],
            _targetEffectReward: isBooster ? null : reward.ItemID == ItemIds.Gold ? menu.targetCoin : menu.targetRuby, _showPopup: false);

        int AmountOf(int itemId) => reward.ItemID == itemId ? reward.Quantity : 0;
    }
}
