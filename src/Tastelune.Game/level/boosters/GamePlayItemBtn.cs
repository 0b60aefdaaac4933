namespace Tastelune.Game.Level;

/// <summary>A booster on the pause panel, to be picked for the rest of the level.</summary>
public sealed class GamePlayItemBtn(int itemId, PausePanelController pausePanel) : Component
{
    /// <summary>Picked here, but not yet spent.</summary>
    bool isActive;

    /// <summary>At work in this level already.</summary>
    bool activeFromMenu;

    bool isUnlocked;
    bool isRecommended;

    public required Image boosterImage { get; init; }
    public required Image bgImage { get; init; }
    public required Image tick { get; init; }
    public required Image recommendTag { get; init; }
    public required StockBadge stock { get; init; }
    public required TooltipController tipPanel { get; init; }

    int Quantity => DataController.Instance.GetItemQuantity(itemId);

    public void OnClick()
    {
        if (activeFromMenu)
            return;
        if (!isUnlocked)
        {
            tipPanel.InitWithMessage(() => DataController.Instance.GetItemUnlockMessage(itemId));
            return;
        }

        isActive = !isActive && Quantity > 0;
        if (isActive)
            pausePanel.AddItem(itemId);
        else
            pausePanel.RemoveItem(itemId);
        if (Quantity <= 0)
            pausePanel.OnClickOpenBuyItemPanel(itemId);
    }

    protected override void OnEnable()
    {
        (isActive, activeFromMenu) = (false, LevelDataController.Instance.CheckItemActive(itemId));
        isUnlocked = activeFromMenu || DataController.Instance.IsItemUnlocked(itemId);
        isRecommended = isUnlocked && !activeFromMenu && LevelDataController.Instance.GetRecommendItemId() == itemId;
        bgImage.Grey = !isUnlocked;
        boosterImage.Picture = isUnlocked ? CommonIconManager.GetIcon(itemId) : "icons/lock";
        UpdateDisplay();
    }

    protected override void Update() => UpdateDisplay();

    void UpdateDisplay()
    {
        tick.SetActive(isActive || activeFromMenu);
        recommendTag.SetActive(isRecommended);
        stock.SetActive(isUnlocked && !tick.Node.Active);
        stock.Show(Quantity);
    }
}

/// <summary>How many of an item the player owns, or a plus sign for none.</summary>
public sealed class StockBadge : Component
{
    public required Label itemCount { get; init; }
    public required Image plusIcon { get; init; }

    /// <summary>An item that is not for sale shows its zero.</summary>
    public bool IsForSale { get; init; } = true;

    public void Show(int quantity)
    {
        itemCount.SetNumber(quantity);
        plusIcon.SetActive(IsForSale && quantity <= 0);
    }
}
