namespace Tastelune.Game.Progression;

/// <summary>Draws, keeps and renews the set of three quests, one of each tier.</summary>
public sealed class QuestController : Singleton<QuestController>
{
    public const string SAVE_FOLDER = "/GameEvent/Quests/";
    public const string QUEST_TIMESTAMP = "quest_timestamp";
    public const string REWARD_STATE = "quest_reward_state";
    public const int SetSize = 3;

    const int SetSeconds = 12 * 3600;
    const float SettleSeconds = 0.25f;

    /// <summary>The placement of each row's video refresh.</summary>
    public static readonly IReadOnlyList<string> RowPlacements = [Placements.Quest1, Placements.Quest2, Placements.Quest3];

    bool hasInit;
    bool hasLoaded;

    public List<Quest> registerQuests { get; } = QuestPool.Build();

    /// <summary>Empty until the set-up has ended.</summary>
    public List<Quest> activeQuests { get; } = [];

    /// <summary>The set was renewed in this run, and the player has not looked at it yet.</summary>
    public bool newQuestActived { get; set; }

    public bool IsReady { get; private set; }

    /// <summary>Whether the gift box of this set was claimed.</summary>
    public static bool ClaimState
    {
        get => Settings.GetInt(REWARD_STATE) == 1;
        set => Settings.SetInt(REWARD_STATE, value ? 1 : 0);
    }

    /// <summary>Negative once the set has run out; it still stays until the next run.</summary>
    public static double SecondsLeft => (double)Settings.GetFloat(QUEST_TIMESTAMP) + SetSeconds - Utils.Now;

    public static bool IsQuestUnlocked() => DataController.Instance.GetLevelState(2, 1) > 0;

    /// <summary>Sets the quests up at a run's first visit to the menu, and writes their progress at every later one.</summary>
    public void InitiateQuest()
    {
        if (hasInit)
        {
            activeQuests.ForEach(quest => quest.SaveToJson());
        }
        else if (IsQuestUnlocked())
        {
            hasInit = true;
            Run(_InitiateQuest());
        }
    }

    /// <summary>After the player's files are gone: no quest listens or is kept, and the next visit to the menu draws afresh.</summary>
    public void StartOver()
    {
        registerQuests.ForEach(quest => quest.UnRegister());
        (hasInit, hasLoaded, IsReady, newQuestActived) = (false, false, false, false);
        activeQuests.Clear();
        registerQuests.Clear();
        registerQuests.AddRange(QuestPool.Build());
    }

    public void LoadFromJson()
    {
        registerQuests.ForEach(quest => quest.LoadFromJson());
        hasLoaded = true;
    }

    /// <summary>Does nothing before the files are read, or blank quests would overwrite them.</summary>
    public void SaveToJson()
    {
        if (hasLoaded)
            registerQuests.ForEach(quest => quest.SaveToJson());
    }

    public bool HasClaimableQuest() => activeQuests.Exists(quest => quest.IsCompleted() && !quest.isClaimed);

    public bool HasUncompletedQuest() => activeQuests.Exists(quest => !quest.IsCompleted() && !quest.isClaimed);

    /// <summary>The caller pays the gold.</summary>
    public void ClaimQuest(int index)
    {
        activeQuests[index].isClaimed = true;
        activeQuests[index].SaveToJson();
    }

    /// <summary>Swaps a quest for another of its tier. False, changing nothing, when there is no other.</summary>
    public bool RenewQuest(int index)
    {
        var old = activeQuests[index];
        if (Draw(old.tier, except: old) is not { } fresh)
            return false;
        old.Deactive();
        fresh.Active();
        fresh.Register();
        activeQuests[index] = fresh;
        return true;
    }

    protected override void OnDestroy() => SaveToJson();

    IEnumerator<Wait> _InitiateQuest()
    {
        LoadFromJson();
        if (registerQuests.Count(quest => quest.isActivated) < SetSize || SecondsLeft < 0)
            yield return Wait.For(RenewSet());
        yield return Wait.Seconds(SettleSeconds);

        activeQuests.AddRange(registerQuests.Where(quest => quest.isActivated));
        foreach (var quest in activeQuests.Where(quest => !quest.isClaimed))
            quest.Register();
        IsReady = true;
    }

    /// <summary>Writes one file a frame.</summary>
    IEnumerator<Wait> RenewSet()
    {
        newQuestActived = true;
        ClaimState = false;
        foreach (var placement in RowPlacements)
            AdsController.Instance.ResetAdsCount(placement);
        Settings.SetFloat(QUEST_TIMESTAMP, (float)Utils.Now);

        // All at once, or a quit between the writes would leave the old set standing under the new stamp.
        registerQuests.ForEach(quest => quest.Reset());
        var chosen = Enumerable.Range(1, SetSize).Select(tier => Draw(tier)).OfType<Quest>().ToList();
        foreach (var quest in registerQuests)
        {
            quest.Deactive();
            yield return Wait.Frame;
        }
        foreach (var quest in chosen)
        {
            quest.Active();
            yield return Wait.Frame;
        }
    }

    Quest? Draw(int tier, Quest? except = null) =>
        registerQuests.FindAll(quest => quest.tier == tier && quest != except && quest.MeetUnlockRequirement()) is { Count: > 0 } candidates
            ? Rng.Pick(candidates)
            : null;
}
