namespace Tastelune.Game.Level;

/// <summary>Runs one level, from the start of its scene to the win or lose panel.</summary>
public sealed partial class GameController : Singleton<GameController>
{
    /// <summary>Stands for the pass count in special service, whose levels are generated.</summary>
    const int SpecialServiceState = 100;

    /// <summary>The very first lesson is never interrupted by the pause panel.</summary>
    const string FirstLessonScene = "Restaurant20 1";

    public required PausePanelController pausePanel { get; init; }
    public required WinPanelController winPanel { get; init; }
    public required LosePanelController losePanel { get; init; }
    public required EndGameItemPanel itemPanel { get; init; }
    public required ComboBarController comboBar { get; init; }
    public required InstructionController instructionController { get; init; }
    public required Animator closeBoardAnim { get; init; }

    /// <summary>The parent of the HUD and the panels.</summary>
    public required Node canvas { get; init; }

    /// <summary>The parent of effects in the kitchen.</summary>
    public required Node canvasWorld { get; init; }

    /// <summary>Holds all the stations and the bin.</summary>
    public required Node stations { get; init; }

    public required string backgroundMusic { get; init; }
    public string winAudio { get; init; } = "music/win";
    public string loseAudio { get; init; } = "music/lose";

    /// <summary>A scripted lesson: the loop waits for <see cref="ManualStartGameLoop"/>.</summary>
    public bool isTut { get; init; }

    public bool isEvent { get; init; }

    public LevelData levelData => field ??= (Levels.OnEndGameMode ? Levels.EndGameLevelData : Levels.currentLevel)
        ?? throw new InvalidOperationException("No level has been chosen.");

    /// <summary>How often the level had been passed when it began.</summary>
    public int levelState { get; private set; }

    /// <summary>A tutorial's panel is up, and the pause panel must not cover it.</summary>
    public bool isShowTut { get; set; }

    /// <summary>A rewarded video was watched in this level, which spares the player an interstitial.</summary>
    public bool _WatchedReward { get; set; }

    public bool IsShowAds { get; set; }

    static LevelDataController Levels => LevelDataController.Instance;
    static DataController Data => DataController.Instance;
    IKitchenState Progress => IKitchenState.Of(isEvent);

    public static void SetIsFirstWinState(string levelState) => Settings.SetInt(levelState, Settings.GetInt(levelState) + 1);

    public void ManualStartGameLoop()
    {
        UIController.Instance.CanBack = true;
        loop ??= Run(GameLoop());
    }

    public void OnClickPause() => pausePanel.Init();

    /// <summary>A scripted lesson has not yet handed the level over to its loop.</summary>
    bool IsLessonHolding => isTut && loop is null;

    public void OnHidePanel()
    {
        Log.Info($"Stack Lenght :{UIController.Instance.StackLenght}");
        UIController.Instance.GoBack(whenEmpty: OnClickPause);
    }

    public void ShowInterstialAds() => AfterReal(0.4f, () => AdsController.Instance.ShowInterstitial());

    protected override void Awake()
    {
        levelState = Levels.OnEndGameMode ? SpecialServiceState : Progress.GetLevelState(levelData.chapter, levelData.id);
        UIController.Instance.ClearStack();
    }

    protected override void Start()
    {
        AudioController.Instance.PlayMusic(backgroundMusic, isLoop: true);
        SetUpTopBar();
        DisplayActiveIcon();
        SetUpHints();
        ReportStart();
        if (Data.GetGameData().infoEventChrismasPlayer.isStartEvent && EventChrismasController.Current is { } christmas)
            christmas.AddPlayCanvas(canvas);

        if (isTut)
            UIController.Instance.CanBack = false;
        else
            loop = Run(GameLoop());
        Data.SaveData(false);
    }

    protected override void Update()
    {
        AnimateProgress();
        OfferHint();
    }

    protected override void OnBackKey() => OnHidePanel();

    // A lesson that still holds the loop back also holds the back key, which would leave a pause panel opened now (and
    // the ruby shop above it) off the back stack, and its frozen clock would keep the lesson from ever going on.
    protected override void OnApplicationPause(bool paused)
    {
        if (Time.Scale == 0 || isShowTut || isEndGame || Scenes.Active.Name == FirstLessonScene || IsLessonHolding)
            return;
        Time.Scale = 0;
        OnClickPause();
    }

    // However the level is left, the next scene must not inherit a frozen clock or a locked back key.
    protected override void OnDestroy()
    {
        Time.Scale = 1;
        UIController.Current?.CanBack = true;
    }
}
