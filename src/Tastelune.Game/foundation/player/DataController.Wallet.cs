/*
 * Changes the player's balances and items in the loaded record and notifies the rest of the game
 * of some changes. Gold and rubies are written here along with their side effects, while energy
 * and rank rules are handed to helper objects built around this controller. Item amounts come from
 * the record, item names and costs from the item table. Setting gold or rubies does not save, so
 * callers ask for SaveData afterwards. A record must be loaded first, because gameData throws
 * without one.
 */
namespace Tastelune.Game.Foundation;

// Gold, rubies, energy, items, spending and the piggy bank.
public sealed partial class DataController
{
    public const int EnergyCap = 5;
    public const int VipEnergyCap = 8;
    public const string RubySpentKey = RubiesSpent.CountKey;
    public const string RubySpentTimeKey = RubiesSpent.SinceKey;
    public const string WatchedAdsKey = SpendingRank.WatchedAdsKey;

    const int RubiesSpentChristmasMission = 20;

    /// <summary>Gold or rubies have changed.</summary>
    public event Action? onDataChange;

    /// <summary>
    /// Indexed by PbLevel - 1, so the number of entries is also the highest piggy bank level.
    /// </summary>
    public static IReadOnlyList<int> pbStorageMilestone { get; } = [240, 720, 1200, 2400, 4800, 12000, 24000];

    public int Level => gameData.Level;

    public int Gold
    {
        get => gameData.gold;
        set
        {
            // The message carries the signed difference, so it is built before the assignment:
            // going from 100 to 70 sends -30. Computed a line later it would be 0.
            MessageManager.Instance.SendMessage(new Message(VodavovMessageType.OnCoinChange, value - gameData.gold));
            gameData.gold = value;
            onDataChange?.Invoke();
        }
    }

    public int Ruby
    {
        get => gameData.ruby;
        set
        {
            // Positive only when the balance falls: 50 to 30 gives 20, which is tallied and
            // reported to the mission. A gain gives a negative number and skips both, but still
            // raises onDataChange.
            var spent = gameData.ruby - value;
            gameData.ruby = value;
            if (spent > 0)
            {
                RubiesSpent.Tally(spent);
                EventGameController.Instance.DoMissionEvent(NameEvent.Event_Xmax, true, RubiesSpentChristmasMission, spent);
            }
            onDataChange?.Invoke();
        }
    }

    /// <summary>Pays a price beyond the gold in hand: all the gold goes, and the rubies that stand for the rest.</summary>
    public void PayAllGoldAndRubies(int rubies)
    {
        // Goes through the setter, so the rubies count as spent. Each of the two setters raises
        // onDataChange, and at the first one the gold is still the old amount.
        Ruby -= rubies;
        Gold = 0;
    }

    /// <summary>
    /// Made on first use and then kept, even when another record is adopted.
    /// </summary>
    public EnergyRules Energies => field ??= new(this);

    public int MaxEnergy => Energies.Cap;

    /// <summary>Setting it saves. Gaining energy, or spending the first of a full bar, starts the wait for the next point anew.</summary>
    public int Energy { get => gameData.energy; set => Energies.Set(value); }

    public double EnergyTimeStamp { get => gameData.energyTimeStamp; set => gameData.energyTimeStamp = value; }
    public double UnlimitedEnergyTimeStamp { get => gameData.unlimitedEnergyTimeStamp; set => gameData.unlimitedEnergyTimeStamp = value; }
    public int UnlimitedEnergyDuration { get => gameData.unlimitedEnergyTime; set => gameData.unlimitedEnergyTime = Math.Max(value, 0); }

    public int Rank { get => gameData.rank; set => gameData.rank = value; }

    public SpendingRank Spending => field ??= new(this);

    public int PbLevel
    {
        // Reading also writes: a stored 0 becomes 1 in the record. A stored level above the table
        // is only clamped in the result, so 9 reads as 7 and CurrentPbStorage stays within the
        // table.
        get => Math.Clamp(gameData.pbLevel = gameData.pbLevel == 0 ? 1 : gameData.pbLevel, 1, pbStorageMilestone.Count);
        set => gameData.pbLevel = Math.Clamp(value, 1, pbStorageMilestone.Count);
    }

    /// <summary>
    /// Clamped on setting only, against the storage of the present level: 800 at level 2 is stored
    /// as 720. Raise PbLevel before adding rubies meant for the larger storage.
    /// </summary>
    public int PbRuby { get => gameData.pbRuby; set => gameData.pbRuby = Math.Clamp(value, 0, CurrentPbStorage); }
    public int PbTimeDuration { get => gameData.pbTimeDuration; set => gameData.pbTimeDuration = value; }
    public double PbTimeStamp { get => gameData.pbTimeStamp; set => gameData.pbTimeStamp = value; }
    public int CurrentPbStorage => pbStorageMilestone[PbLevel - 1];

    /// <summary>
    /// Compares with &gt;= because lowering PbLevel does not trim rubies already stored.
    /// </summary>
    public bool IsFullPB() => PbRuby >= CurrentPbStorage;

    /// <inheritdoc cref="EnergyRules.RefundOne"/>
    public void IncreaseOneEnergy() => Energies.RefundOne();

    /// <inheritdoc cref="EnergyRules.AddUnlimited"/>
    public void AddUnlimitedEnergy(int minutes) => Energies.AddUnlimited(minutes);

    public bool IsUnlimitedEnergy() => Energies.IsUnlimited;

    public int GetUnlimitedEnergyTime() => UnlimitedEnergyDuration;

    public void AddItem(int itemId, int amount) => gameData.AddItem(itemId, amount);

    public void UseItem(int itemId, int amount)
    {
        gameData.UseItem(itemId, amount);
        // Sent after the record has changed; it names the item but not the amount.
        MessageManager.Instance.SendMessage(new Message(VodavovMessageType.OnUseItem, itemId));
    }

    public int GetItemQuantity(int itemId) => gameData.GetItemQuantity(itemId);

    public bool HasClaimFree(int itemId) => gameData.HasClaimFree(itemId);

    public void ClaimFree(int itemId) => gameData.ClaimFree(itemId);

    public bool IsItemUnlocked(int itemId) => itemsData.IsItemUnlock(itemId);

    public string GetItemName(int itemId) => itemsData.GetItemName(itemId);

    public string? GetItemUnlockMessage(int itemId) => itemsData.GetItemUnlockMessage(itemId);

    public ItemData? GetItemDataById(int itemId) => itemsData.GetItemDataById(itemId);

    public int GetItemCost(int itemId) => itemsData.GetItemCost(itemId);

    public int GetRandomItemId() => itemsData.GetRandomItemId();

    /// <summary>
    /// Builds a new list on each call, in table order, with a repeated id kept once.
    /// </summary>
    public List<int> GetAllItemIds() => [.. itemsData.items.Select(item => item.id).Distinct()];

    public void DeCreaseRank() => Spending.Lower();

    public void InCreaseRank() => Spending.Raise();

    /// <inheritdoc cref="SpendingRank.Add"/>
    public void AddIapDaily(float value) => Spending.Add(value);
}
