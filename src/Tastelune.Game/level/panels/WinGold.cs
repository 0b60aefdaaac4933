namespace Tastelune.Game.Level;

/// <summary>
/// The gold that a won level earned. The win notes it as due in the save that stores the pass; the menu collects it as it
/// opens, and a start collects what a kill left due.
/// </summary>
public static class WinGold
{
    const float CollectDelay = 0.76f;

    static DataController Data => DataController.Instance;
    static LevelDataController Levels => LevelDataController.Instance;

    /// <summary>Notes the level's gold as due; the caller's save keeps it with the pass.</summary>
    public static void NoteDue(int gold) => Data.GetGameData().winGoldDue = gold;

    /// <summary>Collects a recorded win's gold, in the save that notes it collected; the menu only shows it arriving.</summary>
    public static void Collect(int gold)
    {
        Data.Gold += gold;
        Data.gameData.winGoldDue = 0;
        Data.SaveData(true);
    }

    /// <summary>What a kill left due, collected at the next start.</summary>
    public static void PayDue()
    {
        var due = Data.gameData.winGoldDue;
        if (due <= 0)
            return;
        APIController.Instance.LogEventEarnGold(due, "win_level");
        Collect(due);
    }

    /// <summary>A moment after the menu opens from a won level of a main restaurant, its gold flies from that restaurant.</summary>
    public static IEnumerator<Wait> ArriveAtMenu(MainMenuController menu, ZoneControler zone)
    {
        yield return Wait.Seconds(CollectDelay);
        if (Levels.lastestPassedLevel is not { chapter: < EventDataController.FirstRestaurant } level)
            yield break;

        AudioController.Instance.PlaySfx("sfx/reward");
        IceCreamController.Instance.InitIceCreamTruck();
        var total = Levels.collectedGold;
        if (total != 0 && zone.GetRestaurantById(level.chapter) is { } restaurant)
            menu.IncreaseCoin(restaurant.Node.WorldPosition, null, total);
        Levels.collectedGold = 0;
        Collect(total);
        if (total > 0)
            APIController.Instance.LogEventEarnGold(total, "win_level");
    }
}
