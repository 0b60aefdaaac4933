namespace Tastelune.Game.Level;

/// <summary>Stops the level, lets the player add boosters, and asks once more before leaving.</summary>
public sealed class PausePanelController : UIView
{
    readonly List<int> activeItems = [];
    Routine? resuming;

    public required Node pausePanel { get; init; }
    public required Node quitPanel { get; init; }
    public required Label message { get; init; }
    public required Node normalModePopup { get; init; }

    /// <summary>The confirmation for when leaving also gives up experience of the Christmas pass.</summary>
    public required Node battlepassModePopup { get; init; }

    public required Label sockTxt { get; init; }

    /// <summary>The native ad beside the booster picks, which widens the sheet while it shows one.</summary>
    public NativeAdsItem? _NativeAdsPopup { get; set; }

    static DataController Data => DataController.Instance;
    static GameController Game => GameController.Instance;

    public void Init()
    {
        if (Game.isEndGame)
        {
            Time.Scale = 1;
            return;
        }
        InitWithoutAds();
        var isPassAtStake = ChristmasPassBonus.IsShown && BattlePassDataController.Instance.CanClaimExp;
        normalModePopup.SetActive(!isPassAtStake);
        battlepassModePopup.SetActive(isPassAtStake);
        sockTxt.Text = $"-{ChristmasPassBonus.For(Game.levelData)}";
        _NativeAdsPopup?.SetActive(true);
    }

    public void InitWithoutAds()
    {
        resuming?.Stop();
        Time.Scale = 0;
        activeItems.Clear();
        message.Compose(() => Data.CurrentLevelTitle.Length > 0 ? Data.CurrentLevelTitle : Loc.Format("level_number", Game.levelData.id));
        // Off and on again, so that the booster buttons start afresh.
        Node.SetActive(false);
        _NativeAdsPopup?.SetActive(false);
        Show(pausePanel, inPlaceOf: quitPanel);
        Open();
    }

    public void AddItem(int itemId) => activeItems.Add(itemId);

    public void RemoveItem(int itemId) => activeItems.Remove(itemId);

    /// <summary>Only now are the picked boosters spent.</summary>
    public void OnClickContinue()
    {
        if (!Close(keep: true))
            return;
        foreach (var itemId in activeItems)
        {
            LevelDataController.Instance.AddItem(itemId);
            Data.UseItem(itemId, 1);
            Data.SaveData(false);
            LevelMissions.CountBooster();
        }
        (pausePanel.Active ? pausePanel : quitPanel).Get<Animator>()!.Play(Popup.Disappear);
        resuming = Game.AfterReal(Popup.CloseSeconds, () =>
        {
            Time.Scale = 1;
            Game.DisplayActiveIcon();
        });
    }

    public override void OnHide() => OnClickContinue();

    public void OnClickExit()
    {
        Show(quitPanel, inPlaceOf: pausePanel);
        AudioController.Instance.PlaySfx("sfx/popup");
    }

    public void OnClickQuit()
    {
        if (SceneController.Instance.isLoading)
            return;
        AdsController.Instance.ShowInterstitial();
        Time.Scale = 1;
        LevelDataController.Instance.ConsumeItems();
        APIController.Instance.LogToBoth($"PLAY_EXIT_{Game.SavedLabel}");
        SceneController.Instance.LoadScene(SceneCatalog.MainMenu, saveData: true);
        LevelMissions.BreakWinStreak();
    }

    public void OnClickOpenBuyItemPanel(int itemId) => GamePlayBuyItemPanelController.Spawn(itemId, Game.canvas);

    // A tip or the level's end can come in the very moment of pausing, and each lets the clock run when it is done.
    protected override void LateUpdate()
    {
        if (IsClosing || SceneController.Instance.isLoading)
            return;
        if (Game.waiting || Game.isEndGame)
            Close(keep: true);
        else
            Time.Scale = 0;
    }

    static void Show(Node sheet, Node inPlaceOf)
    {
        inPlaceOf.SetActive(false);
        sheet.SetActive(true);
        sheet.Get<Animator>()!.Play(Popup.Appear);
    }
}

/// <summary>The experience that a win adds to the old Christmas pass, while a remote setting shows that pass.</summary>
static class ChristmasPassBonus
{
    public static bool IsShown => DataController.Instance.IsShowNoel == 1 && !LevelDataController.Instance.IsExtraJob;

    public static int For(LevelData level) => BattlePassDataController.ExpFor(level);
}
