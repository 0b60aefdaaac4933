namespace Tastelune.Game.Level;

/// <summary>The pudding: everybody's patience is refilled and held, and the level's clock stands still.</summary>
public sealed class PuddingItemController : Component
{
    /// <summary>In real seconds, so it runs on through a pause.</summary>
    public const float itemDurationEffect = 10;

    double endsAt;

    public required StockBadge stock { get; init; }

    /// <summary>Shows how much of a pudding's time is left.</summary>
    public required Image timer { get; init; }

    public bool canInteract { get; private set; } = true;

    static DataController Data => DataController.Instance;
    static GameController Game => GameController.Instance;
    static int Quantity => Data.GetItemQuantity(ItemIds.Pudding);

    public void OnClickPudding()
    {
        if (!canInteract || Game.isEndGame || !Data.IsItemUnlocked(ItemIds.Pudding))
            return;
        if (Quantity <= 0)
        {
            Time.Scale = 0;
            GamePlayBuyItemPanelController.Spawn(ItemIds.Pudding, Game.canvas, OnReturnFromBuyPanel);
            return;
        }
        Run(DoPuddingEffect());
        Game.ReportTool(ItemIds.Pudding);
        LevelMissions.CountPudding();
    }

    public void OnReturnFromBuyPanel()
    {
        Time.Scale = 1;
        if (Quantity > 0)
            Run(DoPuddingEffect());
    }

    protected override void Start() => Node.SetActive(IsOffered());

    protected override void Update()
    {
        stock.SetActive(canInteract);
        stock.Show(Quantity);
        timer.Fill = (float)(endsAt - Time.RealNow) / itemDurationEffect;
    }

    /// <summary>Until its own level has introduced it, the pudding stays out of replays of earlier ones.</summary>
    static bool IsOffered()
    {
        if (Data.GetItemDataById(ItemIds.Pudding) is not { } pudding || !pudding.IsUnlock())
            return false;
        var (chapter, level) = pudding.GetUnlockCondition();
        var isBeforeItsLevel = Data.GetLevelState(chapter, level) == 0 && Game.levelData.chapter <= chapter && Game.levelData.id < level;
        return !isBeforeItsLevel || Data.HasClaimFree(ItemIds.Pudding);
    }

    IEnumerator<Wait> DoPuddingEffect()
    {
        Data.UseItem(ItemIds.Pudding, 1);
        Data.SaveData(false);
        AudioController.Instance.PlaySfx("sfx/booster");
        CustomerFactory.Instance.OnPuddingActive();
        (Game.isPuddingActive, canInteract, endsAt) = (true, false, Time.RealNow + itemDurationEffect);

        yield return Wait.RealSeconds(itemDurationEffect);
        CustomerFactory.Instance.OnPuddingDeactive();
        (Game.isPuddingActive, canInteract) = (false, true);
    }
}
