/*
 * Shows one mission at its current tier and lets the player claim that tier or go to a level that
 * helps. LoadItem redraws the row from the mission's data, at the start and again after each
 * claim. A claim touches two stores, the game data with the rubies and the missions' own file, and
 * the order of steps in EventGetReward keeps them in agreement.
 */
namespace Tastelune.Game.Progression;

/// <summary>A mission's row. It stays closed until the mission's restaurant is reached.</summary>
public sealed class ItemMission(MissionPanelControler panel, MissionData missionData) : Component
{
    public const string Open = "Open";

    public required Image iconCup { get; init; }
    public required Label missionName { get; init; }
    public required Label missionName1 { get; init; }
    public required Label txtRewardMisson { get; init; }
    public required ProgressMeter barProcess { get; init; }
    public required Button btnClaim { get; init; }
    public required Button btnGo { get; init; }
    public required Node[] star { get; init; }
    public required Animator ani { get; init; }

    public MissionData Mission => missionData;

    public void LoadItem()
    {
        if (missionData.IsFinished)
        {
            Node.Hidden().Destroy();
            return;
        }
        (missionName.Key, iconCup.Picture) = (missionData.nameMission, MissionViews.ClosedCup);
        // A restaurant not yet reached leaves the row with only its name and the closed cup, as
        // the Open trigger comes later.
        if (missionData.idRestaurant > LevelDataController.Instance.restaurantHighestOfZone)
            return;

        var tier = missionData.Tier;
        ani.SetTrigger(Open);
        missionName1.Compose(() => Loc.Format(tier.describe, tier.target));
        iconCup.Picture = MissionViews.CupOf(missionData.TierIndex);
        txtRewardMisson.SetNumber(tier.reward);
        barProcess.Show(missionData.finishNow, tier.target);
        // TierIndex counts the tiers already behind the player: at 2, the stars 0 and 1 are lit.
        foreach (var (index, earned) in star.Index())
            earned.SetActive(index < missionData.TierIndex);
        btnClaim.SetActive(missionData.CanClaim);
        // Offered only while there is nothing to claim and the mission belongs to a restaurant, as
        // OnClickGo searches by its id.
        btnGo.SetActive(!missionData.CanClaim && missionData.idRestaurant > 0);
    }

    public void EventGetReward()
    {
        if (!missionData.CanClaim)
            return;
        var paid = DataController.Instance.GetGameData().missionTiersPaid;
        // Must be taken before ClaimTier, while the mission still stands at the tier being paid.
        var tier = MissionController.Instance.missionGame.TierPaidNote(missionData);
        // A tier already noted is not paid again. If the game stops after the flush but before
        // ClaimTier, the next claim only moves the mission on.
        if (!paid.Contains(tier))
        {
            paid.Add(tier);
            MainMenuController.Instance.RewardPanelController.Init(0, missionData.Tier.reward, 0, [], [], _showPopup: false);
        }
        // The missions' file is written at once, so the rubies and their note must not lag behind it.
        DataController.Instance.FlushSaves();
        MissionController.Instance.ClaimTier(missionData);
        LoadItem();
        panel.ShowRewardState();
    }

    /// <summary>
    /// Picks the first point of the mission's restaurant that still has stages to earn; without a
    /// loaded zone, LeaveFor receives null.
    /// </summary>
    public void OnClickGo() => panel.LeaveFor(MainMenuController.Instance.zoneControler?.Points.Find(point =>
        point.indexChapter == missionData.idRestaurant && point.indexStarLevel < BtnSelectLevel.StageCount));

    protected override void Start() => LoadItem();
}
