/*
 * Assembles one restaurant's building on the map from its plot: picture, lock, name card, badges,
 * star gauge, key counter and, where configured, a special level button. It sets up both the
 * locked and the open look; RestaurantButton.Refresh then chooses which parts show.
 */
namespace Tastelune.Game.Menu;

static class RestaurantButtonView
{
    public static RestaurantButton Build(ZoneLayout.Plot plot, ZoneLayout layout)
    {
        var data = DataController.Instance;
        var config = EndGameLevelConfig.Of(plot.Id);
        var restaurant = new RestaurantButton
        {
            Restaurant = data.Restaurant(plot.Id),
            Building = new Image(ZoneLayout.BuildingOf(plot.Id)),
            objButton = Group("Open"),
            objButtonUpgrade = Icon("ui/round-green", 84).Named("CanUpgrade")
                .With(Icon("icons/glyph-up", 50).At(0, 3)).Bobbing(7, 1.3f).Node,
            objButtonMax = Icon("icons/trophy", 96).Named("Max").With(Text("map_milestone_max", Styles.Tag).At(0, -44)).Node,
            iconLock = Icon("icons/lock", 120).At(0, -50).Swaying().Node,
            txtKey = Blank(Styles.OnColor.Sized(34)),
            Milestone = MilestoneGauge.Build(210),
            BtnSelectEndGameLevel = config is null
                ? null
                : LevelPointView.BuildSpecial(config, data.GetTotalLevelsPerRestaurant(plot.Id)),
        };

        var name = Text(restaurant.Restaurant.NameKey, Styles.Heading.Sized(30)).Sized(290, 44);
        // Parts that share a place are never shown together: the upgrade and max badges exclude
        // each other, and the key counter stands where the gauge does but only while the
        // restaurant is locked.
        restaurant.At(layout.Place(plot.Building)).With(
            PictureButton(restaurant.Building, () => restaurant.OnClick()).Named($"Restaurant {plot.Id}").With(
                restaurant.iconLock,
                new Image("ui/card-light").Sized(330, 62).At(0, -186).With(name),
                restaurant.objButton.With(
                    restaurant.objButtonUpgrade.At(-170, 70),
                    restaurant.objButtonMax.At(-170, 70),
                    restaurant.Milestone.At(-8, -250)),
                Counter("icons/key", restaurant.txtKey, 250).At(8, -254)));
        // The special button hangs under the restaurant, so its map place is turned into an
        // offset: building at (100, 50) and special at (160, 20) give (60, -30). The restaurant
        // must therefore be placed first.
        if (restaurant.BtnSelectEndGameLevel is { } special)
            restaurant.With(special.At(layout.Place(plot.Special) - restaurant.Node.Position));
        return restaurant;
    }
}
