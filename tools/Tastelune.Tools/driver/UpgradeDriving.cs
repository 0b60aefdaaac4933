namespace Tastelune.Tools;

/// <summary>Finds the way around the kitchen upgrade screen.</summary>
public static class UpgradeDriving
{
    extension(GameDriver game)
    {
        /// <summary>From the free map: taps a restaurant, and waits for its new items to come out of their boxes.</summary>
        public UpgradeController OpenUpgrades(int restaurant)
        {
            game.TapOnMap(game.Zone.GetRestaurantById(restaurant)
                ?? throw new ArgumentException($"Restaurant {restaurant} is not on this map."));
            game.Wait(1);
            return UpgradeController.Instance;
        }

        /// <summary>Taps an item on a shelf and waits for its popup to stand still.</summary>
        public PopupDetailUpgrade OpenUpgradeDetail(int itemId)
        {
            game.Tap($"Item {itemId}");
            game.Wait(0.4);
            return UpgradeController.Instance.popupDetailUpgrade;
        }
    }
}
