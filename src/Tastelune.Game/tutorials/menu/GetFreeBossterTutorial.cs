namespace Tastelune.Game.Tutorials;

/// <summary>Leads to the shop, and there to its free booster. Closing the shop then opens the next level.</summary>
public static class GetFreeBossterTutorial
{
    static MainMenuController MainMenu => MainMenuController.Instance;

    public static void SetFocus(Node button)
    {
        (UIController.Instance.CanBack, MainMenu.isShowTutMenu) = (false, true);
        // The button is on a bar, which may have slid out of reach.
        MainMenu.ShowUI();
        MainMenu.overlayCanvas.Add(SpotlightView.Build(button, "menu_tutorial_shop", OnClickStep1));
    }

    static void OnClickStep1()
    {
        var shop = ShopController.Instance;
        shop.OpenShopPanel(ShopController.ItemPanel);
        MainMenu.overlayCanvas.Add(SpotlightView.Build(shop.BtnGetFree.buyBtn.Node, "menu_tutorial_shop_free", OnClickStep2));
    }

    static void OnClickStep2()
    {
        if (ShopController.Instance.BtnGetFree is { IsFree: true } item)
            item.OnClickBuy();
        UIController.Instance.CanBack = true;
    }
}
