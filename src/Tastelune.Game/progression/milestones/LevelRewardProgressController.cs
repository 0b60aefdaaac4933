/*
 * Works out where the current restaurant's milestones stand and passes the chosen one to the
 * single reward box. Enabling the strip picks the milestone to start with, and the two arrow
 * buttons step from there. Each path ends in Show, which reads the stars and claims again and
 * keeps box, markers and arrows in step with startIndex.
 */
namespace Tastelune.Game.Progression;

public enum BoxStatus
{
    Reached = -1,
    Ahead = 0,
    Claimed = 1,
}

/// <summary>The strip of the current restaurant's star milestones, which shows one at a time.</summary>
public sealed class LevelRewardProgressController : Component
{
    int startIndex;

    public required LevelRewardBoxController _LevelRewardBoxes { get; init; }

    public required Button _BtnPrevious { get; init; }

    public required Button _BtnNext { get; init; }

    /// <summary>A marker for each milestone that a restaurant can have.</summary>
    public required Image[] _ListToggle { get; init; }

    static DataController Data => DataController.Instance;

    static int[] Thresholds => Data.CurrentRestaurant.levelRewardProgress;

    static int Stars => Data.GetTotalStageGranted(Data.currentChapter);

    /// <summary>
    /// Too few stars means Ahead, whatever the claim record says; only then does the record decide
    /// between Claimed and Reached. With a threshold of 10, 9 stars give Ahead and 10 give Reached
    /// until it is claimed.
    /// </summary>
    public static (int Threshold, BoxStatus Status) GetRewardMileStone(int index)
    {
        var isClaimed = Data.gameData.GetLevelRewardProgress(Data.currentChapter).rewardProgress[index] == 1;
        return (Thresholds[index], Stars < Thresholds[index] ? BoxStatus.Ahead : isClaimed ? BoxStatus.Claimed : BoxStatus.Reached);
    }

    public void TriggerBtnGoPrevious() => Show(Math.Max(startIndex - 1, 0));

    public void TriggerBtnGoNext() => Show(Math.Min(startIndex + 1, Thresholds.Length - 1));

    public void RefreshBtn()
    {
        _BtnPrevious.SetActive(startIndex > 0);
        _BtnNext.SetActive(startIndex < Thresholds.Length - 1);
    }

    /// <summary>
    /// Takes the milestone counted from 1, unlike the index that Show takes.
    /// </summary>
    public void ShowRewardInfo(int milestone) => _LevelRewardBoxes.inforPanel.SetUpPanel(milestone);

    /// <summary>
    /// Starts at the first milestone not yet claimed. When all are claimed, FirstOrDefault falls
    /// back to 0, which is the first milestone.
    /// </summary>
    protected override void OnEnable() =>
        Show(Enumerable.Range(0, Thresholds.Length).FirstOrDefault(index => GetRewardMileStone(index).Status != BoxStatus.Claimed));

    void Show(int index)
    {
        startIndex = index;
        var (threshold, status) = GetRewardMileStone(index);
        _LevelRewardBoxes.SetupData(Stars, threshold, status, index);
        foreach (var (place, marker) in _ListToggle.Index())
        {
            marker.SetActive(place < Thresholds.Length);
            marker.Color = place == index ? Palette.DeepTeal : Palette.Wood.WithAlpha(0.35f);
        }
        RefreshBtn();
    }
}
