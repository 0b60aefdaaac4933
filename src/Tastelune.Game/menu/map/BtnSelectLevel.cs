namespace Tastelune.Game.Menu;

/// <summary>A level's point on the path: whether it is open, how many stages are passed, and whether its key is still there.</summary>
public sealed class BtnSelectLevel : Component
{
    public const int StageCount = 3;

    public required ZoneControler _ZoneController { get; init; }

    /// <summary>The number on the point, which counts along the whole zone.</summary>
    public required int indexPoint { get; init; }

    public required int indexChapter { get; init; }
    public required int indexLevel { get; init; }
    public required Label txtLevel { get; init; }
    public required Animator ani { get; init; }

    /// <summary>The badges for one, two and three passed stages.</summary>
    public required Node[] starLevel { get; init; }

    public required Node key { get; init; }
    public required Node _KeyNail { get; init; }
    public required Node stateLock { get; init; }
    public required Node stateOpen { get; init; }
    public required Node stateNow { get; init; }
    public required Node stateFull { get; init; }

    /// <summary>The stages passed.</summary>
    public int indexStarLevel { get; private set; }

    public bool isLock { get; private set; }

    /// <summary>The highest level of a restaurant that may be played; one past its last once all are passed.</summary>
    public static int UnlockLimit(int chapter)
    {
        var data = DataController.Instance;
        var total = data.GetTotalLevelsPerRestaurant(chapter);
        var reached = Math.Min(total, data.GetHighestLevel(chapter));
        var next = data.GetNextLevel(chapter);
        return reached < next ? next : reached >= 2 ? total + 1 : reached;
    }

    /// <param name="BeBlock">Shows it locked, whatever the player's progress.</param>
    public void LoadItem(bool BeBlock = false)
    {
        if (LevelDataController.Instance.GetLevelData(indexChapter, indexLevel) is not { } level)
        {
            Node.Hidden().Destroy();
            return;
        }

        var limit = UnlockLimit(indexChapter);
        isLock = BeBlock || (indexLevel > limit && !DataController.Instance.IsTestUser);
        indexStarLevel = DataController.Instance.GetLevelState(indexChapter, indexLevel);
        txtLevel.SetNumber(indexPoint);
        stateLock.SetActive(isLock);
        stateNow.SetActive(!isLock && indexLevel == limit);
        stateOpen.SetActive(!isLock && indexLevel != limit);
        stateFull.SetActive(!isLock && indexStarLevel == StageCount);
        for (var i = 0; i < starLevel.Length; i++)
            starLevel[i].SetActive(!isLock && indexStarLevel == i + 1);
        _KeyNail.SetActive(!isLock && !level.IsKeyGranted());
        AlignKey();

        if (_KeyNail.Active)
            _ZoneController.btnLevelHaveKey ??= this;
        if (!isLock && (indexLevel == limit || indexLevel + 1 == limit))
        {
            _ZoneController.btnLevelHighest = this;
            LevelDataController.Instance.indexLevelHighest = indexPoint + 1;
        }
        if (stateNow.Active)
            _ZoneController.SetFocusLevel(this);
    }

    /// <summary>A visible key marker moves to a layer of its own, where no later point covers it.</summary>
    public void AlignKey() => _KeyNail.SetParent(_KeyNail.Active ? _ZoneController.ParentKeyLevel : Node);

    public void OnSelectLevel()
    {
        var menu = MainMenuController.Instance;
        // Loading a level behind an open detail would have its Play start another level than the one it shows.
        if (menu.detailLevel.Node.Active || menu.StartDueTutorialForPoint() || isLock || menu.isCollectReward)
            return;
        LevelDataController.Instance.LoadLevel(indexChapter, indexLevel);
        menu.detailLevel.InitPopup(indexPoint);
        ZoneControler.SetTempLevel(this);
    }

    protected override void OnDestroy() => _KeyNail.Destroy();
}
