/*
 * Turns the rows in tmpItemIds into what the player owns. GrantRows is the claim itself: it flies
 * each row in, credits it, empties the list and saves. CreditRows serves Pay, which credits ahead
 * of the claim and then sets isPaid, so that GrantRows later adds only the extra from a doubling.
 */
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
        // Cleared first, since the ways to claim all test it: the same rows cannot be granted
        // again on hiding, quitting or destruction.
        canClaimReward = false;
        var menu = withEffects ? MainMenuController.Instance : null;
        foreach (var (id, quantity) in tmpItemIds)
        {
            // Flies in the full amount even if it was paid before: a paid row of 100 that is
            // doubled shows 200 but credits 100 more, and without doubling shows 100 and credits
            // 0.
            FlyIn(id, quantity * multiple, menu);
            // Rows paid when they were offered add only what a doubling brought.
            Credit(id, quantity * (isPaid ? multiple - 1 : multiple));
            if (id == ItemIds.UnlimitedEnergyMinutes)
                menu?.EnergyController.PlayUnlimitedEnergyEffect();
        }
        tmpItemIds.Clear();
        Data.SaveData(true);
    }

    /// <summary>Credits what is on offer now, for the caller to save with its own note that it was taken.</summary>
    void CreditRows()
    {
        // Leaves the rows in the list, as the popup still has to show them and GrantRows to fly
        // them in.
        foreach (var (id, quantity) in tmpItemIds)
            Credit(id, quantity);
    }

    void FlyIn(int id, int amount, MainMenuController? menu)
    {
        switch (id)
        {
            case ItemIds.Gold:
                menu?.IncreaseCoin(Node.WorldPosition, targetEffectReward, amount);
                break;
            case ItemIds.Ruby:
                menu?.IncreaseGem(flyFrom ?? Node.WorldPosition, targetEffectReward, amount);
                break;
            case ItemIds.UnlimitedEnergyMinutes:
                menu?.EnergyController.StopAllRoutines();
                break;
        }
    }

    void Credit(int id, int amount)
    {
        // A paid row that was not doubled arrives here with 0 and must change nothing.
        if (amount <= 0)
            return;
        switch (id)
        {
            case ItemIds.Gold:
                APIController.Instance.LogEventEarnGold(amount, Source);
                Data.Gold += amount;
                break;
            case ItemIds.Ruby:
                APIController.Instance.LogEventEarnRuby(amount, Source);
                Data.Ruby += amount;
                break;
            case ItemIds.UnlimitedEnergyMinutes:
                Data.AddUnlimitedEnergy(amount);
                break;
            // From here to the borders the amount is ignored, as these are owned or not.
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
            // Takes every id up to 9 that no case above has taken, so a counted item numbered that
            // low would not reach AddItem below.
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
        // One check guards all three lists, so a customer already owned is neither activated nor
        // put up to be shown first again.
        if (Data.CustomerOwned.Contains(customer))
            return;
        Data.CustomerOwned.Add(customer);
        Data.CustomerShowFirst.Add(customer);
        Data.CustomerActivated.Add(customer);
    }
}
