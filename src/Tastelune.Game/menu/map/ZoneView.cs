/*
 * Builds the node tree of one map zone, headed by its ZoneControler, from the zone's layout and
 * the game data. The restaurant buttons and the empty island come first, because the collection,
 * the scroll view and the controller hold them. The island is filled last, since the controller's
 * own groups and a preloaded point that needs the controller go into it.
 */
namespace Tastelune.Game.Menu;

public static class ZoneView
{
    /// <summary>High enough for its sign to clear the button in the window's lower right corner.</summary>
    const float FerryY = 670;

    static readonly Color Sea = Color.Hex("#3fb4e2");

    /// <summary>The slots of the levels after which the free boosters are offered.</summary>
    static readonly int[] BoosterPinSlots = [12, 22, 28, 31];

    /// <param name="zone">Counted from 0.</param>
    public static ZoneControler Build(int zone)
    {
        var layout = ZoneLayout.Load(zone);
        // Plots whose restaurant the game data does not know are left out, so the buttons can be
        // fewer than the layout's plots.
        var plots = layout.Restaurants.Where(plot => DataController.Instance.GetRestaurantById(plot.Id) is not null);
        RestaurantButton[] buttons = [.. plots.Select(plot => RestaurantButtonView.Build(plot, layout))];
        // The width has to be ScrollWidth, because layout.Place measures x from half of it. With
        // Width 3000 and 4 tiles it is min(3420, 4096) = 3420, and x = 0 lands at -1710.
        var island = new Node("Island").Sized(layout.ScrollWidth, Canvas.Largest.Y);
        // The island with room at either end for the side columns' strips, so that the map scrolls its ends out from under them.
        var shore = new Node("Shore").Sized(layout.ScrollWidth, Canvas.Largest.Y).With(island);
        var isLast = zone == ZoneLayout.ZoneCount - 1;
        var collection = new RestaurantCollection { restaurantButtons = buttons };

        // The controller counts zones from 1, the layout from 0. The slots must be added in path
        // order, as the controller finds them by child index.
        var page = new ZoneControler
        {
            indexZone = zone + 1,
            resBackground = new ScrollView(Axis.Horizontal, shore).Named("Map").Stretched().And(new MapLift { Island = island }),
            restaurantButtons = buttons,
            Collection = collection,
            parentPointLevel = Group("Path", layout.Slots.Select((slot, index) =>
                new Node($"Slot_{index + 1}").At(layout.Place(slot) - LevelPointView.Lift))),
            ParentKeyLevel = Group("Keys"),
            newResBanner = Banner(buttons).Hidden(),
            bossterTutorial = zone == 0 ? BossterTutorial.Build(BoosterPinSlots.Select(slot => BesidePath(layout, slot))) : null,
        };

        var ferry = isLast
            ? Ferry("map_all_islands", ZoneControler.OnClickNewLocation).Named("NewLocation")
            : Ferry("map_next_island", RestaurantCollection.OnClickSwitchZone).Named("SwitchZone");
        // The last zone's boat leads to a new location instead, so the collection gets no switch
        // button there.
        collection.switchZoneBtn = isLast ? null : ferry.Node;
        var tiles = Enumerable.Range(0, layout.Tiles).Select(tile => $"map/zone-{zone}/tile-{tile}");
        island.And(new Panorama([.. tiles], ZoneLayout.TilePitch) { Ground = Sea }).With(
            Group("Scenery", layout.Decorations.Select(decor => new Rig(decor.Art, "animation").At(layout.Place(decor.X, decor.Y)))),
            collection.With(buttons),
            page.newResBanner,
            ferry.At(layout.Place(layout.Width - 6, FerryY)),
            page.parentPointLevel,
            page.ParentKeyLevel,
            page.bossterTutorial?.Node ?? Group("BoosterPins"),
            new Preloader([LevelPointView.Build(page, 1, 1, 1), KeyBoxView.Opening()]));
        // MapLift takes the scroll view's parent as the band that it narrows and shifts, so the
        // view has to sit directly in this clipped node.
        return page.Named($"Zone{zone + 1}").Stretched().With(Screen("MapBand", page.resBackground).Clipped());
    }

    /// <summary>The boat that waits at an island's far end.</summary>
    public static Button Ferry(string captionKey, Action onClick) => BareButton(onClick, 320, 340).With(
        new Image("boot/boat").Sized(260).At(0, 50).Swaying(3).Bobbing(6),
        new Image("ui/button-gold").Sized(320, 96).At(0, -120)
            .With(Text(captionKey, Styles.OnColor.Sized(36)).Sized(270, 60).At(0, 5)));

    /// <summary>
    /// Puts the ribbon 225 above the first restaurant still locked. With none locked the group
    /// stays empty, so the controller still has a node to switch on.
    /// </summary>
    static Node Banner(RestaurantButton[] buttons)
    {
        var banner = Group("NewRestaurant");
        if (Array.Find(buttons, button => !DataController.Instance.IsRestaurantUnlocked(button.resIndex)) is { } next)
            banner.Add(Ribbon(Text("map_new_restaurant", Styles.Title), 720).Scaled(0.6f)
                .At(next.Node.Position + new Vector2(0, 225)).Bobbing(6));
        return banner;
    }

    /// <summary>A spot clear of the path and the buildings, on whichever side lies nearer the middle of the window.</summary>
    static Vector2 BesidePath(ZoneLayout layout, int slot)
    {
        const float Distance = 170, BuildingClearance = 290;
        var here = layout.Place(layout.Slots[slot]);
        // The direction is taken from the slot before to the slot after, so the slot given must be
        // neither the path's first nor its last.
        var along = Vector2.Normalize(layout.Place(layout.Slots[slot + 1]) - layout.Place(layout.Slots[slot - 1]));
        // (-Y, X) turns the direction a quarter to the left, which is up for a path heading right.
        // At y = 200 the spot then goes 170 down, to y = 30; at 0 or below it goes up.
        var spot = here + new Vector2(-along.Y, along.X) * (here.Y > 0 ? -Distance : Distance);
        foreach (var building in layout.Restaurants.Select(plot => layout.Place(plot.Building)))
        {
            // Only the distance across counts, and the spot moves to the left whichever side it
            // was on: at x = 300 near a building at 500 it goes to 210.
            if (MathF.Abs(spot.X - building.X) < BuildingClearance)
                spot.X = building.X - BuildingClearance;
        }
        return spot;
    }
}
