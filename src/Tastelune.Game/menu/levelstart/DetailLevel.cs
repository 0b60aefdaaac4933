namespace Tastelune.Game.Menu;

/// <summary>The door from the map into a level: its goals, its stars, the boosters to take along, and Play.</summary>
public sealed class DetailLevel : Component
{
    const float TutorialMessageDelay = 0.5f;
    const float HideSeconds = 0.4f;

    LevelData? shownLevel;

    public required Label txtTitle { get; init; }
    public required Label txtEndGameModeDecription { get; init; }
    public required Image Emblem { get; init; }
    public required LevelGoals Goals { get; init; }
    public required StageStars Stars { get; init; }
    public required MilestoneGauge Milestone { get; init; }
    public required Button BtnUpgrade { get; init; }
    public required Button BtnPlay { get; init; }
    public required Node iconNotiUpgrade { get; init; }
    public required Button btnCheat { get; init; }

    public Node TutorialStarPosition => Stars.Node;
    public Node ItemAntiBurn => SlotOf(ItemIds.AntiBurn);
    public Node ItemQuickCook => SlotOf(ItemIds.InstantCook);
    public Node ItemDoubleCoin => SlotOf(ItemIds.DoubleCoin);
    public Node ItemAutoServe => SlotOf(ItemIds.AutoServe);

    /// <summary>A level start is under way.</summary>
    public bool isLockUI { get; private set; }

    static DataController Data => DataController.Instance;
    static LevelDataController Levels => LevelDataController.Instance;
    static LevelData Level => Levels.currentLevel;
    static MainMenuController MainMenu => MainMenuController.Instance;

    Animator ani => Node.Get<Animator>()!;

    /// <summary>Held while it is shown, and also while the shop or the upgrades stand in for it.</summary>
    MenuBarsClaim Bars => field ??= new(Node);

    /// <summary>Opens for the current level, unless all its stages are passed.</summary>
    /// <param name="indexLevel">The number on the level's point.</param>
    public void InitPopup(int indexLevel)
    {
        if (Node.Active)
            return;
        Levels.indexBtnSelectLevel = indexLevel - 1;
        var stages = Data.GetLevelState(Level.chapter, Level.id);
        if (stages == BtnSelectLevel.StageCount)
            return;

        Stars.Show(stages, Level.IsKeyGranted() ? null : Level.key);
        var level = Level;
        Show(() => LevelStart.TitleOf(level, indexLevel));
    }

    public bool InitPopupOnEndGameLevel(EndGameLevelConfig Config)
    {
        Levels.SetEndGameMode(Levels.EndGameLevelData is { } kept && kept.chapter == Config._Chapter ? kept : Config.Generate());
        // Current from now on, so that the tips, the boosters and the upgrade shortcut all go by the level shown.
        Levels.CheckEndGameMode();
        txtEndGameModeDecription.Compose(() => $"{Loc.Get("SpecialServiceDecription")} {Loc.Get(Config._RestaurantName)}");
        Show(() => $"{Loc.Get(Config._RestaurantName)} {Loc.Get("SpecialServiceTitle")}");
        return true;
    }

    /// <summary>Makes the restaurant the current one, and answers whether anything in it can be upgraded or has just been.</summary>
    public static bool CheckNotiUpgrade(int chapter)
    {
        Data.Restaurants.Select(chapter);
        var restaurant = Data.Restaurant(chapter);
        return restaurant.machines.Select(machine => machine.id).Any(id =>
                (Data.IsMachineUnlocked(id, -1) && CanBuy(Data.GetMachineLevel(id), Data.GetMachineUpgradeCost(id)))
                || Data.HasJustCompletedMachineUpgradeProcess(id))
            || restaurant.ingredients.Select(ingredient => ingredient.id).Any(id =>
                (Data.IsIngredientUnlocked(id, -1) && CanBuy(Data.GetIngredientLevel(id), Data.GetIngredientUpgradeCost(id)))
                || Data.HasJustCompletedIngredientUpgradeProcess(id));

        static bool CanBuy(int level, int cost) => level < GameData.MaxLevel && cost <= Data.Gold;
    }

    public void RefreshMileStone()
    {
        Milestone.Show(Level.chapter);
        MainMenu.zoneControler?.GetRestaurantById(Level.chapter)?.SetMileStone();
    }

    public void ClickPlay()
    {
        if (!isLockUI && !SceneController.Instance.isLoading)
            Run(StartLevel());
    }

    public void ClickUpgrade(bool checkRes)
    {
        var upgrades = UpgradeController.Instance;
        upgrades.OnShowUpgradeRestaurant(Level.chapter);
        iconNotiUpgrade.SetActive(false);
        Node.SetActive(false);
        upgrades.SetDetailLevel(this);
        if (checkRes)
            MainMenu.zoneControler?.GetRestaurant(0)?.UpdateButtonRes();
    }

    public void OnHide()
    {
        if (ani.CurrentState == Popup.Disappear)
            return;
        CancelPending();
        ani.Play(Popup.Disappear);
        Node.TakesTaps = false;
        After(HideSeconds, () => Node.SetActive(false));
        Bars.Hold(false);
    }

    /// <summary>For test users: passes one more stage of the first level that still holds a key.</summary>
    public void CheatGame()
    {
        if (MainMenu.zoneControler is not { btnLevelHaveKey: { } point } zone)
            return;
        var stages = Data.GetLevelState(point.indexChapter, point.indexLevel);
        Data.SetLevelState(point.indexChapter, point.indexLevel, Math.Min(stages + 1, BtnSelectLevel.StageCount));
        Data.KeyMilestones.MarkBoxDue();
        zone.ClearPath();
        zone.LoadPointLevel();
        OnHide();
    }

    // It also comes back by itself from the shop and the upgrade screen, whose level list may have chosen another level.
    protected override void OnEnable()
    {
        TakeShownLevel();
        Levels.IsExtraJob = false;
        Node.TakesTaps = true;
        ani.Play(Popup.Appear);
        BtnUpgrade.SetActive(RestaurantButton.AreActive);
    }

    protected override void OnDisable() => isLockUI = false;

    /// <summary>The title is composed, so that it follows a change of language while the detail is up.</summary>
    void Show(Func<string> title)
    {
        shownLevel = Level;
        // Off first, in case it is still fading out.
        Node.SetActive(false);
        Node.BringToFront();
        Node.SetActive(true);
        AudioController.Instance.PlaySfx("sfx/popup");

        txtTitle.Compose(title);
        Emblem.Picture = ZoneLayout.EmblemOf(Level.chapter);
        Goals.Show(Level);
        Stars.SetActive(!Levels.OnEndGameMode);
        txtEndGameModeDecription.SetActive(Levels.OnEndGameMode);
        BtnUpgrade.SetActive(RestaurantButton.AreActive || Level is { chapter: 1, id: MainMenuController.UpgradeTutorialLevel });
        iconNotiUpgrade.SetActive(CheckNotiUpgrade(Level.chapter));
        btnCheat.SetActive(Data.IsTestUser);
        RefreshMileStone();
        Bars.Hold(true);
        After(TutorialMessageDelay, () =>
        {
            LevelStart.Announce(VodavovMessageType.OnFocusLevel);
            LevelStart.Announce(VodavovMessageType.OnUpgrade);
        });
    }

    /// <summary>
    /// A popup over the detail that chooses levels of its own, such as an event restaurant's list, hands the current level
    /// back once it has gone, so that the detail's tips, boosters, upgrades and Play go by the level it shows. When the
    /// popup starts its own level instead, the scene goes and the popup never closes.
    /// </summary>
    public void TakeBackLevelAfter(UIView cover)
    {
        if (!Node.Active)
            return;
        var shown = shownLevel;
        cover.WhenClosed(() =>
        {
            if (Node.Active && shownLevel == shown)
                TakeShownLevel();
        });
    }

    /// <summary>
    /// Makes the level shown the current one again. Popups over the detail may have chosen another meanwhile, such as an
    /// event restaurant's list, which picks one of its own levels as it opens, and Play must start the level it shows.
    /// </summary>
    void TakeShownLevel()
    {
        if (shownLevel is EndGameLevelData special)
            Levels.SetEndGameMode(special);
        Levels.currentLevel = shownLevel ?? Level;
    }

    void CancelPending()
    {
        StopAllRoutines();
        isLockUI = false;
    }

    IEnumerator<Wait> StartLevel()
    {
        isLockUI = true;
        TakeShownLevel();
        Levels.CheckEndGameMode();
        yield return Wait.Seconds(LevelStart.DelaySeconds);
        isLockUI = false;
        TakeShownLevel();
        if (LevelStart.TryStart(txtTitle.Text, () => DailyMissionControler.Instance.DoDailyMission(DailyMissions.Boosters, 1, false)))
            yield break;

        MainMenu.setIndexTab(MainMenuController.PanelTab);
        MainMenu.EnergyController.OpenBuyEnergyPanel(() => Node.SetActive(true));
        Node.SetActive(false);
    }

    Node SlotOf(int itemId) => Node.FindAll<ItemBtnController>(includeInactive: true).First(slot => slot.ItemId == itemId).Node;
}
