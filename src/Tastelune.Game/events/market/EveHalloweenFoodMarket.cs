namespace Tastelune.Game.Events;

/// <summary>
/// The food market's popup: six stalls on a belt, taken in order. The stall to take next stands in front; each take moves
/// the whole belt on by one place. Stalls 0 and 3 are free, the others ask for a video.
/// </summary>
public sealed class EveHalloweenFoodMarket : UIView
{
    /// <summary>Uncapped, as the market keeps its own limit of four videos a day.</summary>
    public const string VideoPlacement = "food_market";

    public const int StallCount = 6;
    public const float MoveSeconds = 0.4f;

    const float AfterVideoSeconds = 0.1f;

    /// <summary>The market's time, followed until it closes or goes.</summary>
    Follower? timer;

    /// <summary>What the stalls sell; a digit of the market's code picks one for each stall.</summary>
    public static IReadOnlyList<VodavovReward> Rewards { get; } =
    [
        new(ItemIds.Gold, 300),
        new(ItemIds.Ruby, 10),
        new(ItemIds.UnlimitedEnergyMinutes, 30),
        new(ItemIds.AntiBurn, 2),
        new(ItemIds.DoubleCoin, 1),
        new(ItemIds.InstantCook, 1),
    ];

    /// <summary>The stalls whose take needs a video.</summary>
    public static IReadOnlyList<bool> AdsRequire { get; } = [false, true, true, false, true, true];

    public required Label _TxtEventTime { get; init; }
    public required EveHalloweenFoodMarketItem[] _ListRewardItem { get; init; }
    public required EveHalloweenFoodMarketPosition[] _ListItemPosition { get; init; }
    public required Node _ObjSelector { get; init; }
    public required Node _LockPanel { get; init; }

    public VideoOffer Video { get; } = new(VideoPlacement, capped: false);

    public int _StartIndex { get; private set; }

    /// <summary>True until the first refresh: the popup opens with the stalls in place, later refreshes move them.</summary>
    bool _OpenFromButton = true;

    static DataController Data => DataController.Instance;
    static PackCountdown? Countdown => MainMenuController.Current?.FoodMarketCountdown;

    public void Show()
    {
        _OpenFromButton = true;
        SetData();
    }

    public void UpdateHalloweenDuration(string strTime) => _TxtEventTime.ShowTime(strTime);

    public void SetData()
    {
        var (code, claims) = (Data.GetFoodMarketCode(), Data.GetFoodMarketReceive());
        var foundNext = false;
        _ObjSelector.SetActive(false);
        for (var i = 0; i < Math.Min(code.Length, _ListRewardItem.Length); i++)
        {
            var item = _ListRewardItem[i];
            if (code[i] - '0' is >= 0 and var digit && digit < Rewards.Count)
                item.SetRewardData(Rewards[digit]);
            if (claims.ElementAtOrDefault(i) is not ('0' or '\0'))
                item.SetObtained();
            else if (foundNext)
                item.SetLock();
            else
            {
                foundNext = true;
                item.SetAchievable();
                item.Node.Add(_ObjSelector);
                _ObjSelector.Position = Vector2.Zero;
                _ObjSelector.SiblingIndex = 0;
                _ObjSelector.SetActive(true);
                _StartIndex = i;
            }
        }
        if (_OpenFromButton)
        {
            SetPositionOnOpen();
            _LockPanel.SetActive(false);
        }
        else
            MoveTrack();
        _OpenFromButton = false;
    }

    /// <summary>Puts the stall to take next at the first place and the later ones behind it, wrapping round.</summary>
    public void SetPositionOnOpen()
    {
        var index = _StartIndex;
        foreach (var position in _ListItemPosition)
        {
            _ListRewardItem[index].SetPositionImmediately(position);
            index = (index + 1) % _ListItemPosition.Length;
        }
    }

    public void TriggerBtnGetReward(int id)
    {
        if (id is < 0 or >= StallCount || _LockPanel.Active || Data.GetFoodMarketReceive().ElementAtOrDefault(id) is not '0')
            return;
        // A market that ended while the popup was open sells nothing more.
        if (Countdown is { IsExpired: true })
        {
            UIController.Instance.ShowNotiFy(NotifyType.FoodMarketExpire);
            return;
        }
        var item = _ListRewardItem[id];
        if (AdsRequire[id])
        {
            Video.Show(paid: () =>
            {
                UIController.EarnReward(item._RewardData, item._ImgIcon.Node.WorldPosition);
                Taken(id, AfterVideoSeconds);
            });
            return;
        }
        UIController.EarnReward(item._RewardData);
        Taken(id, Time.FixedDelta);
    }

    public void TriggerBtnClose()
    {
        timer?.Stop();
        Close();
    }

    public override void OnHide() => TriggerBtnClose();

    protected override void Start()
    {
        if (Countdown is { } countdown)
        {
            timer = this.Follow(countdown.DurationListener, UpdateHalloweenDuration);
            UpdateHalloweenDuration(countdown.Text);
        }
        Show();
        Open();
    }

    void Taken(int id, float refreshAfter)
    {
        _ListRewardItem[id].DisableButtons();
        Data.SaveFoodMarketReceive(id);
        After(refreshAfter, SetData);
    }

    void MoveTrack()
    {
        if (_LockPanel.Active)
            return;
        Run(Moving());

        IEnumerator<Wait> Moving()
        {
            _LockPanel.SetActive(true);
            yield return Wait.Frame;
            foreach (var (index, item) in _ListRewardItem.Index())
            {
                var isLast = index == _ListRewardItem.Length - 1;
                item.MoveToNext(isLast ? () => _LockPanel.SetActive(false) : null);
                yield return Wait.Frame;
            }
        }
    }
}

/// <summary>A place on the market's belt, with the way on to the next place.</summary>
public sealed class EveHalloweenFoodMarketPosition
{
    public required Vector2 _CurrentPos { get; init; }
    public EveHalloweenFoodMarketPosition? _NextPos { get; set; }
    public IReadOnlyList<Vector2> _Path { get; init; } = [];

    /// <summary>The bends of the way, then the next place.</summary>
    public IReadOnlyList<Vector2> GetListPath() => [.. _Path, .. _NextPos is { } next ? [next._CurrentPos] : Array.Empty<Vector2>()];

    /// <summary>
    /// The belt's places in a ring that runs towards the first: each place leads to the one before it, and the first to the
    /// last.
    /// </summary>
    public static EveHalloweenFoodMarketPosition[] Ring(IReadOnlyList<Vector2> points, IReadOnlyList<IReadOnlyList<Vector2>> paths)
    {
        var ring = points.Select((point, k) => new EveHalloweenFoodMarketPosition { _CurrentPos = point, _Path = paths[k] }).ToArray();
        foreach (var (k, position) in ring.Index())
            position._NextPos = ring[(k + ring.Length - 1) % ring.Length];
        return ring;
    }
}
