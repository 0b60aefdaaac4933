namespace Tastelune.Game.Menu;

// Opening the next level's detail unasked, which is how every arrival at the menu ends unless a tutorial is due.
public sealed partial class MainMenuController
{
    const float AfterLevelLockSeconds = 1.5f;
    const float AutoDetailStepSeconds = 0.75f;
    const float AfterNoticeSeconds = 0.1f;
    const float AfterSeasonLockSeconds = 1;

    /// <summary>The daily reward or the special-service tutorial is up.</summary>
    internal bool _OnOverlay;

    public void ShowDetailLevel(bool FocusOnSpecialService)
    {
        if (FocusOnSpecialService || zoneControler?.btnLevelHighest is not { } highest)
            zoneControler?.GetRestaurant(FocusOnSpecialService ? 0 : -1)?.BtnSelectEndGameLevel?.OnSelectLevel();
        else if (!HasGivenKey(highest))
            highest.OnSelectLevel();
    }

    /// <summary>Opens the next level that still gives a key, or failing that scrolls to the path's end.</summary>
    public void OpenLevelHighest()
    {
        var highest = zoneControler?.btnLevelHighest;
        var playable = highest is not null && !HasGivenKey(highest) ? highest : zoneControler?.btnLevelHaveKey;
        if ((playable ?? highest) is { } focus)
            SetScrollViewPositionToItem(false, focus);
        if (playable is null)
            return;
        Levels.LoadLevel(playable.indexChapter, playable.indexLevel);
        detailLevel.InitPopup(playable.indexPoint);
    }

    /// <summary>After the season's pass and its pack: a moment's lock, the map at the furthest level, and its detail.</summary>
    public void ContinueAfterSeason()
    {
        DelayClick(true, AfterSeasonLockSeconds);
        if (zoneControler?.btnLevelHighest is { } highest)
            SetScrollViewPositionToItem(false, highest);
        ShowDetailLevel(false);
    }

    /// <summary>The season's purchase offer comes first, when it is due.</summary>
    public void ShowDetailLevelFinal()
    {
        if (!SeasonEventManager.CheckAutoShowIAP(() => AutoShowDetailLevel(false)))
            AutoShowDetailLevel(false);
    }

    /// <summary>The season's notice comes first, when it is due.</summary>
    public void AutoShowDetailLevel(bool FocusOnSpecialService)
    {
        if (_OnOverlay || SeasonEventManager.ShowNotiEvent(AfterNotice))
            return;
        if (IsBackFromLevel)
            DelayClick(true, AfterLevelLockSeconds);
        else if (trackPopupExtra.listInforPopups.Count == 0 && ShowTutMenu())
            return;
        Run(DelayShowDetailLevel(FocusOnSpecialService && IsBackFromLevel));

        void AfterNotice() => After(AfterNoticeSeconds, () => ShowDetailLevel(FocusOnSpecialService));
    }

    static bool HasGivenKey(BtnSelectLevel point) => Levels.GetLevelData(point.indexChapter, point.indexLevel)?.IsKeyGranted() == true;

    IEnumerator<Wait> DelayShowDetailLevel(bool focusOnSpecialService)
    {
        yield return Wait.Seconds(AutoDetailStepSeconds);
        var openedExtra = trackPopupExtra.ShowPopupExtra();
        yield return Wait.Frame;
        if (openedExtra || ShowTutMenu())
            yield break;
        yield return Wait.Seconds(AutoDetailStepSeconds);
        // The player may have been quicker, and opened something that the detail must not cover.
        if (zoneControler?.btnLevelHighest is not null && IsMapInFront)
            ShowDetailLevel(focusOnSpecialService);
    }
}
