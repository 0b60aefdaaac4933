/*
 * Runs one booster slot: its look, its stock and what a tap does. OnEnable sets the look afresh
 * and, for an unlocked booster, starts DisplayStock, which keeps quatity up to date for OnClick.
 * The choice itself is kept in LevelDataController, so it outlives the slot being switched off,
 * while isActive only remembers a tap made here.
 */
namespace Tastelune.Game.Menu;

/// <summary>A booster's slot before a level: a tap takes the booster along or puts it back, or leads to the shop.</summary>
public sealed class ItemBtnController : Component
{
    const float StockRefreshSeconds = 0.1f;

    /// <summary>Selected by a tap since the slot was last switched on.</summary>
    bool isActive;

    /// <summary>
    /// The stock as last read, by OnEnable for a locked booster or by DisplayStock, so a tap may
    /// act on a number up to about 0.1 seconds old.
    /// </summary>
    int quatity;

    public required int ItemId { get; init; }

    /// <summary>The panel that the slot is on, which makes way for the shop.</summary>
    public required Node Host { get; init; }

    public required Image Background { get; init; }
    public required Image boosterImage { get; init; }
    public required Label itemCount { get; init; }
    public required Node recommendTag { get; init; }
    public required Node plusIcon { get; init; }
    public required Node helperHand { get; init; }
    public required Node boostSelected { get; init; }
    public required Node iconLock { get; init; }
    public required TooltipController Tooltip { get; init; }

    static DataController Data => DataController.Instance;
    static LevelDataController Levels => LevelDataController.Instance;

    /// <summary>A booster's id is also the id of the tutorial that introduces it.</summary>
    bool IsIntroduced => Data.GetTutorialData().Contains(ItemId);

    public void OnClick()
    {
        if (!Data.IsItemUnlocked(ItemId))
        {
            Tooltip.InitWithMessage(() => Data.GetItemUnlockMessage(ItemId));
            return;
        }

        // Stock alone isn't enough: with three in stock but no tutorial yet, the tap goes to the
        // shop.
        var isUsable = quatity > 0 && IsIntroduced;
        // Asks the level data rather than isActive, so a booster chosen before the slot was last
        // switched on is put back by the first tap.
        isActive = isUsable && !Levels.CheckItemActive(ItemId);
        boostSelected.SetActive(isActive);
        if (isActive)
        {
            Levels.AddItem(ItemId);
            AudioController.Instance.PlaySfx("sfx/booster");
            Report("_USED_");
        }
        else if (isUsable)
        {
            Levels.RemoveItem(ItemId);
        }
        else
        {
            OpenShop();
            Report("_ADD_");
        }
    }

    /// <summary>
    /// Undoes only a choice made by tap since the slot was switched on; one that was already active
    /// then is left alone.
    /// </summary>
    public void OnSelectLevelChange()
    {
        if (!isActive)
            return;
        isActive = false;
        Levels.RemoveItem(ItemId);
        boostSelected.SetActive(false);
    }

    /// <summary>
    /// The hand points only at a recommended booster, so the tag has to be set first.
    /// </summary>
    public void ShowHelperHandTutorial() => helperHand.SetActive(recommendTag.Active);

    protected override void OnEnable()
    {
        var isUnlocked = Data.IsItemUnlocked(ItemId);
        isActive = false;
        boostSelected.SetActive(Levels.CheckItemActive(ItemId));
        Background.Grey = boosterImage.Grey = !isUnlocked;
        boosterImage.Node.Alpha = isUnlocked ? 1 : 0.45f;
        iconLock.SetActive(!isUnlocked);
        recommendTag.SetActive(false);
        helperHand.SetActive(false);
        if (!isUnlocked)
        {
            // A reward may bring a booster before the level that opens it: the player sees that they have it.
            quatity = Data.GetItemQuantity(ItemId);
            // The parent is the badge, which disappears when a locked booster has no stock.
            itemCount.Node.Parent!.SetActive(quatity > 0);
            plusIcon.SetActive(false);
            itemCount.SetActive(true);
            itemCount.SetNumber(quatity);
            return;
        }
        // Brings the badge back, as an earlier pass may have hidden it while the booster was
        // locked.
        itemCount.Node.Parent!.SetActive(true);

        // Comes before the checks below, which read the quatity and the recommendTag that
        // DisplayStock sets.
        Run(DisplayStock());
        if (Data.HasRestaurantTutorial(ItemId))
            ItemSelectTutorialPanel.Spawn(this);
        else if (quatity > 0 && !boostSelected.Active)
            ShowHelperHandTutorial();
        Data.SaveData(false);
    }

    protected override void OnAnyPress(Vector2 position) => helperHand.SetActive(false);

    IEnumerator<Wait> DisplayStock()
    {
        while (true)
        {
            quatity = Data.GetItemQuantity(ItemId);
            plusIcon.SetActive(quatity <= 0);
            itemCount.SetActive(quatity > 0);
            itemCount.SetNumber(quatity);
            recommendTag.SetActive(Levels.GetRecommendItemId() == ItemId);
            yield return Wait.RealSeconds(StockRefreshSeconds);
        }
    }

    void OpenShop()
    {
        var shop = ShopController.Instance;
        shop.OpenShopPanel(ShopController.ItemPanel);
        // Switched off rather than closed, so the same panel can return when the shop closes.
        Host.SetActive(false);
        shop.onShopClose += () => Host.SetActive(true);
    }

    void Report(string verb)
    {
        var level = Levels.currentLevel;
        var restaurant = Data.GetRestaurantById(level.chapter)?.restaurantName;
        // For level 4 with one stage passed, the name ends in _004_1. An unknown restaurant leaves
        // its place empty.
        var name = $"TOOL_{Data.GetItemName(ItemId)}{verb}{restaurant}_{level.id:000}_{Data.GetLevelState(level.chapter, level.id)}";
        APIController.Instance.LogToCloud(name.Replace(" ", ""));
    }
}
