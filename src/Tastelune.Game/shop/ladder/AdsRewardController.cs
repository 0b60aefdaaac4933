namespace Tastelune.Game.Shop;

/// <summary>
/// The day's ladder of rewards for videos: five cells, one claimed for each paid video once the shared wait is over. Each
/// day starts at the first ladder; after its fifth claim the next ladder begins the same day, and the fourth leads back to
/// the first. The placement's views are counted, but its quota does not hold the ladder back.
/// </summary>
public sealed class AdsRewardController : UIView
{
    public const int Cells = 5;
    public const int Ladders = 4;

    // Where older versions kept the ladder, which the record takes over once.
    public const string DayKey = "ads_reward_day";
    public const string LadderKey = "ads_reward_progress";
    public const string ClaimedKey = "received_ads_progress";

    const float RewardDelay = 0.2f;

    internal static readonly VideoOffer Video = new(Placements.RewardLadder, capped: false);

    public string adsName { get; init; } = Placements.RewardLadder;

    public required AdsRewardBtnController[] AdsRewardPanel { get; init; }
    public required Image progress { get; init; }
    public required VideoButton watchBtn { get; init; }
    public required Label timeLeftText { get; init; }
    public required Node timeLeftContainer { get; init; }

    /// <summary>The two markers that stand on the cell to claim next.</summary>
    public required Node[] markers { get; init; }

    public AdsSetting adsSetting { get; private set; } = new();
    public List<VodavovReward> vodavovRewards { get; private set; } = [];
    public int adsRewardProgress { get; private set; }
    public int receivedAdsProgress => Record.videoLadderClaimed;
    public bool isWatchedAds { get; private set; }
    public bool adsReady => AdsController.Instance.IsRewardVideoAdsReady() && VideoCooldown.IsOver;

    static DataController Data => DataController.Instance;

    static GameData Record => Data.GetGameData();

    protected override float RemovalSeconds => 0.3f;

    protected override bool HidesMenuBars => true;

    /// <summary>Starts the day afresh at the first ladder when the local day of the year has changed.</summary>
    public static void ResetForToday()
    {
        var record = Record;
        if (record.videoLadderDay == -1 && Settings.HasKey(DayKey))
            (record.videoLadderDay, record.videoLadder, record.videoLadderClaimed) =
                (Settings.GetInt(DayKey), Settings.GetInt(LadderKey), Settings.GetInt(ClaimedKey));
        var today = Clock.Now.DayOfYear;
        if (record.videoLadderDay == today)
            return;
        (record.videoLadderDay, record.videoLadder, record.videoLadderClaimed) = (today, 0, 0);
    }

    /// <summary>The ladder in use; one stored past the last reads as the first.</summary>
    public static int CurrentLadder => Record.videoLadder is var ladder and >= 0 and < Ladders ? ladder : 0;

    public static List<VodavovReward> RowsOf(int ladder) => [.. Data.adsRewardData.AdsReward.Skip(ladder * Cells).Take(Cells)];

    public override void OnHide() => Close();

    public void OnClickClaim()
    {
        if (!VideoCooldown.IsOver || IsClosing)
            return;
        Video.Show(paid: OnPaid, closed: paid =>
        {
            if (paid)
                AfterPaidVideo();
        });
    }

    protected override void Start()
    {
        adsSetting = AdsController.Instance.GetAdsSettingByName(adsName);
        ResetForToday();
        adsRewardProgress = CurrentLadder;
        vodavovRewards = RowsOf(adsRewardProgress);
        watchBtn.Offer = Video;
        Open();
        Run(Countdown());
        SetupData();
    }

    protected override void OnDisable() => StopAllRoutines();

    void OnPaid()
    {
        isWatchedAds = true;
        DailyMissionControler.Current?.DoDailyMission(DailyMissions.Videos, 1, false);
    }

    /// <summary>The claim, its reward and the wait it starts go into one save; the reward popup, a moment later, only shows it.</summary>
    void AfterPaidVideo()
    {
        if (!isWatchedAds)
            return;
        isWatchedAds = false;
        VideoCooldown.Restart(adsSetting.adsCooldown);
        var claimed = receivedAdsProgress;
        var reward = claimed < vodavovRewards.Count ? vodavovRewards[claimed] : new VodavovReward();
        Advance(claimed);
        Pay(reward);
        Data.SaveData(false);
        Close();
        // The shop's cell, when it is up, puts its own rule's wait in place of the ladder's.
        ShopVideoController.Current?.ResetTime();
    }

    static void Advance(int claimed)
    {
        claimed++;
        Record.videoLadderClaimed = claimed % Cells;
        if (claimed % Cells == 0)
            Record.videoLadder = (CurrentLadder + 1) % Ladders;
        APIController.Instance.LogToBoth(ConstanceKeyword.ClickAdDailyPopupTime + claimed);
    }

    // The ladder is on its way out when the reward shows, so the game's reward popup shows it rather than the ladder.
    static void Pay(VodavovReward reward)
    {
        var pay = LadderReward.Of(reward.ItemID, reward.Quantity);
        int[] ids = pay.ItemQuantity != 0 ? [pay.ItemId] : [];
        int[] amounts = pay.ItemQuantity != 0 ? [pay.ItemQuantity] : [];
        // The ladder is a popup of the menu, so the menu is there.
        MainMenuController.Instance.RewardPanelController.Pay(pay.Gold, pay.Rubies, pay.EnergyMinutes, ids, amounts, showAfter: RewardDelay);
    }

    IEnumerator<Wait> Countdown()
    {
        while (true)
        {
            var rubies = FreeRubyVideoRewards.Current;
            if (VideoCooldown.IsOver)
            {
                rubies?.RewardCheck();
                ShowTimeLeft(false);
                yield break;
            }
            ShowTimeLeft(true);
            rubies?.RewardCheck();
            var left = VideoCooldown.Step();
            timeLeftText.Text = Durations.Write(left, DurationStyle.Clock);
            yield return Wait.RealSeconds(1);
        }
    }

    void ShowTimeLeft(bool waiting)
    {
        timeLeftContainer.SetActive(waiting);
        watchBtn.Interactable = !waiting;
    }

    /// <summary>Fills the cells: those claimed ticked, the next one marked and every one up to it open.</summary>
    void SetupData()
    {
        var claimed = receivedAdsProgress;
        progress.Fill = claimed * 0.25f;
        foreach (var marker in markers)
        {
            marker.SetActive(claimed < vodavovRewards.Count);
            if (claimed < vodavovRewards.Count)
                marker.SetParent(AdsRewardPanel[claimed].Marks, keepWorldPosition: false);
        }
        foreach (var (index, cell) in AdsRewardPanel.Index())
        {
            cell.SetActive(index < vodavovRewards.Count);
            if (index < vodavovRewards.Count)
                cell.Init(vodavovRewards[index].ItemID, vodavovRewards[index].Quantity, claimed: index < claimed, open: index <= claimed);
        }
    }
}
