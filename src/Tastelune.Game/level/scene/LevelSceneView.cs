/*
 * Assembles a playable level from a Kitchen. Build first creates the GameController with the
 * pieces it will steer, then hangs these under the root together with the factories, the dining
 * room and the panels; TopBarView.Build lays out parts that the controller already holds. The
 * order constants fix the layers, from the room at the back to the shutter just under the HUD.
 */
namespace Tastelune.Game.Level;

/// <summary>The one scene that every level is played in; a kitchen gives it its room, dishes and stations.</summary>
public static class LevelSceneView
{
    /// <summary>
    /// The layers lie ten apart from back to front: the room at World - 40, then customers, counter
    /// and bubbles.
    /// </summary>
    const int CustomersOrder = Layers.World - 30;
    const int CounterOrder = Layers.World - 20;
    const int BubblesOrder = Layers.World - 10;
    const int ShutterOrder = Layers.Hud - 10;

    /// <summary>The far edge of the counter, along which customers walk and stand.</summary>
    const float CounterY = 40;

    /// <summary>Just out of sight on the widest window.</summary>
    const float DoorX = 1290;

    /// <summary>
    /// One seat is built for each entry, 420 apart.
    /// </summary>
    static readonly float[] SeatXs = [-570, -150, 270, 690];

    /// <param name="scripted">A tutorial's scene: no goals banner, and the loop waits to be started.</param>
    public static GameController Build(Node root, Kitchen kitchen, bool scripted = false)
    {
        var game = new GameController
        {
            isTut = scripted,
            isEvent = kitchen.IsEvent,
            backgroundMusic = kitchen.Music,
            stations = kitchen.BuildStations(),
            canvas = Screen("Canvas"),
            canvasWorld = new Node("CanvasWorld").Ordered(Layers.Props),
            instructionController = InstructionView.Build().Ordered(Layers.Props + 1),
            closeBoardAnim = Shutter(),
            comboBar = ComboView.Bar(),
            objectiveIcon = new Image(),
            limitIcon = new Image(),
            conditionIcon = new Image(),
            objectiveProgress = new Image("ui/bar-green"),
            objectiveProgressText = Blank(Styles.OnColor),
            progressSkeleton = TopBarView.Celebration(),
            limitText = Blank(Styles.Action),
            limitedTextAnimator = new Animator { UsesGameTime = true },
            ObjecttiveIconAnim = new Animator(),
            _BoostItemPosition = TopBarView.BoosterSlots(),
            boosterItems = TopBarView.BoosterIcons(),
            pausePanel = PausePanelView.Build(),
            winPanel = WinPanelView.Build(kitchen.IsEvent),
            losePanel = LosePanelView.Build(kitchen.IsEvent),
            itemPanel = new EndGameItemPanel(),
        };

        root.With(
            game.With(game.instructionController),
            DishView.BuildFoodFactory(kitchen),
            DishView.BuildProductFactory(kitchen),
            DiningRoom(kitchen, scripted),
            game.stations,
            game.canvasWorld,
            game.closeBoardAnim,
            new PropFactory().Ordered(Layers.Hud + 10),
            game.canvas.With(TopBarView.Build(game), BoosterViews.Hud(), game.pausePanel, game.itemPanel, game.winPanel, game.losePanel),
            new Preloader([.. DishView.Samples(kitchen), .. CustomerView.Samples(), .. PropView.Samples(), ComboView.Burst(3)]));
        // The banner sends OnGameStart when it closes, so a scripted scene gets no such message
        // from here.
        if (!scripted)
            root.Add(GoalsTargetView.Build());
        return game;
    }

    static Node DiningRoom(Kitchen kitchen, bool scripted)
    {
        // The two flags repeat those of the GameController and must agree with them.
        var customers = new CustomerFactory
        {
            isTut = scripted,
            isEvent = kitchen.IsEvent,
            seats = [.. SeatXs.Select((x, index) => SeatView.Build().Named($"Seat {index}").At(x, CounterY).Ordered(BubblesOrder))],
            spawnPos = [new Node("LeftDoor").At(-DoorX, CounterY), new Node("RightDoor").At(DoorX, CounterY)],
        };
        // The room reaches up from CounterY and the counter down from it, so their edges meet at
        // that line, where the seats and doors also sit.
        return Group("DiningRoom",
                new Image($"{kitchen.ArtFolder}/room").Pivoted(Edge.Bottom).At(0, CounterY).Ordered(CustomersOrder - 10),
                customers.Ordered(CustomersOrder),
                new Image($"{kitchen.ArtFolder}/counter").Pivoted(Edge.Top).At(0, CounterY).Ordered(CounterOrder))
            .With(customers.spawnPos).With(customers.seats);
    }

    static Animator Shutter()
    {
        // Hidden together with its blocker until the state runs; the first pose then activates it.
        var shutter = new Image("kitchens/shared/shutter").And(new Blocker()).Hidden();
        return new Animator().Named("Shutter").Ordered(ShutterOrder).With(shutter).State(GameController.ClosePanel, 0.55f, t =>
        {
            // The first 70% of the 0.55 seconds drops the shutter from a full Canvas.Largest.Y
            // above down to 0, and the rest bounces it up by as much as 36 and back.
            var (drop, bounce) = (Ease.InQuad(Ease.Between(t, 0, 0.7f)), Ease.ThereAndBack(Ease.Between(t, 0.7f, 1)));
            shutter.At(0, Canvas.Largest.Y * (1 - drop) + 36 * bounce).SetActive(true);
        });
    }
}
