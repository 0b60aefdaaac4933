/*
 * Init starts the panel: it decides on the key, fills the labels, books the statistics and starts
 * the reveal coroutine. RecordWin stores the pass; the reveal, the continue button, hiding and
 * quitting all call it, and isRecorded lets only the first call through. After a rewarded video,
 * OnEarnReward doubles the gold in LevelDataController and replays the button row without the
 * offer.
 */
namespace Tastelune.Game.Level;

/// <summary>Books a win, reveals its rewards, and offers to double the gold, which the menu then collects.</summary>
public partial class WinPanelController(WinPanelView view) : UIView
{
    readonly VideoOffer doubling = new(Placements.DoubleWin);

    bool isRecorded;

    /// <summary>This win earns the level's key.</summary>
    bool givesKey;

    protected static GameController Game => GameController.Instance;

    static DataController Data => DataController.Instance;
    static LevelDataController Levels => LevelDataController.Instance;

    public void Init(int goldCollected, int cer_combo, int cer_like, int cer_serveFood)
    {
        var level = Game.levelData;
        // The pass being won is levelState + 1, so a level with key 3 yields it when levelState is
        // 2.
        var isKeyPass = level.key == Game.levelState + 1;
        givesKey = isKeyPass && !level.IsKeyGranted() && level.id != LevelData.SpecialServiceId;

        view.Tally.Show(cer_combo, cer_like, cer_serveFood);
        view.goldText.SetNumber(goldCollected);
        view.x2CoinText.Text = $"+{goldCollected}";
        Open();
        ShowChristmasPass();
        BookStatistics(cer_combo, cer_like, cer_serveFood);
        Run(DelayAnimation());
        // Comes after BookStatistics, so TotalCombo already includes this win's combos and a first
        // combo counts.
        LevelMissions.CountWin(hasEverCombo: Data.gameData.profileDatas.TotalCombo > 0, givesKey);
    }

    public void OnClickShowRewardedVideo()
    {
        if (Levels.OnEndGameMode)
            Levels.ClearEndGameMode();
        doubling.Show(OnEarnReward);
        view.videoRewardBtn.Interactable = false;
    }

    public void OnClickContinue()
    {
        // A click while a scene is already loading is dropped, so the return to the menu is not
        // requested again.
        if (SceneController.Instance.isLoading)
            return;
        RecordWin();
        Data.SaveData(true);
        Game.ReturnToMenu();
    }

    public override void OnHide() => OnClickContinue();

    /// <summary>
    /// RecordWin stores through this method, so a subclass can change where the pass goes and keep
    /// the once-only guard.
    /// </summary>
    protected virtual void StorePass(LevelData level) => Data.SetLevelState(level, level.chapter, level.id);

    // Closing the window here must not cost the pass.
    protected override void OnApplicationQuit()
    {
        RecordWin();
        Data.SaveData(true);
    }

    static void BookStatistics(int combos, int hearts, int dishes)
    {
        var profile = Data.gameData.profileDatas;
        profile.TotalWin++;
        profile.TotalCombo += combos;
        profile.TotalLike += hearts;
        profile.TotalServeFood += dishes;
        AchivementController.Instance.AddCertificateValue(Game.levelData.chapter, combos, hearts, dishes);
    }

    /// <summary>Once, in the course of the reveal or on leaving it early.</summary>
    void RecordWin()
    {
        if (isRecorded)
            return;
        isRecorded = true;
        // The gold goes into the same save as the pass, so that a kill before the menu collects it cannot lose it.
        WinGold.NoteDue(Levels.collectedGold);
        StorePass(Game.levelData);
        RecordChristmasPass();
        if (givesKey)
            LevelMissions.CountKey();
    }

    void OnEarnReward()
    {
        // The video's callback may arrive after the panel is gone.
        if (!this.Exists())
            return;
        APIController.Instance.LogToBoth($"AD_X2COIN_{Game.SavedLabel}");
        // Taken before the sum changes: 120 collected gives a bonus of 120 and a total of 240.
        var bonus = Levels.collectedGold;
        Levels.collectedGold += bonus;
        Run(DelayShowRewardAds(bonus));
    }

    IEnumerator<Wait> DelayShowRewardAds(int bonus)
    {
        view.videoRewardBtn.SetActive(false);
        view.continueBtn.SetActive(false);
        yield return Wait.Seconds(0.1f);
        view.goldText.SetNumber(Levels.collectedGold);
        view.goldText.Pulse(0.4f);
        ComboTextController.Spawn(view.goldText.Node.WorldPosition, view.endPanelFrame, $"+{bonus}");
        AudioController.Instance.PlaySfx("sfx/coin");
        view.continueBtn.SetActive(true);
        view.anim.Play(WinPanelView.ContinueOnly);
    }
}
