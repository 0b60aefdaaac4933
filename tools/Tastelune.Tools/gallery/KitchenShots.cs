/*
 * Pictures each kitchen in the middle of service, ordinary kitchens also at the top upgrade level,
 * along with sheets of dishes and customers and a burned machine. MidService upgrades the kitchen,
 * fixes who enters first, opens a level and then alternates taps and waits until the stations are
 * busy. The sheets need no level: Sheet adds a built view to an empty stage.
 */
using static Tastelune.Game.Theme.Kit;

namespace Tastelune.Tools;

sealed class KitchenShots : IGalleryPage
{
    /// <summary>
    /// Chunk leaves the remainder on the last sheet or row: 12 kitchens would make sheets of 5, 5
    /// and 2.
    /// </summary>
    const int KitchensPerSheet = 5, CustomersPerRow = 7;

    /// <summary>
    /// Who comes in first in a kitchen shot: in each line tall and short, broad and slight, young and old, light and dark,
    /// so that the shots show the whole range rather than whoever the dice bring.
    /// </summary>
    static readonly string[][] Lineups =
    [
        ["bruno", "priya", "edith", "kofi"],
        ["rosa", "hiro", "poppy", "walter"],
        ["morgan", "zuri", "theo", "amina"],
        ["stella", "mia", "marlo", "neva"],
        ["walter", "jett", "rosa", "kofi"],
        ["edith", "bruno", "zuri", "theo"],
        ["hiro", "amina", "rosa", "mia"],
    ];

    public IEnumerable<Shot> Shots =>
    [
        .. KitchenCatalog.All
            .Select(kitchen => new Shot($"kitchen-{kitchen.Id:00}", game => MidService(game, kitchen, kitchen.IsEvent ? 1 : 2))),
        .. KitchenCatalog.All.Where(kitchen => !kitchen.IsEvent)
            .Select(kitchen => new Shot($"kitchen-{kitchen.Id:00}-level-3", game => MidService(game, kitchen, GameData.MaxLevel))),
        .. KitchenCatalog.All.Chunk(KitchensPerSheet).Select((kitchens, page) => Sheet($"dishes-{page + 1}", () => DishSheet(kitchens))),
        Sheet("customers", CustomerSheet),
        new("kitchen-burned", game =>
        {
            var stations = game.OpenKitchen(KitchenCatalog.Get(2));
            game.Tap("Tray 6");
            game.Wait(3);
            game.Tap("Tray 31");
            // Waits for the burned state itself instead of a fixed time, since cooking time
            // depends on the machine.
            game.WaitUntil(() => stations.FindAll<Machine>().Exists(machine => machine.state == MachineStates.Burned));
            game.Wait(1.5);
        }),
    ];

    /// <summary>A full house, a dish on every plate that is fed by hand, and machines at different stages of their work.</summary>
    static void MidService(GameDriver game, Kitchen kitchen, int upgradeLevel)
    {
        game.UpgradeKitchen(kitchen, upgradeLevel);
        // Picks a line-up by kitchen and upgrade level, so the same shot gets the same guests each
        // run. Kitchen 3 at level 2 gives 5 % 7 = 5, the row that begins with edith.
        var lineup = Lineups[(kitchen.Id + upgradeLevel) % Lineups.Length];
        // Set before the kitchen opens, because guests start coming in with the level. First
        // throws on a name that no customer kind has.
        DataController.Instance.CustomerShowFirst = [.. lineup.Select(name => CustomerKind.All.First(kind => kind.Name == name).customerId)];
        var stations = game.OpenKitchen(kitchen, new LevelSketch { Id = KitchenDriving.LateLevel, Wave = "21_3_112_13" });
        var machines = stations.FindAll<Machine>();
        StartMachines();
        StartMachines();
        game.Wait(7);
        // Clears what has cooked in the first seven seconds, so the next rounds can start the
        // cookers afresh.
        foreach (var cooker in machines.OfType<Cooker>())
            cooker.ServeFood();
        foreach (var (index, tray) in stations.FindAll<Station>().Where(station => station is ToppingTray or BunMachine).Index())
        {
            // Stations at even positions get one tap and those at odd positions two, so their
            // contents differ.
            for (var taps = 0; taps <= index % 2; taps++)
                tray.OnSelect();
        }
        StartMachines();
        game.Wait(4);
        // A further round after a wait, so that machines started now are behind those started
        // earlier.
        StartMachines();
        game.Wait(2.5);

        // One round of taps: the first plate that feeds ovens, if the kitchen has one, then the
        // machine trays, then the machines that a tap starts. Machines started in other ways are
        // left alone.
        void StartMachines()
        {
            stations.FindAll<Plate>().Find(plate => plate.ovens.Count > 0)?.OnSelect();
            stations.FindAll<MachineTray>().ForEach(tray => tray.OnSelect());
            foreach (var machine in machines.Where(machine => machine.StartedBy == StartedBy.Tap))
                machine.OnSelect();
        }
    }

    /// <summary>
    /// Takes a function instead of a finished view, so that the view is created inside the running
    /// game, after start-up.
    /// </summary>
    static Shot Sheet(string name, Func<Shade> build) => new(name, game =>
    {
        game.LeaveStartUp();
        game.OpenStage().Add(build());
        game.Step();
    });

    static Shade CustomerSheet() => new Shade(Palette.Cream).Stretched().With(Column(10,
        CustomerKind.All.Chunk(CustomersPerRow).Select(kinds => Row(6, kinds.Select(kind => Group("Customer",
            new Rig(kind.Art, kind.Idle) { Skin = CustomerAnimationController.SeasonalSkin }.Scaled(0.56f).At(0, 26),
            new Label(kind.Name, Styles.Caption).Sized(250, 36).At(0, -150)).Sized(260, 340))))));

    /// <summary>
    /// One row for each kitchen and one cell for each dish, captioned with its food id, so a
    /// picture can be traced back to its data.
    /// </summary>
    static Shade DishSheet(Kitchen[] kitchens) => new Shade(Palette.Cream).Stretched().With(Column(10,
        kitchens.Select(kitchen => Row(6, kitchen.Dishes.Select(dish => Group("Dish",
            DishView.Picture(kitchen, dish.IngredientIds, 150).At(0, 18),
            new Label($"{dish.FoodId}", Styles.Caption).Sized(150, 36).At(0, -78)).Sized(150, 200))))));
}
