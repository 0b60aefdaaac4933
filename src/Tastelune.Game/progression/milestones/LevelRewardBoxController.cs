/*
 * Shows one milestone at a time, as the strip hands it over through SetupData, and acts on taps
 * according to the status it was given. A tap on a box still ahead opens the preview, and a tap on
 * a reached one pays out and records the claim.
 */
namespace Tastelune.Game.Progression;

/// <summary>A milestone's box: it pays once when reached, and until then shows what it holds.</summary>
public sealed class LevelRewardBoxController : Component
{
    const string OpenClip = "3open";

    int rewardMilestone;
    BoxStatus boxStatus;

    public required Rig rewardBoxSkeleton { get; init; }

    public required Image progressSlider { get; init; }

    public required Label progressTxt { get; init; }

    public required LevelRewardInforPanelController inforPanel { get; init; }

    /// <summary>
    /// The index counts from 0 and rewardMilestone from 1, so index 2 becomes milestone 3 with the
    /// skin lvl3. Here stage is the stars earned and milestones the stars needed.
    /// </summary>
    public void SetupData(int stage, int milestones, BoxStatus boxStatus, int mileStoneIndex)
    {
        (this.boxStatus, rewardMilestone) = (boxStatus, mileStoneIndex + 1);
        (rewardBoxSkeleton.Skin, rewardBoxSkeleton.Speed) = ($"lvl{rewardMilestone}", 1);
        rewardBoxSkeleton.Play(boxStatus switch { BoxStatus.Reached => "1idle_click_reward", BoxStatus.Claimed => OpenClip, _ => "0idle" });
        progressTxt.Text = $"{stage}/{milestones}";
        progressSlider.Fill = (float)stage / milestones;
    }

    public void OnClickRewardBox()
    {
        if (boxStatus == BoxStatus.Ahead)
            inforPanel.SetUpPanel(rewardMilestone);
        else if (boxStatus == BoxStatus.Reached)
            Claim();
    }

    /// <summary>
    /// Lasts until SetupData sets the speed back to 1.
    /// </summary>
    public void PauseAnim() => rewardBoxSkeleton.Speed = 0;

    void Claim()
    {
        var data = DataController.Instance;
        var reward = MilestoneReward.Of(data.currentChapter, rewardMilestone);
        // Set before the reward popup opens, so that another tap matches neither case in
        // OnClickRewardBox and pays nothing more.
        boxStatus = BoxStatus.Claimed;
        rewardBoxSkeleton.Play("2click_open", then: OpenClip);
        MainMenuController.Instance.RewardPanelController.Init(0, reward.Rubies, reward.EnergyMinutes,
            [.. reward.Items.Select(item => item.itemId)], [.. reward.Items.Select(item => item.itemQuantity)]);
        APIController.Instance.LogEventOpenRewardMilestone($"{data.currentChapter}_{rewardMilestone}");
        data.gameData.AddLevelRewardProgress(data.currentChapter, rewardMilestone);
    }
}
