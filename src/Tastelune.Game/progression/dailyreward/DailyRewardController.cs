namespace Tastelune.Game.Progression;

public sealed class DailyRewardObjects
{
    public List<VodavovReward> DailyReward = [];
}

/// <summary>One reward a day along a week. Only claims move it on, so a missed day loses nothing.</summary>
public sealed class DailyRewardController : UIView
{
    public const int DaysPerWeek = 7;
    public const int Weeks = 4;

    /// <summary>The badge waits for this level of the first restaurant, though the panel can be opened earlier.</summary>
    const int BadgeLevel = 13;

    const string ProgressKey = "received_progress";
    const string WeekKey = "weekly_reward_progress";
    const string LastDateKey = "last_received_date";

    /// <summary>How long the claimed day stays in sight, ticked, while its reward flies to its counter.</summary>
    public const float ClaimedSeconds = 1.2f;

    public required DailyBtnController[] dailyBtnControllers { get; init; }

    static bool IsUnclaimedToday => Settings.GetInt(LastDateKey, -1) != Clock.Now.DayOfYear;

    public static bool CanClaimReward() => DataController.Instance.GetHighestLevel(1) >= BadgeLevel && IsUnclaimedToday;

    public static DailyRewardObjects LoadDailyRewardData() =>
        Json.ReadOrNew<DailyRewardObjects>(FirebaseServiceController.Instance.GetDailyRewardData());

    public static List<VodavovReward> GetDailyRewardObjectsByWeek(int weekIndex) =>
        [.. LoadDailyRewardData().DailyReward.Skip(weekIndex % Weeks * DaysPerWeek).Take(DaysPerWeek)];

    protected override bool HidesMenuBars => true;

    public override void OnHide() => Close();

    protected override void Start()
    {
        var claimed = Settings.GetInt(ProgressKey);
        foreach (var (index, reward) in GetDailyRewardObjectsByWeek(Settings.GetInt(WeekKey)).Index())
            dailyBtnControllers[index].Init(reward, date: index + 1, claimed,
                claim: index == claimed && IsUnclaimedToday ? () => Claim(reward, dailyBtnControllers[index]) : null);
        Open();
    }

    void Claim(VodavovReward reward, DailyBtnController day)
    {
        // The entry queue may have opened a second copy of the panel, in which today was claimed.
        if (!IsUnclaimedToday)
            return;
        var (weeksDone, claimed) = Math.DivRem(Settings.GetInt(ProgressKey) + 1, DaysPerWeek);
        Settings.SetInt(ProgressKey, claimed);
        Settings.SetInt(WeekKey, Settings.GetInt(WeekKey) + weeksDone);
        Settings.SetInt(LastDateKey, Clock.Now.DayOfYear);

        InstantReward.Grant(reward, day.itemSprite.Node.WorldPosition);
        MainMenuController.Instance.Hud.DailyReward.Badge.SetActive(false);
        MainMenuController.Instance.UpdateIconNoti();
        // The panel stays a moment with the day ticked, so that the reward is seen leaving it before whatever comes next.
        day.ShowClaimed();
        Run(CloseSoon());
    }

    IEnumerator<Wait> CloseSoon()
    {
        yield return Wait.Seconds(ClaimedSeconds);
        OnHide();
    }
}

/// <summary>One day of the week.</summary>
public sealed class DailyBtnController : Component
{
    Action? claim;

    public required Label dayLabelText { get; init; }
    public required Label quantityLabelText { get; init; }
    public required Image itemSprite { get; init; }
    public required Image tickIconSprite { get; init; }
    public required Image panelSprite { get; init; }
    public required Node highlightSprite { get; init; }

    public bool canClamed => claim is not null;

    /// <param name="claim">Given only to today's day, while that is unclaimed.</param>
    public void Init(VodavovReward reward, int date, int ReceivedProgress, Action? claim)
    {
        this.claim = claim;
        var isRubyHeap = reward.ItemID == ItemIds.Ruby && date is 3 or DailyRewardController.DaysPerWeek;
        dayLabelText.Compose(() => $"{Loc.Get("daily_reward_day")} {date}");
        itemSprite.Picture = isRubyHeap ? "shop/rubies-3" : CommonIconManager.GetIcon(reward.ItemID);
        quantityLabelText.Text = $"x{reward.Quantity}";

        var isClaimed = date <= ReceivedProgress;
        tickIconSprite.SetActive(isClaimed);
        quantityLabelText.SetActive(!isClaimed);
        itemSprite.Grey = isClaimed;
        highlightSprite.SetActive(canClamed);
        if (canClamed && date < DailyRewardController.DaysPerWeek)
            panelSprite.Picture = "ui/tile-gold";
    }

    /// <summary>Today's day, just claimed: ticked and greyed as the earlier days are.</summary>
    public void ShowClaimed()
    {
        tickIconSprite.SetActive(true);
        quantityLabelText.SetActive(false);
        itemSprite.Grey = true;
        highlightSprite.SetActive(false);
        tickIconSprite.Pulse(0.3f);
    }

    public void OnClick()
    {
        var due = claim;
        claim = null;
        due?.Invoke();
    }
}
