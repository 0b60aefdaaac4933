/*
 * Defines the quests as a list, each entry pairing a rule for counting progress with a target, a
 * reward in gold and a picture. Counting, Winning and Using make the quest objects for their kinds
 * of rule, while coins and upgrades are created directly. Define then fills in the fields that all
 * kinds share and hands the same object back.
 */
namespace Tastelune.Game.Progression;

/// <summary>Every quest there is, by tier. A quest's key and tier name its file, so they must stay as they are.</summary>
static class QuestPool
{
    /// <summary>
    /// Each call makes new Quest objects, so a change to a quest from one list does not show in
    /// another.
    /// </summary>
    public static List<Quest> Build() =>
    [
        Define(101, "coins", new CoinQuest(), target: 500, gold: 80, "icons/coin"),
        Define(102, "dishes", Counting(VodavovMessageType.OnFoodServed), target: 40, gold: 80, "icons/dish"),
        Define(103, "customers", Counting(VodavovMessageType.OnOrderCompleted), target: 25, gold: 80, "icons/customer"),
        Define(104, "wins", Winning(WinKind.Any), target: 3, gold: 80, "icons/trophy"),
        Define(105, "anti_burn", Using(ItemType.Anti_OverCook), target: 2, gold: 100, "icons/anti-burn"),
        Define(106, "pudding", Using(ItemType.Pudding), target: 2, gold: 100, "icons/pudding"),

        Define(201, "hearts", Counting(VodavovMessageType.OnHeartReceived), target: 45, gold: 160, "icons/heart"),
        Define(202, "no_burn", Winning(WinKind.NothingBurned), target: 4, gold: 160, "icons/no-burn"),
        Define(203, "no_trash", Winning(WinKind.NothingThrown), target: 4, gold: 160, "icons/no-trash"),
        Define(204, "spend", new UpgradeQuest(), target: 600, gold: 180, "icons/upgrade"),
        Define(205, "double_coin", Using(ItemType.Double_Coin), target: 2, gold: 200, "icons/double-coin"),
        Define(206, "instant_cook", Using(ItemType.Instant_Cook), target: 2, gold: 200, "icons/instant-cook"),

        Define(301, "fortune", new CoinQuest(), target: 2500, gold: 300, "shop/coins-2"),
        Define(302, "banquet", Counting(VodavovMessageType.OnFoodServed), target: 200, gold: 300, "icons/portions"),
        Define(303, "no_leave", Winning(WinKind.NobodyLost), target: 8, gold: 320, "icons/no-leave"),
        Define(304, "top_level", new UpgradeQuest { isLevelQuest = true }, target: 2, gold: 350, "icons/upgrade-top"),
        Define(305, "auto_serve", Using(ItemType.AutoServe), target: 3, gold: 350, "icons/auto-serve"),
    ];

    /// <summary>
    /// Makes a new object for each entry, which Define relies on: it writes into the quest it is
    /// given, so one shared by two entries would end up with the values of the later one.
    /// </summary>
    static CommonQuest Counting(VodavovMessageType type) => new() { messageType = type };

    static LevelQuest Winning(WinKind kind) => new() { questType = kind };

    static ItemQuest Using(ItemType item) => new() { itemType = item };

    /// <param name="id">Its hundreds are the tier.</param>
    static Quest Define(int id, string key, Quest quest, int target, int gold, string picture)
    {
        (quest.id, quest.tier, quest.rewardThreshold, quest.coinReward, quest.Picture) = (id, id / 100, target, gold, picture);
        (quest.nameKey, quest.descriptionKey) = ($"quest_{key}", $"quest_{key}_detail");
        // Needs the tier set above, which integer division takes from the id: 204 / 100 is 2, so
        // "spend" becomes "Tier 2 spend". The same key also makes the text keys quest_spend and
        // quest_spend_detail, so renaming it means renaming those texts too.
        quest.defaultName = quest.AssetName = $"Tier {quest.tier} {key}";
        quest.description = "Reach {0}";
        return quest;
    }
}
