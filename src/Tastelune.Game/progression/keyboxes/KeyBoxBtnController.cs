namespace Tastelune.Game.Progression;

/// <summary>The box at the end of the revealed path. It counts the player's keys, and with enough of them opens the way on.</summary>
public sealed partial class KeyBoxBtnController : Component
{
    const float KeyDelaySeconds = 0.2f;
    const float KeyFlashSeconds = 1;
    const float KeyFlightSeconds = 0.5f;
    const int FirstBoxTutorial = 6000;
    const int SecondBoxTutorial = 6001;

    /// <summary>Everything that shows of the box.</summary>
    public required Node parent { get; init; }

    public required Rig boxSkeleton { get; init; }
    public required Node keySkeleton { get; init; }
    public required Label keyCountText { get; init; }
    public required Node hand { get; init; }

    public int chapter { get; private set; }

    /// <summary>The box's id: the number of levels before it in its zone.</summary>
    public int level { get; private set; }

    public int zone { get; private set; }

    /// <summary>The restaurant on whose first level the box stands, if any.</summary>
    public RestaurantButton? _UnlockRestaurant { get; private set; }

    public int totalKeys { get; private set; }

    /// <summary>The keys it needs.</summary>
    public int totalLevels { get; private set; }

    public bool isCollectingKey { get; private set; }

    static DataController Data => DataController.Instance;
    static MainMenuController MainMenu => MainMenuController.Instance;

    public static KeyBoxBtnController Spawn(
        Node parent, int zoneid, int indexChapter, int level, ZoneControler curZone, RestaurantButton? resBtn)
    {
        var box = parent.Add(KeyBoxView.Build().Named($"Zone_{zoneid}_Level_{level}"));
        (box.chapter, box.level, box.zone, box._UnlockRestaurant) = (indexChapter, level, zoneid, resBtn);
        (box.totalKeys, box.totalLevels) = (Data.GetTotalKeyGranted(), level + curZone.ZoneStartKey);
        MainMenu.SetNearestKeyBoxBtn(box);
        box.ShowKeys(box.totalKeys);
        return box;
    }

    public void CollectKey()
    {
        if (MainMenu.GetFirstKeyBox() == this)
            Run(CollectKeySequence());
    }

    /// <summary>Starts the pointer at a box that has just been filled for the first or second time; answers whether it did.</summary>
    public bool EventTutorial()
    {
        int? tutorial = LevelDataController.Instance.lastestPassedLevel switch
        {
            { chapter: 1, id: 2 } => FirstBoxTutorial,
            { chapter: 1, id: 7 } => SecondBoxTutorial,
            _ => null,
        };
        if (tutorial is not { } id || totalLevels != totalKeys
            || MainMenu.trackPopupExtra.listInforPopups.Count > 0 || !Data.HasRestaurantTutorial(id))
            return false;
        MysteryBoxTutorialPanel.Spawn(id == FirstBoxTutorial, Node.Find<Button>()!.Node);
        return true;
    }

    protected override void Start() => After(KeyDelaySeconds, CollectKey);

    IEnumerator<Wait> CollectKeySequence()
    {
        yield return Wait.Frame;
        var levels = LevelDataController.Instance;
        if (hasClickOpenBox || levels.lastestPassedLevel?.IsJustGrantKey() != true
            || MainMenu.zoneControler?.PointAt(levels.indexBtnSelectLevel) is not { } point)
            yield break;

        isCollectingKey = true;
        ShowKeys(totalKeys - 1);
        var key = Node.Add(KeyBoxView.FlyingKey());
        key.Node.WorldPosition = point.key.WorldPosition;
        key.Play("FX_key", loop: false);
        yield return Wait.Seconds(KeyFlashSeconds);

        key.Play("idle");
        AudioController.Instance.PlaySfx("sfx/whoosh");
        yield return Wait.For(key.MoveTo(Node.ToLocal(keySkeleton.WorldPosition), KeyFlightSeconds));

        ShowKeys(totalKeys);
        parent.Pulse();
        AudioController.Instance.PlaySfx("sfx/key");
        key.Play("FX_key", loop: false);
        yield return Wait.Seconds(KeyFlashSeconds);
        key.Node.Destroy();
        isCollectingKey = false;
    }

    void ShowKeys(int keys)
    {
        keyCountText.Text = $"{keys}/{totalLevels}";
        hand.SetActive(keys >= totalLevels);
        boxSkeleton.Play(keys >= totalLevels ? "idle_click" : "idle");
    }
}
