namespace Tastelune.Game.Foundation;

/// <summary>
/// The one way to read and change the player's state. Changing and saving are separate steps: callers ask for
/// <see cref="SaveData(bool)"/> when they want a change kept. This file loads, saves and resets.
/// </summary>
public sealed partial class DataController : KitchenState<DataController>
{
    public const int MAX_RESTAURANT = 18;
    public const string FirstPlayScene = "Restaurant20 1";
    public const int FirstPlayTutorialId = 111111;

    const string FileName = "data.dat";

    /// <summary>Lets a change and those that follow from it land in the same write.</summary>
    const float SaveDelaySeconds = 0.1f;

    readonly SaveFile file = new(FileName);
    int pendingSaves;
    float _TimeCount;

    public LevelStateConfig _LevelStateConfig { get; } = LevelStateConfig.Default;
    public ItemsData itemsData { get; private set; } = new();
    public VersionApp version { get; private set; } = new();
    public ExtraJobData ExtraJobData { get; private set; } = new();
    public DeviceIdData deviceIdData { get; private set; } = new();
    public AdsRewards adsRewardData { get; private set; } = new();
    public Purchase dataPurchase { get; private set; } = new();
    public double IsShowNoel { get; private set; }

    /// <summary>Local midnight of the day on which this run began.</summary>
    public DateTime BeginOfToday { get; private set; }

    // What the menu and its panels remember for the length of a run.
    public bool isFirstOpenPB { get; set; } = true;
    public string panelAdsShow { get; set; } = "";
    public int LastSelectLevel { get; set; }
    public string CurrentLevelTitle { get; set; } = "";
    public int ShowWeekendOnSession => Weekend.Visits;

    public static double ConvertToUnixTime(DateTime dateTime) => Utils.ConvertToUnixTime(dateTime);

    public static DateTime ConvertFromUnixTime(double seconds) => Utils.ConvertFromUnixTime(seconds);

    /// <summary>Loads everything and moves on to the first scene.</summary>
    public void LoadData()
    {
        LoadLocalData();
        PrepareGameData();
    }

    public void LoadLocalData()
    {
        LoadTables();
        if (!file.Exists)
            Log.Info("Save not found, reset data ");
        if (file.Load<GameData>(record => record.UpdateGameData(itemsData)) is { } loaded)
            Adopt(loaded);
        else
            ResetData();
        // A new player reads it too: the pass and its marks must not wait for a second start.
        IsShowNoel = FirebaseServiceController.Instance.GetNoelSetting();

        WinGold.PayDue();
        foreach (var feature in Features)
            feature.Load();
        SaveData(false);
    }

    /// <inheritdoc cref="WinGold.Collect"/>
    public void CollectWinGold(int gold) => WinGold.Collect(gold);

    public void PrepareGameData()
    {
        PrepareServices();
        // The very first level opens without the menu, and only once: a player who quits midway comes back to the map.
        var isFirstPlay = GetLevelState(1, 1) == 0 && HasRestaurantTutorial(FirstPlayTutorialId);
        SceneController.Instance.LoadScene(isFirstPlay ? FirstPlayScene : SceneCatalog.MainMenu, saveData: isFirstPlay);
        CheckUser();
        PushNotification.Instance.SetUpNotification();
    }

    /// <summary>Readies everything that needs the loaded record, short of changing the scene.</summary>
    public void PrepareServices()
    {
        PlayerClassifyController.Instance.LoadData();
        EventManager.Instance.InitiateGameEvent();
        IAPSilentProcesser.Current?.canProcessIAP = true;
        LevelDataController.Instance.LoadLevel(1, 1);
    }

    /// <summary>Saves in a moment, also while the game is frozen. With <paramref name="postData"/> the cloud copy follows.</summary>
    public void SaveData(bool postData)
    {
        pendingSaves++;
        Delay.Real(SaveDelaySeconds, () =>
        {
            pendingSaves--;
            Write(postData);
        });
    }

    /// <summary>Writes now whatever saves are still in their delay, ahead of any file written later.</summary>
    public void FlushSaves()
    {
        if (pendingSaves > 0)
            Write(postData: false);
        Storage.KeepOrder();
    }

    /// <summary>Queues a write of the record now, ahead of any setting or file written after it.</summary>
    internal void WriteAhead()
    {
        Write(postData: false);
        Storage.KeepOrder();
    }

    /// <summary>Holds up the frame until the record is on the disk, and answers whether it got there. For what was paid for.</summary>
    public bool SaveNow()
    {
        gameData.SaveTime = Clock.Now.Ticks;
        return file.SaveNow(gameData);
    }

    /// <summary>Takes over another record, such as the cloud's, and writes it at once as it is.</summary>
    public void SaveData(GameData gameData2)
    {
        Adopt(gameData2);
        file.Save(gameData2);
    }

    public void ResetData()
    {
        Adopt(new GameData(itemsData));
        file.ForgetPrevious();
        SaveData(false);
    }

    /// <summary>Starts over. A player with an account keeps it, and its cloud copy starts over too.</summary>
    public void ResetAllData()
    {
        var userId = gameData.userID;
        file.ForgetDamaged();
        ResetData();
        if (LoginType == NotSignedIn)
            return;
        SaveUserID(userId);
        Write(postData: true);
        LoadData();
    }

    public void SaveUserID(string userId) => gameData.userID = userId;

    protected override void Awake()
    {
        BeginOfToday = Clock.Now.Date;
        Log.Info(Storage.PathOf(FileName));
    }

    /// <summary>The features tick once a second of game time.</summary>
    protected override void FixedUpdate()
    {
        if (!IsLoaded || (_TimeCount += Time.FixedDelta) < 1)
            return;
        _TimeCount = 0;
        foreach (var feature in Features)
            feature.Tick();
    }

    protected override void OnApplicationQuit()
    {
        PushNotification.Instance.SetUpNotification();
    }

    // Later than every quit hook, so that a save which one of them asks for is written too.
    protected override void OnDestroy() => FlushSaves();

    void LoadTables()
    {
        var tables = FirebaseServiceController.Instance;
        deviceIdData = Json.ReadOrNew<DeviceIdData>(tables.GetDeviceId());
        version = Json.ReadOrNew<VersionApp>(tables.GetVersionApp());
        ExtraJobData = Json.ReadOrNew<ExtraJobData>(tables.GetExtraJobData());
        if (tables.GetABtestingIndex() is { Length: > 0 } index)
            Settings.SetString("ABtesting_data", index);
        if (tables.GetShopIngameABTesting() is { Length: > 0 } shop)
            Settings.SetString("shop_ingame_abtest", shop);
        Settings.SetInt("wave_ruby_value", tables.GetRubyValueInWaveFriend());
        adsRewardData = Json.ReadOrNew<AdsRewards>(tables.GetAdsRewardData());
        dataPurchase = Json.ReadOrNew<Purchase>(Content.ReadText("DataPurchase"));
        itemsData = Json.ReadOrNew<ItemsData>(tables.GetItemsData("item_config"));
        restaurantDatas = ReadRestaurants(firstId: 1, shortestText: 19, tables.GetRestaurantData);
    }

    void Adopt(GameData record)
    {
        Record = record;
        foreach (var feature in Features)
            feature.Reset();
    }

    void Write(bool postData)
    {
        if (!IsLoaded)
            return;
        gameData.SaveTime = Clock.Now.Ticks;
        if (!postData)
        {
            file.Save(gameData);
            return;
        }
        // The cloud takes the very text the file got, made on the writer's thread, so the frame encodes nothing twice.
        var (saved, time, user) = (new SavedText(), gameData.SaveTime, gameData.userID);
        file.Save(gameData, written => { if (written) DatabaseController.Instance.PostData(saved.Json, time, user); }, json => saved.Json = json);
    }

    sealed class SavedText
    {
        volatile string? json;

        public string? Json { get => json; set => json = value; }
    }
}
