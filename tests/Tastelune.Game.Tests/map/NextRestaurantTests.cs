/*
 * Plays the passage from one restaurant to the next on the map: the key count on a locked one, and
 * the key box that opens it with a gift.
 */
namespace Tastelune.Game.Tests;

public sealed class NextRestaurantTests : MapTest
{
    [Fact]
    public void A_locked_restaurant_shows_the_keys_it_needs()
    {
        OpenMap(1, 13);
        var diner = Game.Zone.GetRestaurantById(2)!;
        // With level 13 next, twelve levels are passed and each has brought one key, hence 12 of
        // 20.
        Assert.Equal("12/20", diner.txtKey.Text);

        Game.TapOnMap(diner);
        Game.WaitUntil(() => Game.Shows("You have 12/20 keys."), timeout: 1);
    }

    [Theory]
    [InlineData(2, 25)]
    public void The_box_before_a_restaurant_opens_it_with_a_gift_of_energy(int restaurant, int nextBox)
    {
        OpenMap(restaurant, 1, openLastBox: false);
        Assert.Equal(restaurant, Levels.restaurantHighestOfZone);

        Game.TapOnMap(MainMenu.GetFirstKeyBox()!);
        Game.Wait(0.5);
        Game.Back();
        ClaimReward();
        Game.Wait(0.5);
        ClaimReward();
        Game.Wait(2);

        // The same box lookup now has to yield the box at level 25, which shows that the opened
        // one is behind the player.
        Assert.True(Data.IsUnlimitedEnergy());
        var next = MainMenu.GetFirstKeyBox()!;
        Assert.Equal((restaurant, nextBox), (next.chapter, next.level));
        Game.ClearMenu();
        Assert.True(Game.OpenUpgrades(restaurant).panelUpgrade.IsOpen);
    }
}
