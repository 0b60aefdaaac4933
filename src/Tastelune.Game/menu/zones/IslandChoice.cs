namespace Tastelune.Game.Menu;

/// <summary>The islands' buttons of the menu: the islands' screen, the next island's panel, and the move to another.</summary>
public static class IslandChoice
{
    const string ClickZoneKey = "ClickZone";

    /// <summary>The islands' button has never been tapped.</summary>
    public static bool IsZonesBadgeDue => Settings.GetInt(ClickZoneKey) == 0;

    public static void OpenZones(MainMenuController menu)
    {
        menu.Hud.Zones.Badge.SetActive(false);
        Settings.SetInt(ClickZoneKey, 1);
        SceneController.Instance.LoadScene(SceneCatalog.Zones, saveData: true);
    }

    /// <summary>The next island's panel once the keys reach it and it has not been shown, and otherwise the locked one.</summary>
    public static void OfferNext(MainMenuController menu)
    {
        menu.setIndexTab(MainMenuController.PanelTab);
        var (keys, shown) = (DataController.Instance.GetTotalKeyGranted(), Settings.GetInt(MainMenuController.ZONE_INDEX, -1));
        var reached = ZoneLayout.StartKeys.Count(start => start <= keys) - 1;
        if (reached switch { 0 => false, 1 => shown == 0, 2 => shown < 2, _ => true })
            menu.Place(ZoneUnlockPanelView.BuildNext(), overAll: true).Init(reached);
        else
            menu.Place(ZoneUnlockPanelView.BuildLocked(), overAll: true);
    }

    /// <summary>Moves the map to another island, with no restaurant chosen and no level to come back from.</summary>
    public static void Choose(int zoneIndex)
    {
        DataController.Instance.Restaurants.ClearSelection();
        LevelDataController.Instance.lastestPassedLevel = null;
        Settings.SetInt(MainMenuController.ZONE_INDEX, zoneIndex);
        SceneController.Instance.LoadScene(SceneCatalog.MainMenu, saveData: true);
    }
}
