namespace Tastelune.Game.Events;

/// <summary>
/// The socks-and-trees event: its dates, the player's record of it, the missions that fill by ordinary play, the elf who
/// comes in as every eighth customer, and the exchanges of socks and trees for rewards. Its record starts the first
/// time the player's data is loaded inside the event's window, and the first load after the window wipes it.
/// </summary>
public sealed class EventChrismasController : ComonEventGame
{
    public const string LastDailyKey = "last_received_date_missionXmas";
    public const int SocksId = 1, TreesId = 2;
    public const string DateFormat = WinterDates.DateFormat;

    /// <summary>The one running now, or null when it is missing or switched off.</summary>
    public static EventChrismasController? Current { get; private set; }

    public static EventChrismasController Instance =>
        Current ?? throw new InvalidOperationException("There is no EventChrismasController in the game.");

    public DataEventChrismas dataEventChrismas { get; init; } = ChristmasEventContent.Event;

    /// <summary>Builds the in-level overlay.</summary>
    public required Func<CanvasEventChrismasGamePlay> canvasEventChrismasGamePlay { get; init; }

    public required PopupTemplate panelEventChrismas { get; init; }
    public required PopupTemplate panelOfferChristmas { get; init; }

    /// <summary>Ordinary customers since the last elf.</summary>
    public int countCustomer { get; set; }

    /// <summary>The record whose start or wipe has been decided; another one (a new load, a cloud copy) is decided afresh.</summary>
    InfoEventChrismasPlayer? decided;

    static DataController Data => DataController.Instance;
    static InfoEventChrismasPlayer Record => Data.GetGameData().infoEventChrismasPlayer;

    public DateTime DateStart => ParseDate(dataEventChrismas.dateStart);
    public DateTime DateEnd => ParseDate(dataEventChrismas.dateEnd);
    public DateTime DateStartPack => ParseDate(dataEventChrismas.dateStartPackOffer);
    public DateTime DateEndPack => ParseDate(dataEventChrismas.dateEndPackOffer);

    /// <summary>The time left of the event, "{d}d {h}h {m}m"; zeros once it is over.</summary>
    public string formattedTime => Durations.Left(DateEnd - Clock.Now, DurationStyle.DaysHoursMinutes);

    public string formattedTimePack => Durations.Left(DateEndPack - Clock.Now, DurationStyle.DaysHoursMinutes);

    public bool HasStarted => Record.isStartEvent;

    /// <summary>The event button shows while the record has started and the event has not ended.</summary>
    public bool IsEventShown => HasStarted && Clock.Now < DateEnd;

    /// <summary>The offer button shows inside its own window.</summary>
    public bool IsPackShown => Clock.Now >= DateStartPack && Clock.Now < DateEndPack;

    /// <summary>A date as the event's table writes it, read as local time; one that does not parse is the earliest date.</summary>
    public static DateTime ParseDate(string text) => WinterDates.Parse(text);

    public static bool IsDate(string text) => WinterDates.IsDate(text);

    /// <summary>Socks (1) or trees (2) held while the record has started; 0 for anything else.</summary>
    public static int GetItemQuantity(int _id) => DataController.Current?.GetGameData().infoEventChrismasPlayer is not { } record ? 0 : _id switch
    {
        SocksId => record.amoutSocksPlayer,
        TreesId => record.amountTreePlayer,
        _ => 0,
    };

    /// <summary>The pack's window is over (it has started and ended).</summary>
    public bool IsOpenPackOffer() => Clock.Now >= DateStartPack && Clock.Now >= DateEndPack;

    /// <summary>Starts the record when it has not started and the event is on.</summary>
    public void StartEvent()
    {
        if (Record.isStartEvent || Clock.Now < DateStart || Clock.Now >= DateEnd)
            return;
        Data.GetGameData().infoEventChrismasPlayer = new InfoEventChrismasPlayer { isStartEvent = true };
        Data.SaveData(true);
    }

    public override void DoMission(bool _isPlus, int _idMission, int _amount)
    {
        var record = Record;
        if (!record.isStartEvent || MissionOf(_idMission) is not { } mission)
            return;
        var progress = record.infoMissionChrismas.Find(row => row.idMission == _idMission);
        if (progress is { state: not 0 })
            return;
        if (progress is null)
            record.infoMissionChrismas.Add(progress = new InfoMissionChrismas { idMission = _idMission });
        progress.processMission = _isPlus ? progress.processMission + _amount : _amount;
        if (progress.processMission >= mission.targetMission)
        {
            progress.state = 1;
            ChristmasEventButton.Current?.notiChristmas.SetActive(true);
        }
        Data.SaveData(true);
    }

    public DataMissionChrismas? MissionOf(int id) => id >= 0 && id < dataEventChrismas.missionChrismas.Count ? dataEventChrismas.missionChrismas[id] : null;

    public InfoMissionChrismas? ProgressOf(int id) => Record.infoMissionChrismas.Find(row => row.idMission == id);

    /// <summary>Today's daily claim is still to take: the dailies share one a day.</summary>
    public static bool IsDailyWaiting => Settings.GetInt(LastDailyKey, -1) != Clock.Now.DayOfYear;

    public bool CheckNotiMission() => IsDailyWaiting || Record.infoMissionChrismas.Exists(row => row.state == 1);

    public bool CheckNotiReward() => Enumerable.Range(0, dataEventChrismas.dataReward.Count).Any(id => CanExchange(id) && ExchangesLeft(id) > 0);

    /// <summary>The menu's badge: a mission to claim or an exchange to make.</summary>
    public bool CheckNoti() => CheckNotiMission() || CheckNotiReward();

    /// <summary>Whether the row may be claimed now: a daily while today's claim waits, another mission once finished.</summary>
    public bool CanClaim(int id) => MissionOf(id) is { } mission && (mission.isDaily ? IsDailyWaiting : ProgressOf(id) is { state: 1 });

    /// <summary>Pays a mission's socks and trees and marks it claimed; a daily takes the day's one claim. False when it was not due.</summary>
    public bool ClaimMission(int id)
    {
        if (!CanClaim(id) || MissionOf(id) is not { } mission)
            return false;
        if (mission.isDaily)
            Settings.SetInt(LastDailyKey, Clock.Now.DayOfYear);
        else
            ProgressOf(id)!.state = 2;
        Record.amountTreePlayer += mission.amountTree;
        Record.amoutSocksPlayer += mission.amountSocks;
        Data.SaveData(true);
        RefreshBadge();
        return true;
    }

    public AmountClaimReward? GetAmountClaimReward(int _id) => Record.amountClaimReward.Find(row => row.idRewrad == _id);

    public int ExchangesLeft(int id) => dataEventChrismas.dataReward[id].amountCanClaimReward - (GetAmountClaimReward(id)?.amoutClaim ?? 0);

    public bool CanExchange(int id) => dataEventChrismas.dataReward[id] is var reward
        && Record.amountTreePlayer >= reward.targetItemTree && Record.amoutSocksPlayer >= reward.targetItemSocks;

    /// <summary>Takes the costs and counts the exchange; the caller grants the reward. False when the costs are not held.</summary>
    public bool Exchange(int id)
    {
        if (!CanExchange(id))
            return false;
        var reward = dataEventChrismas.dataReward[id];
        Record.amountTreePlayer -= reward.targetItemTree;
        Record.amoutSocksPlayer -= reward.targetItemSocks;
        if (GetAmountClaimReward(id) is { } claims)
            claims.amoutClaim++;
        else
            Record.amountClaimReward.Add(new AmountClaimReward { idRewrad = id, amoutClaim = 1 });
        return true;
    }

    public void RefreshBadge() => ChristmasEventButton.Current?.notiChristmas.SetActive(CheckNoti());

    /// <summary>Adds the socks-and-trees overlay to a level that starts while the record has started.</summary>
    public void AddPlayCanvas(Node parent)
    {
        if (HasStarted)
            parent.Add(canvasEventChrismasGamePlay());
    }

    protected override void Awake()
    {
        if (isTurnOn && Current is null)
            Current = this;
    }

    protected override void OnDestroy()
    {
        if (Current == this)
            Current = null;
    }

    // Waits for the player's data rather than a fixed delay, so the record is there to start or wipe.
    protected override void Update()
    {
        if (Current != this || DataController.Current is not { IsLoaded: true } data || data.GetGameData().infoEventChrismasPlayer == decided)
            return;
        if (Clock.Now >= DateEnd)
        {
            if (Record.isStartEvent)
            {
                data.GetGameData().infoEventChrismasPlayer = new InfoEventChrismasPlayer();
                data.SaveData(true);
            }
        }
        else
            StartEvent();
        decided = data.GetGameData().infoEventChrismasPlayer;
    }
}

/// <summary>The event's dates, missions and exchanges.</summary>
public sealed class DataEventChrismas
{
    public required string dateStart { get; init; }
    public required string dateEnd { get; init; }
    public required string dateStartPackOffer { get; init; }
    public required string dateEndPackOffer { get; init; }
    public required IReadOnlyList<DataReward> dataReward { get; init; }

    /// <summary>The entry at index i is mission i.</summary>
    public required IReadOnlyList<DataMissionChrismas> missionChrismas { get; init; }
}

public sealed record DataMissionChrismas(string nameMission, int targetMission, int amountSocks, int amountTree, bool isDaily = false);

/// <summary>One exchange: what it costs, what it gives and how many times it may be made. Its position is its id.</summary>
/// <param name="idReward">An item, or gold or rubies.</param>
public sealed record DataReward(int targetItemSocks, int targetItemTree, int idReward, int amountReward, int amountCanClaimReward)
{
    public bool isRuby => idReward == ItemIds.Ruby;
    /// <summary>The reward's own picture, the skin's and the avatar's included.</summary>
    public string iconReward => RewardItemController.PictureOf(idReward) ?? CommonIconManager.GetIcon(idReward);
}
