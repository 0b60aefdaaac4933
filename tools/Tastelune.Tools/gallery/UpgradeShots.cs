/*
 * Builds the shots of the upgrade screens. InCafe prepares the first restaurant with fixed gold,
 * one machine raised and one upgrade running, opens the upgrades and lets each shot go on from
 * there. The remaining shots show the kitchen of each restaurant that is not an event, without
 * that preparation.
 */
namespace Tastelune.Tools;

sealed class UpgradeShots : IGalleryPage
{
    const int Toaster = 2000, Plates = 2001, CoffeeMachine = 2005, Egg = 200;

    public IEnumerable<Shot> Shots =>
    [
        InCafe("upgrade-kitchen", game => game.Wait(1)),
        InCafe("upgrade-detail-machine", game => game.OpenUpgradeDetail(CoffeeMachine)),
        InCafe("upgrade-detail-ingredient", game => game.OpenUpgradeDetail(Egg)),
        InCafe("upgrade-detail-running", game => game.OpenUpgradeDetail(Plates)),
        InCafe("upgrade-detail-max", game => game.OpenUpgradeDetail(Toaster)),
        InCafe("upgrade-rubies", game =>
        {
            // Replaces the 840 gold from InCafe, so that the purchase falls short and brings up
            // the offer to pay in rubies.
            Data.Gold = 35;
            game.OpenUpgradeDetail(Egg);
            game.Tap("BuyUpgrade");
            game.Wait(0.5);
        }),
        InCafe("upgrade-milestone", game =>
        {
            for (var step = 0; step < 4; step++)
                game.Tap("NextMilestone");
            game.Tap("MilestoneBox");
            game.Wait(1);
        }),
        .. KitchenCatalog.All.Where(kitchen => !kitchen.IsEvent).Select(kitchen => new Shot($"upgrade-kitchen-{kitchen.Id:00}", game =>
        {
            game.LeaveStartUp();
            // The count of a restaurant's levels serves as the level to open at, which puts the
            // player at its last one.
            game.OpenMenuAt(kitchen.Id, Data.GetTotalLevelsPerRestaurant(kitchen.Id));
            game.ClearMenu();
            game.OpenUpgrades(kitchen.Id);
            game.Wait(1);
        })),
    ];

    static DataController Data => DataController.Instance;

    static Shot InCafe(string name, Action<GameDriver> arrange) => new(name, game =>
    {
        game.OpenMenuAt(1, 9);
        game.ClearMenu();
        Data.Gold = 840;
        // Level 3 is what makes the toaster the example for "upgrade-detail-max".
        Data.SetMachineLevel(Toaster, 3);
        Data.AddMachineUpgradeProcess(Plates);
        // The upgrade has to be under way before time can be taken off it; the cut of 20 shows it
        // partly done. All of this precedes OpenUpgrades, so the screen opens on the finished
        // state.
        Data.DecreaseMachineUpgradeTime(Plates, 20);
        game.OpenUpgrades(1);
        arrange(game);
    });
}
