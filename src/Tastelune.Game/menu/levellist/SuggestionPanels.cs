namespace Tastelune.Game.Menu;

/// <summary>A piece of advice before a level, which the player may wave away and play on.</summary>
public abstract class SuggestionPanel : UIView
{
    public required LevelSelectorController Selector { get; init; }

    public void OnClickContinue()
    {
        if (Close())
            Selector.OnClickPlay();
    }

    public override void OnHide() => Close();

    protected override void Start() => Open();
}

public sealed class ItemHelperController : SuggestionPanel
{
    readonly int itemId = LevelDataController.Instance.GetRecommendItemId();

    public required Image itemImage { get; init; }

    public void OnClickEquipAndContinue()
    {
        if (Close() && !LevelDataController.Instance.CheckItemActive(itemId))
            Scenes.FindAll<ItemBtnController>().Find(slot => slot.ItemId == itemId)?.OnClick();
    }

    protected override void Awake() => itemImage.Picture = CommonIconManager.GetIcon(itemId);
}

public sealed class UpgradeHelperController : SuggestionPanel
{
    /// <summary>The upgrade screen lies beneath the level list, so there is nothing to open.</summary>
    public void OnClickUpgrade() => Close();
}
