namespace Tastelune.Game.Online;

/// <summary>The kinds of reminder. A kind's name is also its data and part of its text keys, so the names are kept as they are.</summary>
public enum PushNotificationType
{
    None = 0,
    package = 1,
    Energ = 2,
    IceCream = 3,
    DailyMorning = 4,
    DailyNight = 5,
    DailyLogin = 6,
    Next12hour = 7,
    Next24Hour = 8,
    Next72hour = 9,
    Next48hour = 10,
    Upgrade = 11,
}

/// <summary>
/// The reminders that call the player back: three a day and three for the days after, into which an ice-cream or a
/// starter-pack notice may slip, an energy notice, an ice-cream notice and the end of a timed upgrade.
/// </summary>
public sealed class PushNotification : Singleton<PushNotification>
{
    public const string ChannelId = "game_channel0";
    public const string ReminderChannelId = "reminder_channel1";
    public const string NewsChannelId = "news_channel2";

    public const string SmallIcon = "icon_small";
    public const string LargeIcon = "icon_big";

    /// <summary>How long the starter pack is on offer.</summary>
    public const int StarterPackSeconds = 259200;

    /// <summary>How close to a slot the starter pack's end must fall for its notice to take the slot.</summary>
    const int StarterPackMargin = 1800;

    /// <summary>How long an energy point takes to come back.</summary>
    const int EnergySeconds = 1800;

    const int FullEnergy = 5;
    const int LowEnergy = 2;

    /// <summary>A truck that is this close to ready gets no notice of its own.</summary>
    const int ShortestTruckWait = 300;

    public static readonly IReadOnlyList<NotificationChannel> Channels =
    [
        new(ChannelId, "Default Game Channel", "Generic notifications"),
        new(NewsChannelId, "News Channel", "News feed notifications"),
        new(ReminderChannelId, "Reminder Channel", "Reminder notifications"),
    ];

    /// <summary>
    /// The slots: a slot whose time of day is still to come today is at the earlier count of hours after today's midnight,
    /// and one whose time has come or gone, even within its own hour, at the later count, so that no reminder is set for a
    /// moment already past and greets the player the instant the game starts.
    /// </summary>
    static readonly (PushNotificationType Kind, int LaterHour, int EarlierHour, int SlotHour)[] Slots =
    [
        (PushNotificationType.DailyMorning, 32, 8, 8),
        (PushNotificationType.DailyLogin, 36, 12, 12),
        (PushNotificationType.DailyNight, 43, 19, 19),
        (PushNotificationType.Next12hour, 56, 32, 8),
        (PushNotificationType.Next24Hour, 84, 60, 12),
        (PushNotificationType.Next48hour, 104, 80, 8),
    ];

    /// <summary>The kinds that may still take a slot in this set-up; each takes one at most.</summary>
    List<PushNotificationType> pushNotificationTypes = [];

    bool hasInit;

    static DataController Data => DataController.Instance;
    static INotifications Manager => Platform.Instance.Notifications;

    /// <summary>Whether this run's reminders are scheduled.</summary>
    public bool HasSetUp => hasInit;

    /// <summary>
    /// Replaces every scheduled reminder with the game's set. Only the first call of a run does anything, and none before the
    /// player's state is loaded, such as a quit during the start: the schedule that the last run left stays until then.
    /// </summary>
    public void SetUpNotification()
    {
        if (hasInit || !Data.IsLoaded)
            return;
        hasInit = true;
        Manager.CancelAll();
        pushNotificationTypes =
        [
            PushNotificationType.package, PushNotificationType.Energ, PushNotificationType.IceCream,
            PushNotificationType.DailyMorning, PushNotificationType.DailyNight, PushNotificationType.DailyLogin,
            PushNotificationType.Upgrade,
        ];

        var now = Clock.Now;
        foreach (var (kind, laterHour, earlierHour, slotHour) in Slots)
        {
            var time = now.Date.AddHours(now.Date.AddHours(slotHour) <= now ? laterHour : earlierHour);
            if (!AddPush(time))
                SendNotification(kind, time);
        }

        var energy = Data.Energy;
        if (energy <= LowEnergy)
            SendNotification(PushNotificationType.Energ, now.AddSeconds((FullEnergy - energy) * EnergySeconds));
        if (IsTruckUnlocked && TruckWait > ShortestTruckWait)
            SendNotification(PushNotificationType.IceCream, now.AddSeconds(TruckWait));
    }

    /// <summary>Tells the player when a timed kitchen upgrade is done, in place of an earlier upgrade's notice.</summary>
    public void SendCompleteUpgradeNotification(int upgradeTime)
    {
        CancelNotification((int)PushNotificationType.Upgrade);
        SendNotification(PushNotificationType.Upgrade, Clock.Now.AddSeconds(upgradeTime));
    }

    public void CancelNotification(int notificationId) => Manager.Cancel(notificationId);

    /// <summary>Schedules one reminder of a kind, with its texts as they read in the current language.</summary>
    public void SendNotification(PushNotificationType notificationType, DateTime deliveryTime, string? data = null, int? id = null,
        string channelId = ChannelId, string smallIcon = SmallIcon, string largeIcon = LargeIcon)
    {
        var key = TextKeyOf(notificationType);
        Manager.Schedule(new LocalNotification
        {
            Id = id ?? (int)notificationType,
            Title = Loc.Get($"PushNotificationType_{key}_title"),
            Text = Loc.Get($"PushNotificationType_{key}_des"),
            DeliveryTime = deliveryTime,
            Data = data ?? notificationType.ToString(),
            Channel = channelId,
            Group = channelId,
            SmallIcon = smallIcon,
            LargeIcon = largeIcon,
        });
    }

    protected override void Start()
    {
        Manager.Initialize(Channels);
        AfterReal(1, () =>
        {
            if (Manager.OpenedFrom is { } opened)
                Platform.Instance.Analytics.LogEvent("track_push_local", ("type_push", opened.Data));
        });
    }

    /// <summary>The morning reminder greets the weekend by the day on which it is scheduled.</summary>
    static string TextKeyOf(PushNotificationType kind) => (kind, Clock.Now.DayOfWeek) switch
    {
        (PushNotificationType.DailyMorning, DayOfWeek.Saturday) => "SaturdayMorning",
        (PushNotificationType.DailyMorning, DayOfWeek.Sunday) => "SundayMorning",
        _ => kind.ToString(),
    };

    static bool IsTruckUnlocked => Data.IsItemUnlocked(ItemIds.IceCream);

    /// <summary>The truck's wait as it stands now, less what has passed since the wait was last counted off.</summary>
    static int TruckWait => Math.Max(Data.IceCreamDuration - IceCreamController.CalculateTimePassUnlimitedIceCream(), 0);

    /// <summary>Lets the first kind that fits take the slot, and answers whether one did.</summary>
    bool AddPush(DateTime slot)
    {
        foreach (var kind in pushNotificationTypes)
        {
            if (!Fits(kind, slot))
                continue;
            SendNotification(kind, slot);
            pushNotificationTypes.Remove(kind);
            return true;
        }
        return false;
    }

    static bool Fits(PushNotificationType kind, DateTime slot) => kind switch
    {
        PushNotificationType.IceCream => IsTruckUnlocked && Clock.Now.AddSeconds(TruckWait) <= slot,
        PushNotificationType.package => StarterPackEndsNear(slot),
        _ => false,
    };

    /// <summary>Whether a player who can have the starter pack, and has not bought it, sees its offer end close to the slot.</summary>
    static bool StarterPackEndsNear(DateTime slot)
    {
        if (Data.GetLevelState(1, 7) <= 0 || Settings.GetInt(AchivementController.StarterPackBoughtKey) != 0)
            return false;
        double start = Settings.GetFloat("starter_pack");
        var (now, slotSeconds) = (Utils.Now, Utils.ConvertToUnixTime(Clock.ToUtc(slot)));
        return now - start < StarterPackSeconds && Math.Abs(start + StarterPackSeconds - slotSeconds) < StarterPackMargin;
    }
}
