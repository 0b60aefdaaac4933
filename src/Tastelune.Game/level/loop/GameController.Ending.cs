/*
 * Closes a level once the loop has no more continues to give. EndGame shuts the kitchen down,
 * fixes the result, records the played level and then hands over to Win or Lose, which fill their
 * panels and update what is remembered between levels. The result comes from the tallies and
 * checks that the loop uses too. ReturnToMenu is a separate step that loads the menu scene.
 */
namespace Tastelune.Game.Level;

public sealed partial class GameController
{
    public const string ClosePanel = "ClosePanel";

    /// <summary>Set after losing the same level twice running, when the menu suggests upgrades.</summary>
    const string CanShowUpgradeKey = "CanShowUpgrade";

    /// <summary>
    /// loseType returns these in the same field as ids from ItemIds, so they must stay different
    /// from the ids that it can return.
    /// </summary>
    const int OutOfTime = 3;
    const int OutOfCustomers = 4;

    public bool isEndGame { get; private set; }
    public bool isGameWin { get; private set; }

    /// <summary>Recorded with the played level: the booster that helps with its condition, or else the limit that ran out.</summary>
    public int loseType => levelData.ConditionType() switch
    {
        Conditions.NoBurning => ItemIds.AntiBurn,
        Conditions.NoThrowing => ItemIds.AutoServe,
        Conditions.NobodyUnserved => ItemIds.SecondChance,
        _ => IsTimed ? OutOfTime : OutOfCustomers,
    };

    /// <summary>What a win pays while a season runs. Both seasons pay the Halloween amount.</summary>
    public static int SeasonTokens =>
        Data._EveHalloweenConfig.RewardTokenPerLevel * (SeasonEventManager.GetDoubleTokenDuration() > 0 ? 2 : 1);

    /// <summary>Leaves a finished level.</summary>
    public void ReturnToMenu()
    {
        if (Levels.OnEndGameMode)
            Levels.ClearEndGameMode();
        AdsController.Instance.ShowInterstitial();
        SceneController.Instance.LoadScene(SceneCatalog.MainMenu, saveData: true);
    }

    IEnumerator<Wait> EndGame()
    {
        // Set first, because OfferHint checks it and must not bring the hand back after it is
        // turned off below.
        isEndGame = true;
        closeBoardAnim.Play(ClosePanel);
        AudioController.Instance.PlaySfx("sfx/shutter");
        instructionController.TurnOff();
        CustomerFactory.Instance.StopSpawn();
        // The boosters chosen beforehand are noted before they are consumed; the list already
        // holds the continues that added to it.
        activeItems.AddRange(Levels.items);
        Levels.ConsumeItems();
        MessageManager.Instance.SendMessage(new Message(VodavovMessageType.OnGameEnd));

        // Read together with HasWon and before the waits, so that the lose panel shows the figures
        // that decided the result even if a tally moves meanwhile.
        var (count, isConditionBroken) = (ObjectiveCount, !CheckGameCondition());
        isGameWin = HasWon;
        if (!isEvent)
            PlayerClassifyController.Instance.SaveGameResult(isGameWin, itemUsed > 0);
        yield return Wait.RealSeconds(0.25f);
        Time.Scale = 1;
        yield return Wait.RealSeconds(0.15f);

        // loseType is filled in for a win as well, so only the 1 or 0 before it tells how the
        // level ended.
        Levels.playedLevelData = new PlayedLevelData(levelData.chapter, levelData.id, isGameWin ? 1 : 0, loseType, activeItems);
        if (isGameWin)
            Win();
        else
            Lose(count, isConditionBroken);
    }

    void Win()
    {
        Settings.SetInt(CanShowUpgradeKey, 0);
        // Worked out once, so that the panel and Levels.collectedGold show the same amount.
        var gold = GetGoldsReward();
        Data.IncreaseOneEnergy();
        MessageManager.Instance.SendMessage(
            new Message(VodavovMessageType.OnWinGame, [levelState, burnedFoods.Count, throwFoods.Count, totalUnservedCustomer]));
        winPanel.Init(gold, totalCombo5, totalHeart, servedFoods.Count);
        (Levels.collectedGold, Levels.lastestPassedLevel) = (gold, levelData);
        if (Data.CheckShortTermEvent(out _))
            SeasonEventManager.AddEventToken(SeasonTokens);
        APIController.Instance.LogEventWinLevel(CompactLabel);
    }

    void Lose(int count, bool isConditionBroken)
    {
        // Must be compared before the next statement overwrites the last lost level, or every loss
        // would look like a repeat.
        if (Levels.lastestLoseLevel is { } last && (last.chapter, last.id) == (levelData.chapter, levelData.id))
            Settings.SetInt(CanShowUpgradeKey, 1);
        Levels.lastestLoseLevel = levelData;

        var objective = levelData.Objective();
        var isMissed = count < objective;
        // Only a missed objective turns red. A level lost by its condition alone can show a plain
        // 12/10.
        var progress = isMissed ? $"<color=#FF0000>{count}</color>/{objective}" : $"{count}/{objective}";
        losePanel.Init(
            levelData.ObjectiveType(), progress, isConditionBroken, levelData.ConditionType(),
            totalCombo5, totalHeart, servedFoods.Count);
        AudioController.Instance.PlayMusic(loseAudio, isLoop: false);
        LevelMissions.BreakWinStreak();
    }
}
