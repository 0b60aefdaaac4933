/*
 * Keeps the quest panel in step with QuestController: the rows, the number of quests claimed, the
 * countdown and the gift. OnOpened draws the panel at once and, while the quests are not ready,
 * has ShowWhenReady draw it again when they are. UpdatePanelDisplay works everything out afresh
 * from the active quests and ClaimState, while Update touches only the countdown.
 */
namespace Tastelune.Game.Progression;

/// <summary>The three quests, the time that they have left, and the gift box for claiming them all.</summary>
public sealed class QuestPanelController : GoalPanel
{
    const int GiftEnergyMinutes = 30;

    public required Label questTittle { get; init; }
    public required Label countDownText { get; init; }
    public required ProgressMeter progress { get; init; }
    public required Button claimBtn { get; init; }
    public required Node tick { get; init; }
    public required Label guideText { get; init; }
    public required Rig giftBox { get; init; }
    public required QuestElementController[] rows { get; init; }

    /// <summary>
    /// No clamped value in Update equals -1, so the first Update writes the text even when 0
    /// seconds are left.
    /// </summary>
    int shownSeconds = -1;

    protected override float RemovalSeconds => Popup.CloseSeconds;

    static QuestController Quests => QuestController.Instance;

    /// <summary>Redraws the rows too: the gold of one quest may well complete another.</summary>
    public void UpdatePanelDisplay()
    {
        foreach (var row in rows)
            row.UpdateElementDetail();

        // An empty list counts as open, so that the gift is not offered before there are quests;
        // otherwise one quest left to complete or claim keeps it back.
        var isOpen = Quests.activeQuests.Count == 0 || Quests.HasUncompletedQuest() || Quests.HasClaimableQuest();
        var isClaimed = !isOpen && QuestController.ClaimState;
        questTittle.Key = isClaimed ? "daily_tittle_mission_next" : "daily_tittle_mission_end";
        guideText.SetActive(isOpen);
        claimBtn.SetActive(!isOpen && !isClaimed);
        tick.SetActive(isClaimed);
        giftBox.Play(isClaimed ? "open" : "idle_click");

        var done = Quests.activeQuests.Count(quest => quest.IsCompleted() && quest.isClaimed);
        progress.Show(done, QuestController.SetSize, () => $"{Loc.Get("achi_complete")} {done}/{QuestController.SetSize}");
    }

    public void OnClickClaim()
    {
        if (QuestController.ClaimState)
            return;
        // Set before anything else happens, so that a second click stops at the check above.
        QuestController.ClaimState = true;
        OnHide();
        Menu.RewardPanelController.Init(0, 0, GiftEnergyMinutes, [DataController.Instance.GetRandomItemId()], [1]);
    }

    protected override void OnOpened()
    {
        UpdatePanelDisplay();
        if (!Quests.IsReady)
            Run(ShowWhenReady());
    }

    protected override void Update()
    {
        var left = (int)Math.Max(QuestController.SecondsLeft, 0);
        if (left == shownSeconds)
            return;
        shownSeconds = left;
        countDownText.Text = $"{Utils.GetHours(left)}h {Utils.GetMinutes(left)}m {Utils.GetSeconds(left)}s";
    }

    IEnumerator<Wait> ShowWhenReady()
    {
        yield return Wait.Until(() => Quests.IsReady);
        UpdatePanelDisplay();
    }
}
