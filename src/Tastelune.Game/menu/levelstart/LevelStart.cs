namespace Tastelune.Game.Menu;

/// <summary>Paying for the current level and going to its kitchen: what the level detail and the level list share.</summary>
public static class LevelStart
{
    /// <summary>From the press on Play to the start.</summary>
    public const float DelaySeconds = 0.6f;

    const int FreePuddings = 3;

    static DataController Data => DataController.Instance;

    /// <param name="number">The number that the player knows the level by.</param>
    public static string TitleOf(LevelData level, int number)
    {
        var stage = Math.Min(Data.GetLevelState(level.chapter, level.id) + 1, BtnSelectLevel.StageCount);
        return $"{Loc.Get(Data.Restaurant(level.chapter).NameKey)} {number}-{stage}";
    }

    /// <summary>
    /// Forgets the last result; then answers false, having spent nothing, when the player has no energy. A level without a
    /// kitchen of the map, which no detail offers, starts nothing and spends nothing, and the answer is true all the same.
    /// </summary>
    public static bool TryStart(string title, Action? onBoosterUsed = null)
    {
        var levels = LevelDataController.Instance;
        if (Data.GetGamePlayScene(levels.currentLevel.chapter) is null)
        {
            Log.Error($"Level {levels.currentLevel.chapter}-{levels.currentLevel.id} has no kitchen on the map; nothing was started.");
            return true;
        }
        (levels.lastestPassedLevel, levels.collectedGold) = (null, 0);
        Data.CurrentLevelTitle = title;
        if (!EnergyController.TrySpendOne())
            return false;

        var scene = ChooseScene(levels.currentLevel);
        foreach (var booster in levels.items)
        {
            Data.UseItem(booster, 1);
            onBoosterUsed?.Invoke();
        }
        SceneController.Instance.LoadScene(scene, saveData: true);
        return true;
    }

    /// <summary>Tells the menu's tutorials which level the player is looking at.</summary>
    public static void Announce(VodavovMessageType type)
    {
        var level = LevelDataController.Instance.currentLevel;
        MessageManager.Instance.SendMessage(new Message(type, level.chapter, level.id));
    }

    // Asking for a tutorial uses it up, so this comes only after the start is certain.
    static string ChooseScene(LevelData level)
    {
        var first = FirstPlayTable.Rows.FirstOrDefault(row => (row.Chapter, row.Level) == (level.chapter, level.id));
        if (first is null || (first.GrantsPudding && Data.HasClaimFree(ItemIds.Pudding))
            || !Data.HasRestaurantTutorial(first.TutorialId))
            return Data.GetGamePlayScene(level.chapter)!;
        if (first.GrantsPudding)
        {
            Data.AddItem(ItemIds.Pudding, FreePuddings);
            Data.ClaimFree(ItemIds.Pudding);
        }
        return first.Scene;
    }
}
