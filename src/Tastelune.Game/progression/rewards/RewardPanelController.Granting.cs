namespace Tastelune.Game.Progression;

// What each row gives.
public sealed partial class RewardPanelController
{
    const string Source = "reward";
    const string ShowOffSkinKey = "showoff_skin_2022";

    static DataController Data => DataController.Instance;

    /// <param name="withEffects">False when the menu is on its way out.</param>
    void GrantRows(bool withEffects)
    {
        canClaimReward = false;
        var menu = withEffects ? MainMenuController.Instance : null;
        foreach (var (id, quantity) in tmpItemIds)
            Grant(id, quantity * multiple, menu);
        tmpItemIds.Clear();
        Data.SaveData(true);
    }

    void Grant(int id, int amount, MainMenuController? menu)
    {
        switch (id)
        {
            case ItemIds.Gold:
                APIController.Instance.LogEventEarnGold(amount, Source);
                menu?.IncreaseCoin(Node.WorldPosition, targetEffectReward, amount);
                Data.Gold += amount;
                break;
            case ItemIds.Ruby:
                APIController.Instance.LogEventEarnRuby(amount, Source);
                menu?.IncreaseGem(flyFrom ?? Node.WorldPosition, targetEffectReward, amount);
                Data.Ruby += amount;
                break;
            case ItemIds.UnlimitedEnergyMinutes:
                menu?.EnergyController.StopAllRoutines();
                Data.AddUnlimitedEnergy(amount);
                menu?.EnergyController.PlayUnlimitedEnergyEffect();
                break;
            case RewardIds.FairyAvatar or RewardIds.SorcererAvatar or RewardIds.NoelAvatar:
                Data.AddAvatarToCollection(id);
                break;
            case RewardIds.HalloweenCustomer:
                AddSpecialCustomer(RewardIds.Vampire);
                break;
            case RewardIds.ChristmasCustomer:
                AddSpecialCustomer(RewardIds.SnowQueen);
                break;
            case RewardIds.SantaSkin:
                Data.AddCustomerSkin(id);
                Settings.SetInt(ShowOffSkinKey, 1);
                break;
            case <= RewardIds.LastBorder:
                Data.GetGameData().AddBorderId(id);
                break;
            default:
                Data.AddItem(id, amount);
                break;
        }
    }

    static void AddSpecialCustomer(int customer)
    {
        if (Data.CustomerOwned.Contains(customer))
            return;
        Data.CustomerOwned.Add(customer);
        Data.CustomerShowFirst.Add(customer);
        Data.CustomerActivated.Add(customer);
    }
}
