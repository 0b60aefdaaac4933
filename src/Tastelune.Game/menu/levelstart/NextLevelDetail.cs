namespace Tastelune.Game.Menu;

/// <summary>
/// Opens the next level's detail unasked, which is how every arrival at the menu ends unless a tutorial is due: after
/// the season's offer and notice when they are due, and never over what the player has opened meanwhile.
/// </summary>
public sealed class NextLevelDetail(MainMenuController menu)
{
    const float AfterLevelLockSeconds = 1.5f;
    const float AutoDetailStepSeconds = 0.75f;
    const float AfterNoticeSeconds = 0.1f;
    const float AfterSeasonLockSeconds = 1;

    static LevelDataController Levels => LevelDataController.Instance;
    ZoneControler? Zone => menu.zoneControler;

    public void Show(bool focusOnSpecialService)
    {
        if (focusOnSpecialService || Zone?.btnLevelHighest is not { } highest)
            Zone?.GetRestaurant(focusOnSpecialService ? 0 : -1)?.BtnSelectEndGameLevel?.OnSelectLevel();
        else if (!HasGivenKey(highest))
            highest.OnSelectLevel();
    }

    /// <summary>Opens the next level that still gives a key, or failing that scrolls to the path's end.</summary>
    public void OpenHighest()
    {
        var highest = Zone?.btnLevelHighest;
        var playable = highest is not null && !HasGivenKey(highest) ? highest : Zone?.btnLevelHaveKey;
        if ((playable ?? highest) is { } focus)
            menu.SetScrollViewPositionToItem(false, focus);
        if (playable is null)
            return;
        Levels.LoadLevel(playable.indexChapter, playable.indexLevel);
        menu.detailLevel.InitPopup(playable.indexPoint);
    }

    /// <summary>After the season's pass and its pack: a moment's lock, the map at the furthest level, and its detail.</summary>
    public void ContinueAfterSeason()
    {
        menu.DelayClick(true, AfterSeasonLockSeconds);
        if (Zone?.btnLevelHighest is { } highest)
            menu.SetScrollViewPositionToItem(false, highest);
        Show(false);
    }

    /// <summary>The season's purchase offer comes first, when it is due.</summary>
    public void ShowFinal()
    {
        if (!SeasonEventManager.CheckAutoShowIAP(() => AutoShow(false)))
            AutoShow(false);
    }

    /// <summary>The season's notice comes first, when it is due.</summary>
    public void AutoShow(bool focusOnSpecialService)
    {
        if (menu._OnOverlay || SeasonEventManager.ShowNotiEvent(AfterNotice))
            return;
        if (MainMenuController.IsBackFromLevel)
            menu.DelayClick(true, AfterLevelLockSeconds);
        else if (menu.trackPopupExtra.listInforPopups.Count == 0 && menu.ShowTutMenu())
            return;
        menu.Run(DelayShow(focusOnSpecialService && MainMenuController.IsBackFromLevel));

        void AfterNotice() => menu.After(AfterNoticeSeconds, () => Show(focusOnSpecialService));
    }

    static bool HasGivenKey(BtnSelectLevel point) => Levels.GetLevelData(point.indexChapter, point.indexLevel)?.IsKeyGranted() == true;

    IEnumerator<Wait> DelayShow(bool focusOnSpecialService)
    {
        yield return Wait.Seconds(AutoDetailStepSeconds);
        var openedExtra = menu.trackPopupExtra.ShowPopupExtra();
        yield return Wait.Frame;
        if (openedExtra || menu.ShowTutMenu())
            yield break;
        yield return Wait.Seconds(AutoDetailStepSeconds);
        // The player may have been quicker, and opened something that the detail must not cover.
        if (Zone?.btnLevelHighest is not null && menu.IsMapInFront)
            Show(focusOnSpecialService);
    }
}
