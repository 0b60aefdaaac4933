/*
 * Checks when the zone offer's button stands in the menu, what a purchase pays out and which price
 * pack a spending rank leads to. The first two tests go through Rest, which moves the player on
 * and reopens the menu, and then read the button of the shared controller. The last one opens no
 * menu and asks the controller directly, after setting the level state and the last passed level.
 */
namespace Tastelune.Game.Tests;

public sealed class ZoneOfferTests : MenuTest
{
    static ZoneOfferController Button => ZoneOfferController.Instance;

    static bool Shown => Button.zoneOfferBtn.Node.IsActiveInScene;

    /// <summary>
    /// The extra step runs before the menu opens, so a rank set there is in place by the time the
    /// offer is looked at.
    /// </summary>
    void Rest(int restaurant, int level, Action? before = null)
    {
        game.GiveProgress(restaurant, level);
        before?.Invoke();
        game.OpenMenu();
        game.ClearMenu();
    }

    [Fact]
    public void Bought_at_two_restaurants_it_goes_at_once_and_returns_with_the_third()
    {
        Rest(1, 10);
        Assert.False(Shown);
        Rest(2, 1);
        Assert.True(Shown);

        var (rubies, autoServe) = (Data.Ruby, Data.GetItemQuantity(ItemIds.AutoServe));
        game.Tap("menu_welcome");
        game.Tap("Buy");
        game.ConfirmPurchase();
        game.Wait(1);
        Assert.Null(Scenes.Find<ZoneOfferPanelController>());
        Assert.Equal((rubies + 120, autoServe + 2), (Data.Ruby, Data.GetItemQuantity(ItemIds.AutoServe)));
        // The key keeps 2, the restaurant of the purchase: level 5 there still hides the offer,
        // and restaurant 3 brings it back.
        Assert.Equal(2, Settings.GetInt(ZoneOfferController.BoughtKey));
        Assert.False(Shown);

        Rest(2, 5);
        Assert.False(Shown);
        Rest(3, 1);
        Assert.True(Shown);
    }

    [Theory]
    [InlineData(0, "free.welcome1")]
    [InlineData(2, "free.welcome1")]
    [InlineData(3, "free.welcome2")]
    [InlineData(4, "free.welcome3")]
    [InlineData(5, "free.welcome4")]
    public void The_spending_rank_sets_the_price_level(int rank, string namePack)
    {
        Rest(2, 1, () => Data.Rank = rank);
        game.Tap("menu_welcome");
        game.WaitUntil(() => Scenes.Find<ZoneOfferPanelController>() is not null);
        Assert.Equal(namePack, Scenes.Find<ZoneOfferPanelController>()!.namePack);
        Assert.Equal(2, Settings.GetInt(ZoneOfferController.ShownKey));
    }

    /// <summary>
    /// The first row meets every demand, and each other row breaks one: a second pass, restaurant
    /// 1, or level 2.
    /// </summary>
    [Theory]
    [InlineData(3, 1, 1, true)]
    [InlineData(3, 1, 2, false)]
    [InlineData(1, 1, 1, false)]
    [InlineData(3, 2, 1, false)]
    public void Only_the_first_pass_of_a_new_restaurants_first_level_asks_for_the_popup(int chapter, int id, int passes, bool asks)
    {
        game.LeaveStartUp();
        Data.SetLevelState(chapter, id, passes);
        Levels.lastestPassedLevel = new LevelData { chapter = chapter, id = id };
        Assert.Equal(asks, ZoneOfferController.CanShowZoneOfferPanel());
    }
}
