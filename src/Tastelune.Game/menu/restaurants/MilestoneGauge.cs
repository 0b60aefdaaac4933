/*
 * Shows a restaurant's progress to its next star reward as a bar, a count and a chest animation.
 * Build only assembles the parts; Show reads the current data and must be called again whenever
 * stars or claims change.
 */
namespace Tastelune.Game.Menu;

/// <summary>A restaurant's stars against its next unclaimed star reward, with the chest that holds it.</summary>
public sealed class MilestoneGauge : Component
{
    public required Image _MileStoneSlider { get; init; }
    public required Label _TxtProgress { get; init; }
    public required Rig _RewardBoxSkeleton { get; init; }

    public static MilestoneGauge Build(float width)
    {
        var gauge = new MilestoneGauge
        {
            _MileStoneSlider = new Image("ui/bar-gold"),
            _TxtProgress = Blank(Styles.Tag),
            _RewardBoxSkeleton = new Rig("props/chest"),
        };
        return gauge.With(
            ProgressBar(gauge._MileStoneSlider, width, 46),
            gauge._TxtProgress,
            Icon("icons/star", 64).At(-width / 2, 2),
            gauge._RewardBoxSkeleton.Scaled(0.38f).At(width / 2 + 8, 8));
    }

    public void Show(int chapter)
    {
        var data = DataController.Instance;
        var stars = data.GetTotalStageGranted(chapter);
        var claims = data.GetGameData().GetLevelRewardProgress(chapter).rewardProgress;
        var goals = data.GetRestaurantById(chapter)?.levelRewardProgress ?? [];
        // Takes the first goal that is unreached or unclaimed. With goals 10, 20, 30, 25 stars and
        // only the first claimed, it is 20: the text reads 25/20 and the chest plays "idle_click".
        // The cast makes "none left" null instead of 0.
        var goal = goals.Where((needed, index) => stars < needed || claims[index] == 0).Cast<int?>().FirstOrDefault();

        // Without a goal the division gives null and the bar is full.
        _MileStoneSlider.Fill = (float?)stars / goal ?? 1;
        if (goal is null)
            _TxtProgress.Key = "map_milestone_max";
        else
            _TxtProgress.Text = $"{stars}/{goal}";
        _RewardBoxSkeleton.Play(goal is null ? "open" : stars < goal ? "idle" : "idle_click");
    }
}
