namespace Tastelune.Game.Menu;

// Choosing a restaurant or an island, and scrolling the map.
public sealed partial class MainMenuController
{
    const string ClickZoneKey = "ClickZone";
    const float SelectGuardSeconds = 0.5f;
    const float LockedPopupDelay = 0.25f;
    const float GlideSeconds = 1;

    /// <summary>Half a building's width with its name plate, and the gap kept to a column of buttons.</summary>
    const float BuildingHalfWidth = 260, ColumnClearance = 20;
    const float UnlockStepSeconds = 0.2f;
    const float NewRestaurantEffectSeconds = 2;
    const int UnlockEnergyMinutes = 30;
    const int UnlockRubies = 40;
    const int IslandEndRubies = 10;

    double clickTimeStamp = double.NegativeInfinity;
    Tween? glide;

    /// <summary>What the map last framed, where it put the map, and the band it allowed for then.</summary>
    (IElement Item, float Offset, (float, float) Band)? framed;

    /// <summary>A key box is paying out; level points take no taps meanwhile.</summary>
    public bool isCollectReward { get; set; }

    /// <param name="CallBack">Runs in place of opening the kitchen.</param>
    public void OnSelectRestaurant(int chapter, RestaurantButton restaurantButton, Action? CallBack)
    {
        if (Time.Now - clickTimeStamp < SelectGuardSeconds)
            return;
        clickTimeStamp = Time.Now;
        if (!Data.IsRestaurantUnlocked(chapter))
        {
            Log.Info($"Chapter: {chapter}");
            After(LockedPopupDelay, () => Place(RestaurantUnlockPanelView.Build(), overAll: true).Init(chapter));
            return;
        }

        Data.currentChapter = chapter;
        KeyBoxBtnController.StartUnlockRewards();
        if (chapter != 1 && KeyBoxBtnController.TakeUnlockReward(chapter))
        {
            Place(NoticeViews.NewRestaurant()).Init(chapter - 1, restaurantButton);
        }
        else if (CallBack is not null)
        {
            CallBack();
        }
        else
        {
            UpgradeController.Instance.OnShowUpgradeRestaurant(chapter);
            tabIndex = UpgradeTab;
        }
    }

    public void OnClickZoneBtn()
    {
        Hud.Zones.Badge.SetActive(false);
        Settings.SetInt(ClickZoneKey, 1);
        SceneController.Instance.LoadScene(SceneCatalog.Zones, saveData: true);
    }

    public void OnClickSwitchZone()
    {
        tabIndex = PanelTab;
        var (keys, shown) = (Data.GetTotalKeyGranted(), Settings.GetInt(ZONE_INDEX, -1));
        var reached = ZoneLayout.StartKeys.Count(start => start <= keys) - 1;
        if (reached switch { 0 => false, 1 => shown == 0, 2 => shown < 2, _ => true })
            Place(ZoneUnlockPanelView.BuildNext(), overAll: true).Init(reached);
        else
            Place(ZoneUnlockPanelView.BuildLocked(), overAll: true);
    }

    public void OnChooseZone(int zoneIndex)
    {
        (Data.currentChapter, Levels.lastestPassedLevel) = (0, null);
        Settings.SetInt(ZONE_INDEX, zoneIndex);
        SceneController.Instance.LoadScene(SceneCatalog.MainMenu, saveData: true);
    }

    /// <summary>Opens the restaurant after the current one and pays for finishing that, once.</summary>
    public void UnlockResAndCollectReward() => Run(UnlockNextRestaurant());

    public void ShowEffectNewRes() => Celebrate(Data.currentChapter);

    /// <summary>Brings something on the map to the middle of the window, at once or gliding.</summary>
    public void SetScrollViewPositionToItem(bool isMove, IElement item)
    {
        if (zoneControler is not { resBackground: var map } zone)
        {
            Log.Error("The scroll content is not assigned.");
            return;
        }
        var (from, to) = (map.Offset, Math.Clamp(FramingOffset(map, zone, item), 0, map.MaxOffset));
        framed = (item, to, FreeBand(map.Node.Size.X));
        if (!isMove)
        {
            map.JumpTo(to);
            return;
        }
        glide?.Stop();
        glide = map.Animate(GlideSeconds, t => map.JumpTo(float.Lerp(from, to, t))).Eased(Ease.OutQuad).Then(() =>
        {
            if (zone.btnLevelHaveKey is not null && !Features.IsBoosterTutorialDue())
                CheckTutMenu();
        });
    }

    /// <summary>
    /// A button that shows up in a side column after the map has framed something, or one that goes, changes the band the framing
    /// allowed for; while the map still rests where the framing put it, it frames the same thing again for the new band. Once the
    /// player has moved the map, it stays where they left it.
    /// </summary>
    protected override void LateUpdate()
    {
        if (framed is not var (item, offset, band) || zoneControler is not { resBackground: var map } zone)
            return;
        if (glide is { IsDone: false } || map.IsMoving)
            return;
        if (item.Node.IsDestroyed || MathF.Abs(map.Offset - offset) > 0.5f)
        {
            framed = null;
            return;
        }
        var now = FreeBand(map.Node.Size.X);
        if (now == band)
            return;
        var to = Math.Clamp(FramingOffset(map, zone, item), 0, map.MaxOffset);
        framed = (item, to, now);
        map.GlideTo(to);
    }

    /// <summary>
    /// Where the map shows the item in the middle of the band that the side columns leave free and, for a level point, its
    /// restaurant beside it: the two share the band when they about fit, the building's far side perhaps under a column,
    /// and otherwise the point has the middle to itself, with what lies further along the path in sight.
    /// </summary>
    float FramingOffset(ScrollView map, ZoneControler zone, IElement item)
    {
        var (left, right) = FreeBand(map.Node.Size.X);
        var offset = map.OffsetOf(item) - (left + right) / 2;
        var point = item.Node.Get<BtnSelectLevel>() ?? item.Node.Find<BtnSelectLevel>();
        if (point is null || zone.GetRestaurantById(point.indexChapter) is not { } restaurant)
            return offset;
        var apart = map.OffsetOf(restaurant) - map.OffsetOf(item);
        return MathF.Abs(apart) <= right - left - BuildingHalfWidth ? offset + apart / 2 : offset;
    }

    /// <summary>The window's width left to the map between the side columns, from the window's centre.</summary>
    (float Left, float Right) FreeBand(float width)
    {
        var (left, right) = Hud.Lanes;
        return (-width / 2 + left + ColumnClearance, width / 2 - right - ColumnClearance);
    }

    void Celebrate(int restaurant)
    {
        AudioController.Instance.PlaySfx("sfx/unlock");
        zoneControler?.GetRestaurantById(restaurant)?.Node.Add(NoticeViews.NewRestaurantEffect()).Destroy(NewRestaurantEffectSeconds);
    }

    IEnumerator<Wait> UnlockNextRestaurant()
    {
        ShowUI();
        yield return Wait.RealSeconds(UnlockStepSeconds);
        var finished = Data.currentChapter;
        if (Data.HasRestaurantRewarded(finished))
            yield break;
        Data.SetRestaurantRewarded(finished);
        Data.HighestRestaurant = finished + 1;
        yield return Wait.RealSeconds(UnlockStepSeconds);
        zoneControler?.InitiateResBtns();
        yield return Wait.RealSeconds(UnlockStepSeconds);

        var endsAnIsland = finished is 4 or 8;
        if (endsAnIsland)
        {
            Reward(IslandEndRubies, () => zoneControler?.Collection.ShowSwitchZoneTutorial());
            yield break;
        }
        Celebrate(finished + 1);
        yield return Wait.RealSeconds(NewRestaurantEffectSeconds / 2);
        if (Settings.GetInt(TrackPopupExtra.RatedKey) == 0)
            Reward(UnlockRubies, () => DisplayRate());

        void Reward(int rubies, Action onClaimed) =>
            RewardPanelController.Init(0, rubies, UnlockEnergyMinutes, [], [], canDouble: true, closeCallBack: onClaimed);
    }
}
