/*
 * Runs the menu's shop from opening to closing. OpenShopPanel and the tab buttons go through
 * Select, which stores the tab in tempPanelIndex and lets OnShow bring panels and tab faces into
 * line with it. The item panel is there from the start, while the ruby panel is built on its first
 * visit and thrown away after each finished close. Closing takes two steps: OnHide starts it, and
 * FinishClosing clears up once the delay is over.
 */
namespace Tastelune.Game.Shop;

/// <summary>The menu's shop: boosters for rubies on one tab, rubies and packs for money on the other.</summary>
public sealed class ShopController : Singleton<ShopController>
{
    public const int PackagePanel = 1;
    public const int ItemPanel = 2;
    public const int RubyPanel = 3;

    const string LocationKey = "shop_loaction";
    const float CloseSeconds = 0.15f;
    const int ClassWithAds = 2;

    Node? rubyPanel;
    Routine? closing;

    public required HostedView shopPanel { get; init; }

    public required Node itemPanel { get; init; }

    public required Node rubyPanelContainer { get; init; }

    /// <summary>The faces of the two tabs, of which the other one is greyed.</summary>
    public required (Image Items, Image Rubies) Tabs { get; init; }

    // Where bought rubies and boosters fly to.
    public required Node rubyIcon { get; init; }

    /// <summary>The counter by <see cref="rubyIcon"/>, which bought rubies fly into.</summary>
    public required LandingRubies rubyCounter { get; init; }

    public required Node itemIcon { get; init; }

    /// <summary>Runs once, at the next close.</summary>
    public Action? onShopClose { get; set; }

    public int tempPanelIndex { get; private set; }

    public bool isOpened => shopPanel.IsOpen;

    /// <summary>The cell whose first purchase is free.</summary>
    public ShopItemBtnController BtnGetFree =>
        itemPanel.FindAll<ShopItemBtnController>(includeInactive: true).First(cell => cell.canClaimFree);

    static int PlayerClass => PlayerClassifyController.Instance.GetPlayerClassifyLevel();

    public void OpenShopPanel(int panelIndex)
    {
        // Reopening during the closing delay must cancel the clean-up, or it would empty the shop
        // that has just been shown. The ruby panel and the waiting onShopClose then survive until
        // the next full close.
        closing?.Stop();
        shopPanel.Show();
        Select(panelIndex);
    }

    public void OnClickItemPanel() => Select(ItemPanel);

    public void OnClickPackagePanel() => Select(PackagePanel);

    public void OnClickRubyPanel()
    {
        Select(RubyPanel);
        APIController.Instance.LogToBoth(ConstanceKeyword.ClickShop);
    }

    public void OnShow()
    {
        itemPanel.SetActive(tempPanelIndex == ItemPanel);
        // Built once for each opening, so switching tabs keeps the layout, including the full one
        // that OnShowMore may have put there.
        if (rubyPanel is null && tempPanelIndex == RubyPanel)
        {
            Settings.SetString(LocationKey, "shop_full_inhome");
            rubyPanel = rubyPanelContainer.Add(RubyPanelView.ForClass(PlayerClass));
        }
        rubyPanel?.SetActive(tempPanelIndex == RubyPanel);
        (Tabs.Items.Grey, Tabs.Rubies.Grey) = (tempPanelIndex != ItemPanel, tempPanelIndex != RubyPanel);
    }

    public void OnShowMore()
    {
        // The new panel must also replace the field, as OnShow switches the tab through it.
        rubyPanelContainer.DestroyChildren();
        rubyPanel = rubyPanelContainer.Add(RubyPanelView.Full(withAds: PlayerClass == ClassWithAds));
    }

    public void OnHide()
    {
        // When Hide reports false, nothing more may happen here, or a second clean-up would be
        // scheduled.
        if (!shopPanel.Hide(CloseSeconds))
            return;
        // Waits as long as the hiding takes, so the contents do not vanish while the panel is
        // still closing.
        closing = AfterReal(CloseSeconds, FinishClosing);
        var menu = MainMenuController.Instance;
        if (!menu.isShowTutMenu)
            return;
        menu.isShowTutMenu = false;
        menu.ShowDetailLevel(false);
    }

    void Select(int panelIndex)
    {
        tempPanelIndex = panelIndex;
        OnShow();
    }

    void FinishClosing()
    {
        itemPanel.SetActive(false);
        rubyPanelContainer.DestroyChildren();
        // The callback is copied and the fields cleared before it runs, so it can open the shop
        // again or set a new onShopClose without having that wiped.
        var callback = onShopClose;
        (rubyPanel, onShopClose) = (null, null);
        callback?.Invoke();
    }
}
