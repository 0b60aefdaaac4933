namespace Tastelune.Game.Shop;

// Pending: the shop
public sealed class ShopController : Singleton<ShopController>
{
    public Action? onShopClose { get; set; }

    public void OpenShopPanel(int panelIndex) { }
}
