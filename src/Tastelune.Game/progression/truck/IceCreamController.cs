namespace Tastelune.Game.Progression;

/// <summary>A level of the truck: what a claim gives, how many the player can hold, the wait, and the price of the next level.</summary>
public readonly record struct TruckLevel(int Batch, int Storage, int WaitSeconds, int UpgradeCost);

/// <summary>The ice-cream truck, which makes a batch of ice creams every few hours.</summary>
public sealed class IceCreamController(IceCreamView view) : Singleton<IceCreamController>
{
    public const int ClaimTutorial = 102001;
    public const int UpgradeTutorial = 102002;

    public static readonly IReadOnlyList<TruckLevel> Levels =
    [
        new(5, 20, 14400, 150), new(8, 30, 13500, 200), new(11, 40, 12600, 250), new(14, 50, 11700, 300),
        new(17, 60, 10800, 350), new(20, 70, 9900, 400), new(23, 80, 9000, 450),
    ];

    static DataController Data => DataController.Instance;
    static int LevelNumber => Math.Clamp(Data.IceCreamTimeLevel, 0, Levels.Count - 1);
    static TruckLevel Level => Levels[LevelNumber];
    static int Stock => Data.GetItemQuantity(ItemIds.IceCream);
    static bool IsUnlocked => Data.IsItemUnlocked(ItemIds.IceCream);
    static int SecondsLeft => Math.Max(Data.IceCreamDuration - CalculateTimePassUnlimitedIceCream(), 0);

    /// <summary>The record, with the truck's timer started now if it never was.</summary>
    public static GameData StartTimer(GameData record)
    {
        if (record.IceCreamTimeStamp == 0)
            (record.IceCreamTimeStamp, record.IceCreamTimeDuration) = (Utils.Now, 0);
        return record;
    }

    public static int CalculateTimePassUnlimitedIceCream() => (int)Math.Clamp(Utils.Now - Data.IceCreamTimeStamp, 0, int.MaxValue);

    /// <summary>Brings the badge on the menu's button up to date.</summary>
    public void InitIceCreamTruck() => MainMenuController.Instance.Hud.IceCream.Badge.SetActive(IsUnlocked && SecondsLeft == 0);

    public void OnBtnIceCreamCarClick()
    {
        if (!IsUnlocked)
        {
            MainMenuController.Instance.ShowMessagePanel(() => Data.GetItemUnlockMessage(ItemIds.IceCream) ?? "");
            return;
        }
        view.IceCreamUpgradePanel.Show();
        Refresh();
        After(0.25f, () =>
        {
            if (view.IceCreamUpgradePanel.IsOpen && view.BtnClaim.Node.Active && Data.HasRestaurantTutorial(ClaimTutorial))
                Point(view.BtnClaim, "truck_tutorial_claim", OnBtnClaimClick);
        });
    }

    public void OnBtnClaimClick()
    {
        if (SecondsLeft > 0)
            return;
        var amount = Math.Clamp(Level.Storage - Stock, 0, Level.Batch);
        Data.AddItem(ItemIds.IceCream, amount);
        DailyMissionControler.Instance.DoDailyMission(DailyMissions.IceCreams, amount, false);
        AudioController.Instance.PlaySfx("sfx/reward");
        view.quatityIceCream.Pulse(0.4f);
        StartWait();

        // Older versions remembered this tutorial among the settings.
        if (Data.HasRestaurantTutorial(UpgradeTutorial) && Settings.GetInt("has_display_icecream_upgrade_tut") != 1
            && view.btnUpgrade.Node.Active)
            Point(view.btnUpgrade, "truck_tutorial_upgrade", () => { });
        Data.SaveData(false);
    }

    public void OnBtnUpgradeClick()
    {
        if (LevelNumber == Levels.Count - 1)
            return;
        if (GoalPanel.TryCharge(Level.UpgradeCost))
        {
            Data.IceCreamTimeLevel++;
            StartWait();
            AudioController.Instance.PlaySfx("sfx/upgrade");
            // Beside the panel rather than inside it: the panel fades what it holds while a popup covers it, which would
            // take the celebration too and leave only the two shades.
            Node.Add(IceCreamView.Celebration()).Init(LevelNumber);
            APIController.Instance.LogToBoth($"UPGRADE_ICECREAM_{LevelNumber}1SUCCESS");
        }
        APIController.Instance.LogToBoth($"UPGRADE_ICECREAM_{LevelNumber}1CLICK");
    }

    public void OnHide() => view.IceCreamUpgradePanel.Hide(0.3f);

    protected override void Start() => Run(ReplenishIceCream());

    IEnumerator<Wait> ReplenishIceCream()
    {
        while (true)
        {
            CountOffTimePassed();
            InitIceCreamTruck();
            if (view.IceCreamUpgradePanel.IsOpen)
                Refresh();
            yield return Wait.RealSeconds(1);
        }
    }

    /// <summary>Keeps the stamp from lying in the future, where a clock that was set back would halt the wait.</summary>
    static void CountOffTimePassed()
    {
        var passed = CalculateTimePassUnlimitedIceCream();
        Data.IceCreamDuration -= passed;
        Data.IceCreamTimeStamp = Math.Min(Data.IceCreamTimeStamp + passed, Utils.Now);
    }

    void StartWait()
    {
        (Data.IceCreamDuration, Data.IceCreamTimeStamp) = (Level.WaitSeconds, Utils.Now);
        InitIceCreamTruck();
        Refresh();
    }

    void Refresh() => view.Show(LevelNumber, Stock, SecondsLeft);

    void Point(Button button, string key, Action onClick)
    {
        UIController.Instance.CanBack = false;
        MainMenuController.Instance.overlayCanvas.Add(SpotlightView.Build(button.Node, key, () =>
        {
            UIController.Instance.CanBack = true;
            onClick();
        }));
    }
}

/// <summary>Shows off the upgraded truck for a few seconds.</summary>
public sealed class IceCreamCarController(Rig EffectCar, Rig EffectHuman, Label effectLevel) : UIView
{
    const float Seconds = 3;

    public void Init(int iceCreamLevel)
    {
        EffectCar.Skin = $"{iceCreamLevel}";
        EffectCar.Play("click_claim", then: "idle-claim");
        EffectHuman.Play("idle3");
        effectLevel.Compose(() => Loc.Format("truck_level", iceCreamLevel + 1));
        Open();
        AfterReal(Seconds, OnHide);
    }

    public override void OnHide() => Close();
}

/// <summary>A plain panel for controls to show and hide.</summary>
public sealed class IceCreamPanelController : UIView
{
    public override void OnShow() => Open(push: false);

    public override void OnHide() => Close(keep: true);
}
