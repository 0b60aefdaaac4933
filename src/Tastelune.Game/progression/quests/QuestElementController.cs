/*
 * Shows one active quest as a card and carries out its claim or swap. The card keeps only an index
 * and looks the quest up in QuestController.activeQuests on each use, so it follows a swap without
 * being told. Clicks change the quest through QuestController, and Celebrate then asks the
 * surrounding panel to update its display.
 */
namespace Tastelune.Game.Progression;

/// <summary>One quest's card, with the one thing that can be done about it: swap it, claim it, or nothing any more.</summary>
public sealed class QuestElementController : Component
{
    public const int RefreshRubies = 5;

    const float VideoRefreshDelay = 0.1f;

    public required int questIndex { get; init; }
    public required Image icon { get; init; }
    public required Label tittle { get; init; }
    public required Label description { get; init; }
    public required Label rewardText { get; init; }
    public required ProgressMeter progressBar { get; init; }
    public required Button claimBtn { get; init; }
    public required VideoButton adsRefreshBtn { get; init; }
    public required Button rubyRefreshBtn { get; init; }
    public required Node tickIcon { get; init; }

    static QuestController Quests => QuestController.Instance;

    /// <summary>
    /// Made on first use because it needs questIndex, which must be a valid index into
    /// RowPlacements, 0 to 2.
    /// </summary>
    VideoOffer Video => field ??= new(QuestController.RowPlacements[questIndex]);
    /// <summary>
    /// Null when the list is shorter than the index, as it is while the quests are still being set
    /// up.
    /// </summary>
    Quest? Shown => Quests.activeQuests.ElementAtOrDefault(questIndex);

    public void UpdateElementDetail()
    {
        Node.SetActive(Shown is not null);
        if (Shown is not { } quest)
            return;
        icon.Picture = quest.Picture;
        tittle.Compose(() => quest.Name);
        description.Compose(() => quest.Description);
        rewardText.SetNumber(quest.coinReward);
        progressBar.Show(quest.count, quest.rewardThreshold, () => quest.Progress);

        // Exactly one of the tick and the three buttons shows. At 5 of 5 unclaimed, isOpen is
        // false and only the claim button appears; once claimed, only the tick does. An open quest
        // offers the video if there is one, else rubies.
        var isOpen = !quest.isClaimed && !quest.IsCompleted();
        var hasVideo = Video.IsAvailable;
        adsRefreshBtn.Offer = Video;
        tickIcon.SetActive(quest.isClaimed);
        claimBtn.SetActive(!quest.isClaimed && !isOpen);
        adsRefreshBtn.SetActive(isOpen && hasVideo);
        rubyRefreshBtn.SetActive(isOpen && !hasVideo);
    }

    public void OnClickClaim()
    {
        // A second tap finds isClaimed set and pays nothing.
        if (Shown is not { isClaimed: false } quest)
            return;
        var (menu, data) = (MainMenuController.Instance, DataController.Instance);
        menu.IncreaseCoin(claimBtn.Node.WorldPosition, menu.targetCoin, quest.coinReward);
        Quests.ClaimQuest(questIndex);
        data.Gold += quest.coinReward;
        data.SaveData(true);
        // The quest's file is written at once, so the gold must not lag behind it.
        data.FlushSaves();
        Celebrate("sfx/complete");
    }

    public void OnClickAdsRefresh() => Video.Show(() => After(VideoRefreshDelay, Refresh));

    public void OnClickRubyRefresh()
    {
        if (GoalPanel.TryCharge(RefreshRubies))
            Refresh();
    }

    void Refresh()
    {
        Quests.RenewQuest(questIndex);
        Celebrate("sfx/whoosh");
    }

    /// <summary>
    /// Call this after the quest has changed, since the panel redraws from the current state.
    /// </summary>
    void Celebrate(string sound)
    {
        AudioController.Instance.PlaySfx(sound);
        this.Pulse(0.05f);
        Node.GetInParents<QuestPanelController>()?.UpdatePanelDisplay();
    }
}
