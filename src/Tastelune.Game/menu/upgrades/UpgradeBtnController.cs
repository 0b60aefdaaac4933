/*
 * Draws one shelf item and follows its upgrade through to the new level. Start registers it with
 * the UpgradeController and calls LoadItem, which sets the tags and either opens the box of a
 * newly unlocked item or lets IsUpgradeProcessing catch up on a saved upgrade. WaitOut ends an
 * upgrade when its time is up, but holds back while the popup has the item; the popup then calls
 * OnCompletedUpgrade. Both go through Complete, which raises the level, saves, reloads the item
 * and updates the recommendation tags.
 */
namespace Tastelune.Game.Menu;

/// <summary>One item on a shelf. It waits out its own running upgrade, unless the detail popup is showing that.</summary>
public sealed class UpgradeBtnController(Upgradable upgradable) : Component
{
    public const string Pressed = "Pressed";

    const string rewardAudio = "sfx/upgrade";
    const float LevelUpDelay = 0.5f;
    const float RevealSeconds = 0.7f;

    Node? _NailTrans;
    Routine? waiting;
    Routine? revealing;

    public KitchenItem Item { get; } = new(upgradable.Id, upgradable.IsMachine ? TypeUpgrade.Machine : TypeUpgrade.Ingredient);

    public Upgradable Upgradable => upgradable;

    public int id => upgradable.Id;

    public required Image upgradeImage { get; init; }

    public required Rig mysteryBox { get; init; }

    public required Node recommendTag { get; init; }

    public required Node upgradingTag { get; init; }

    public required Node iconLock { get; init; }

    public required Node iconPrice { get; init; }

    public required Node maxLevel { get; init; }

    public required Label txtPriceUpgrade { get; init; }

    public required LevelStars Stars { get; init; }

    /// <summary>The detail popup is showing this item, and completes its upgrade in its place.</summary>
    public bool IsShowProcess { get; set; }

    public bool isUnlocked { get; private set; }

    string BoxKey => $"box_open{id}";

    public void SetNail(Node nail)
    {
        _NailTrans = nail;
        MakeAlign();
    }

    public void LoadItem()
    {
        isUnlocked = Item.IsUnlocked;
        // A locked item is boxed whatever the setting says; an unlocked one stays so until Reveal
        // has stored 1.
        var isBoxed = !isUnlocked || Settings.GetInt(BoxKey) == 0;
        recommendTag.SetActive(isUnlocked && Item.IsRecommended && !Item.IsUpgrading);
        iconLock.SetActive(!isUnlocked);
        iconPrice.SetActive(isUnlocked && !Item.IsMax);
        maxLevel.SetActive(isUnlocked && Item.IsMax);
        txtPriceUpgrade.SetNumber(Item.Table.UpgradePrice());
        mysteryBox.SetActive(isBoxed);
        upgradeImage.SetActive(!isBoxed);
        Stars.SetActive(!isBoxed);
        if (!isBoxed)
        {
            UpdateSprite(Item.Level);
            IsUpgradeProcessing();
        }
        else if (isUnlocked && revealing is null or { IsDone: true })
        {
            // A reveal still running is not started again, as LoadItem can be called more than
            // once meanwhile.
            revealing = Run(Reveal());
        }
    }

    /// <summary>Catches up with the item's upgrade, and answers whether one has ended since the menu last looked.</summary>
    public bool IsUpgradeProcessing()
    {
        if (Item.Record is { hasCompleteUpgradeInGame: true })
        {
            // Removed first, so that the next look doesn't play the same level-up again.
            Item.RemoveRecord();
            // The level has already risen, so the old look is put back for half a second: an item
            // at level 3 stands as 2 until LevelUp. It never goes below 1.
            UpdateSprite(Math.Max(Item.Level - 1, 1));
            AfterReal(LevelUpDelay, LevelUp);
            return true;
        }
        if (Item.Record is not { timeStamp: not 0 } record)
            return false;
        var speed = record.hasUsedX2Speed ? 2 : 1;
        // With an UpgradeTime of 600, 100 seconds at double speed count as 200 and leave 400,
        // which the wait below turns into 400 / 2 = 200 real seconds.
        var left = Item.Table.UpgradeTime - (float)((Utils.Now - record.timeStamp) * speed);
        if (left <= 0)
        {
            // Complete calls LoadItem, which comes back to this method, so CompleteUpgrade has to
            // leave the record no longer running, or the calls would not end.
            OnCompletedUpgrade();
            return true;
        }
        SetUpgradeTagActive(true);
        AutoWaitForUpgrade(left / speed);
        return false;
    }

    public void AutoWaitForUpgrade(float time)
    {
        // One wait at a time: LoadItem and the popup can both ask for one, and a leftover would
        // run completion again.
        waiting?.Stop();
        waiting = Run(WaitOut(time));
    }

    public void OnCompletedUpgrade()
    {
        // The popup gets here while the item's own wait may be pending, which would otherwise
        // complete the upgrade a second time.
        waiting?.Stop();
        AudioController.Instance.PlaySfx(rewardAudio);
        // Whoever has upgraded an ingredient needs no tutorial on it.
        if (!Item.IsMachine)
            DataController.Instance.HasRestaurantTutorial(TutorialUpgrade.IngredientDone);
        Complete();
        AfterReal(LevelUpDelay, LevelUp);
    }

    public void SetUpgradeTagActive(bool status)
    {
        recommendTag.SetActive(false);
        upgradingTag.SetActive(status);
    }

    public void UpdateSprite(int level)
    {
        UpgradeItemView.Stand(upgradeImage, upgradable.Picture(level));
        Stars.Show(level);
    }

    public void OnSelectUpgrade()
    {
        if (isUnlocked)
            UpgradeController.Instance.popupDetailUpgrade.Init(this);
        else
            OnclickBox();
    }

    public void OnclickBox() => MainMenuController.Instance.ShowMessagePanel(
        () => Loc.Get(Item.IsMachine ? "unlock_machin_panel_message" : "unlock_ingredient_panel_message"));

    protected override void Start()
    {
        // Registered before LoadItem, which may complete an upgrade and then walk this list.
        UpgradeController.Instance.upgradeBtnControllers.Add(this);
        LoadItem();
    }

    protected override void FixedUpdate() => MakeAlign();

    /// <summary>
    /// Without a nail the item is set to its own position and so stays put.
    /// </summary>
    void MakeAlign() => Node.WorldPosition = (_NailTrans ?? Node).WorldPosition;

    void Complete()
    {
        Item.CompleteUpgrade();
        upgradingTag.SetActive(false);
        DataController.Instance.SaveData(false);
        // Follows CompleteUpgrade, so that the price, the tags and the picture are drawn from the
        // raised level.
        LoadItem();
        var screen = UpgradeController.Instance;
        screen.restaurantButton?.UpdateButtonRes();
        // The recommendation may have moved on to a neighbour.
        foreach (var other in screen.upgradeBtnControllers)
            other.recommendTag.SetActive(other.isUnlocked && other.Item is { IsRecommended: true, IsUpgrading: false });
    }

    void LevelUp()
    {
        Node.Get<Animator>()!.Play(Pressed);
        // Replaces the older look that IsUpgradeProcessing may have put up.
        UpdateSprite(Item.Level);
        StationEffects.Upgrade(Node);
    }

    IEnumerator<Wait> WaitOut(float seconds)
    {
        yield return Wait.RealSeconds(seconds);
        // The popup's countdown may be a moment behind, and the popup may close before it gets there.
        while (IsShowProcess)
            yield return Wait.Frame;
        // OnCompletedUpgrade would stop this very routine, so the two steps are called directly,
        // with no half-second between them.
        Complete();
        LevelUp();
    }

    IEnumerator<Wait> Reveal()
    {
        mysteryBox.Play("click_open", loop: false);
        yield return Wait.Seconds(RevealSeconds);
        // Stored before LoadItem, which would otherwise find the item still boxed.
        Settings.SetInt(BoxKey, 1);
        LoadItem();
        Node.Get<Animator>()!.Play(Pressed);
        StationEffects.Upgrade(Node);
    }
}
