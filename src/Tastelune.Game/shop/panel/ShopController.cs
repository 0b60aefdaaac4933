namespace Tastelune.Game.Shop;

// Pending: the shop
public sealed class ShopController : Singleton<ShopController>
{
    public const int ItemPanel = 2;
    public const int RubyPanel = 3;

    public Action? onShopClose { get; set; }

    public void OpenShopPanel(int panelIndex) { }
}
