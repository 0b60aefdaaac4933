namespace Tastelune.Game.Menu;

// Pending: the kitchen upgrade screen
public sealed class UpgradeController : Singleton<UpgradeController>
{
    public RestaurantButton? restaurantButton { get; set; }

    public void OnShowUpgradeRestaurant(int chapter) { }

    public void SetDetailLevel(DetailLevel detail) { }
}
