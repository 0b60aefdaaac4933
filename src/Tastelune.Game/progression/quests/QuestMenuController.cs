namespace Tastelune.Game.Progression;

/// <summary>The menu's quest button with its badges, and the notices of progress made since the player last looked.</summary>
public sealed class QuestMenuController : Singleton<QuestMenuController>
{
    const int TutorialId = 7;
    const float RepeatTapSeconds = 0.5f;
    const float NoticeSeconds = 2.25f;

    public required Button questBtn { get; init; }
    public required Node newQuestNoti { get; init; }
    public required Node questCompletedNoti { get; init; }
    public required QuestFloatUpNotification floatUpNotification { get; init; }

    double clickTimeStamp = double.NegativeInfinity;

    static QuestController Quests => QuestController.Instance;

    public void DisplayQuestIcon()
    {
        questBtn.SetActive(QuestController.IsQuestUnlocked());
        newQuestNoti.SetActive(Quests.newQuestActived);
        questCompletedNoti.SetActive(Quests.HasClaimableQuest());
    }

    public void OnClickQuestBtn()
    {
        Quests.newQuestActived = false;
        newQuestNoti.SetActive(false);
        questCompletedNoti.SetActive(false);
        if (Time.Now - clickTimeStamp < RepeatTapSeconds)
            return;
        clickTimeStamp = Time.Now;
        MainMenuController.Instance.Place(QuestPanelView.Build());
    }

    /// <summary>Points at the button, once for each player.</summary>
    public void DisplayQuestTutorial()
    {
        if (!QuestController.IsQuestUnlocked() || !DataController.Instance.HasRestaurantTutorial(TutorialId))
            return;
        DataController.Instance.SaveData(true);
        After(1, () => Scenes.Active.Add(QuestMenuView.Tutorial(questBtn, OnClickQuestBtn)));
    }

    protected override void Start()
    {
        DisplayQuestIcon();
        Quests.InitiateQuest();
        Run(DisplayFloatNotification());
    }

    IEnumerator<Wait> DisplayFloatNotification()
    {
        // A run's first visit has only just begun to read the quests, so the badges are set again.
        yield return Wait.Until(() => Quests.IsReady && !SceneController.Instance.isLoading);
        DisplayQuestIcon();
        foreach (var quest in Quests.activeQuests.FindAll(quest => quest.count != quest.tmpCount))
        {
            // It would go unseen beneath a popup, such as the next level's detail.
            if (MainMenuController.Instance.hideUI)
                yield return Wait.While(() => MainMenuController.Instance.hideUI);
            if (quest.isClaimed || !quest.isActivated)
                continue;
            floatUpNotification.Init(quest);
            yield return Wait.Seconds(NoticeSeconds);
            quest.tmpCount = quest.count;
        }
        floatUpNotification.HideFloatNotification();
    }
}
