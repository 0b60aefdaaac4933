/*
 * Plays the notice of one quest's progress. QuestMenuController reuses a single instance, calling
 * Init for each changed quest in turn and hiding the node after the last.
 */
namespace Tastelune.Game.Progression;

/// <summary>Rises from the window's edge and runs a quest's bar from where the player last saw it to where it is.</summary>
public sealed class QuestFloatUpNotification : Component
{
    const float CountSeconds = 0.75f;

    public required Image icon { get; init; }
    public required Label tittle { get; init; }
    public required Label description { get; init; }
    public required ProgressMeter progressBar { get; init; }
    public required Node tickImage { get; init; }
    public required Animator animator { get; init; }

    public void Init(Quest quest)
    {
        icon.Picture = quest.Picture;
        tittle.Compose(() => quest.Name);
        description.Compose(() => quest.Description);
        progressBar.Show(quest.tmpCount, quest.rewardThreshold);
        // The previous quest may have left the tick on.
        tickImage.SetActive(false);
        Node.SetActive(true);
        Run(DoQuestAnimation(quest));
    }

    public void HideFloatNotification() => Node.SetActive(false);

    /// <summary>
    /// The waits add up to 1.5 s, and the 0.6 s exit ends at 2.1 s, inside the 2.25 s that
    /// QuestMenuController allows before it starts the next notice.
    /// </summary>
    IEnumerator<Wait> DoQuestAnimation(Quest quest)
    {
        animator.Play(Popup.Appear);
        yield return Wait.Seconds(0.5f);
        // Relies on tmpCount still holding the old progress; the caller updates it only after its
        // wait.
        progressBar.Count(quest.tmpCount, quest.count, quest.rewardThreshold, CountSeconds).Eased(Ease.OutQuint);
        yield return Wait.Seconds(CountSeconds);
        if (quest.IsCompleted())
        {
            tickImage.SetActive(true);
            tickImage.Pulse(0.5f);
            AudioController.Instance.PlaySfx("sfx/complete");
        }
        yield return Wait.Seconds(0.25f);
        animator.Play(Popup.Disappear);
    }
}
