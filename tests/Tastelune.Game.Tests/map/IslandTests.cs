/*
 * Follows the way from one island to the next: the ferry that waits for the keys, the last key
 * box, the first box beyond and the choice of an island. The tests open the map at a given
 * restaurant and level and then tap as a player would. Which island is shown is read from the
 * stored zone index, and that changes only when the move succeeds.
 */
namespace Tastelune.Game.Tests;

public sealed class IslandTests : MapTest
{
    static int ShownZone => Settings.GetInt(MainMenuController.ZONE_INDEX);

    [Theory]
    [InlineData(4, 40, 124, "124/125")]
    [InlineData(9, 36, 300, "300/435")]
    public void The_ferry_stays_until_the_island_has_given_all_its_keys(int restaurant, int level, int keys, string count)
    {
        // In the first row a single key is missing, 124 of 125, and that alone must keep the ferry
        // from leaving.
        OpenMap(restaurant, level);
        Assert.Equal(keys, Data.GetTotalKeyGranted());

        Game.TapOnMap(Game.Zone.Collection.switchZoneBtn!);
        Game.Wait(0.5);

        Assert.True(Game.Shows(count));
        Assert.False(Game.CanTap("zone_go"));
    }

    [Theory]
    [InlineData(4, 1)]
    [InlineData(8, 2)]
    [InlineData(12, 3)]
    public void The_last_box_the_ferry_and_the_first_box_lead_into_the_next_islands_kitchen(int finished, int nextZone)
    {
        Game.LeaveStartUp();
        // One past the last level means that the whole restaurant is passed, and only its final
        // box is left closed.
        OpenMap(finished, Data.GetTotalLevelsPerRestaurant(finished) + 1, openLastBox: false);
        Game.TapOnMap(MainMenu.GetFirstKeyBox()!);
        ClaimReward();
        Game.ClearMenu();
        Assert.Null(MainMenu.GetFirstKeyBox());

        Game.Tap("SwitchZone");
        Game.Tap("zone_go");
        Game.WaitForScene(SceneCatalog.MainMenu);
        Game.ClearMenu();
        // The new island has no level points until its first box has been opened.
        Assert.Equal((nextZone, 0), (ShownZone, Game.Zone.Points.Count));

        Game.Tap("KeyBox");
        Game.Tap("common_continue");
        ClaimReward();
        Game.Wait(0.5);
        // This box brings a second reward after the first, and the level can be tapped only once
        // both are claimed.
        ClaimReward();
        Game.ClearMenu();
        Assert.True(Data.IsUnlimitedEnergy());

        Game.Tap($"Level {finished + 1}-1");
        Game.Tap("Play");
        Game.WaitForScene(Data.GetGamePlayScene(finished + 1)!);
    }

    [Theory]
    [InlineData(20, false)]
    [InlineData(21, true)]
    public void The_second_island_can_be_chosen_from_180_keys(int nextLevel, bool opens)
    {
        // Starts from the first island, so that a stored index of 1 can only come from the choice
        // made below.
        OpenMap(6, nextLevel, prepare: () => Settings.SetInt(MainMenuController.ZONE_INDEX, 0));
        Game.Tap("menu_islands");
        Game.WaitForScene(SceneCatalog.Zones);

        Game.Tap("Island 1");
        Game.Wait(0.5);
        // Tapped a second time after a pause, because an island that is still locked must
        // withstand repeated taps too.
        Game.Tap("Island 1");
        Game.Wait(0.5);

        Assert.Equal(opens ? 1 : 0, ShownZone);
    }
}
