/*
 * Follows an upgrade's record from its start to the moment the kitchen shows the new look. Begin
 * writes the record, Load starts a level of the restaurant, and the tests then compare three
 * things: the level in the data, the level that the station shows and whether the record is still
 * there. The flag for an upgrade finished in the menu decides whether the old look is shown first.
 */
namespace Tastelune.Game.Tests;

public sealed class UpgradeRevealTests : StationTest
{
    /// <summary>
    /// This is the level drawn on screen, which can lag behind the level in the data while a reveal
    /// is pending.
    /// </summary>
    static int ShownLevel(Station station) => station.Body.Find<StationLook>()!.ShownLevel;

    [Theory]
    [InlineData(3, 3000, false)]
    [InlineData(3, 301, true)]
    [InlineData(1, 2002, true)]
    public void An_upgrade_finished_in_the_menu_starts_in_the_old_look_and_is_shown_once(int restaurant, int id, bool isMachine)
    {
        Game.UpgradeKitchen(KitchenCatalog.Get(restaurant), 2);
        Begin(id, isMachine).hasCompleteUpgradeInMenu = true;
        Load(restaurant);
        var (station, start) = (Get<Station>(id), Time.Now);
        Assert.Equal(1, ShownLevel(station));
        Game.WaitUntil(() => ShownLevel(station) == 2);
        // The old look stays for about a second before the new one replaces it.
        Assert.InRange(Time.Now - start, 0.95, 1.2);
        // With the record gone, a later visit has nothing left to reveal.
        Assert.Null(RecordOf(id, isMachine));
    }

    [Theory]
    [InlineData(3, 351, false)]
    [InlineData(3, 300, true)]
    [InlineData(4, 402, true)]
    [InlineData(4, 404, true)]
    public void A_timer_that_ran_out_raises_the_level_by_one_and_a_running_one_does_not(int restaurant, int id, bool isMachine)
    {
        Game.LeaveStartUp();
        Begin(id, isMachine);
        // The clock moves by 0, 1 and 1 hours, with a visit after each step. The first finds the
        // timer running (level 1), the second finds it over (level 2), and the third must not add
        // another level.
        foreach (var (hoursAway, level) in ((int, int)[])[(0, 1), (1, 2), (1, 2)])
        {
            Game.MoveClock(TimeSpan.FromHours(hoursAway));
            Load(restaurant);
            Game.WaitForPlay();
            Assert.Equal(level, isMachine ? Data.GetMachineLevel(id) : Data.GetIngredientLevel(id));
        }
    }

    [Fact]
    public void A_row_of_machines_that_show_no_upgrade_still_settles_the_record()
    {
        Game.UpgradeKitchen(KitchenCatalog.Get(4), 2);
        Begin(402, isMachine: true).hasCompleteUpgradeInMenu = true;
        Load(4);
        Game.WaitForPlay();
        // Nothing is revealed for this row, so the new look is there from the start, but the
        // record must be cleared all the same.
        Assert.Equal((null, 2), (RecordOf(402, isMachine: true), ShownLevel(Get<Station>(402))));
    }

    static UpgradeProcess? RecordOf(int id, bool isMachine) =>
        isMachine ? Data.gameData.GetUpgradeMachineProcessing(id) : Data.gameData.GetUpgradeIngredientProcessing(id);

    static UpgradeProcess Begin(int id, bool isMachine)
    {
        if (isMachine)
            Data.AddMachineUpgradeProcess(id);
        else
            Data.AddIngredientUpgradeProcess(id);
        // The stored record itself is returned, so a flag set on it by the caller is seen by the
        // game.
        return RecordOf(id, isMachine)!;
    }

    /// <summary>
    /// Starts the level in the game's usual scene rather than the "Trial" scene, and without the
    /// upgrades and listeners that Open would add.
    /// </summary>
    void Load(int restaurant)
    {
        var level = Quiet.ToLevel();
        level.chapter = restaurant;
        Game.StartLevel(level);
    }
}
