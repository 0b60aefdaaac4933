/*
 * Plays the flash sale through the menu: a finished level is recorded by hand, the menu opens as
 * after that level, and the tests read which sale was picked, whether its popup and button show,
 * and what a purchase grants. ReturnFrom sets up the return and WaitForSale closes whatever stands
 * in front of the sale. Both work on the shared Data, Levels and Settings state, so the order of
 * set-up, opening the menu and checking matters. The second class repeats purchase and expiry
 * under a clock fixed in the Halloween window and borrows the static WaitForSale.
 */
namespace Tastelune.Game.Tests;

public sealed class FlashSaleTests : MenuTest
{
    static FlashSaleController Sale => FlashSaleController.Instance;
    static UIFlashSaleBtn SaleButton => Sale._UIActivateBtn;
    static FlashSalePanelController? Popup => Scenes.Find<FlashSalePanelController>();

    /// <summary>Every item at five, except those given; sales switched on as passing 2-5 does.</summary>
    static void Stock(params (int Id, int Amount)[] except)
    {
        // AddItem takes a change, not a total, so the difference to five is added: a stock of 7
        // gets -2 and one of 0 gets 5.
        foreach (var id in Data.GetAllItemIds())
            Data.AddItem(id, 5 - Data.GetItemQuantity(id));
        // Has to follow the loop, as the differences are taken from the stock it leaves: a wanted
        // 2 is reached from 5 by adding -3.
        foreach (var (id, amount) in except)
            Data.AddItem(id, amount - Data.GetItemQuantity(id));
    }

    /// <summary>Comes back to the menu from level 2-5, won or lost as given, with what the level recorded.</summary>
    void ReturnFrom(bool won, int loseType = 0, int[]? used = null, Action? before = null)
    {
        // Skipped while a menu stands or a passed level is still recorded, so a second return in
        // the same run does not set progress and activation up again.
        if (Levels.lastestPassedLevel is null && Scenes.Find<MainMenuController>() is null)
        {
            // Progress comes before the check, because sales are switched on by having passed 2-5.
            game.GiveProgress(2, 6);
            Data.CheckActivatedFlashSale();
        }
        // Runs before the menu opens, so a rank or similar set here already counts when the sale
        // is picked.
        before?.Invoke();
        // The result is held twice and both must agree: a win stores 1 and the passed level, a
        // loss stores 0 and null.
        Levels.playedLevelData = new PlayedLevelData(2, 5, won ? 1 : 0, loseType, used ?? []);
        (Levels.lastestPassedLevel, Levels.isOpenGame) = (won ? Levels.GetLevelData(2, 5) : null, true);
        // Comes last, since the menu decides on the sale from the record written above.
        game.OpenMenu();
    }

    /// <summary>Closes whatever the menu opens before the sale, until the sale is up.</summary>
    void WaitForSale() => WaitForSale(game);

    /// <summary>
    /// The condition also acts: each poll closes at most one popup and answers false, so the next
    /// poll looks at what is left. It is static and takes the driver so that a test class not
    /// derived from MenuTest can call it.
    /// </summary>
    internal static void WaitForSale(GameDriver game) => game.WaitUntil(() =>
    {
        // A popup on its way out can still be found in the scene, so only one that is not closing
        // counts as up.
        if (Popup is { IsClosing: false })
            return true;
        if (UIController.Instance.GetCurrentUi() is { } other and not FlashSalePanelController)
            other.OnHide();
        // The buffet's train stays off the back stack.
        else if (Scenes.FindAll<IAPPackController>().Find(pack => !pack.IsClosing) is { } pack)
            pack.OnHide();
        return false;
    });

    /// <summary>
    /// On a loss the lose type names the item and the boosters used do not matter: losing with 4
    /// after using double coin still expects 4. On a win the pick comes from the boosters used.
    /// With second chance and instant cook both at five, the later one is expected.
    /// </summary>
    [Theory]
    [InlineData(false, ItemIds.AntiBurn, new int[0], ItemIds.AntiBurn, 1)]
    [InlineData(false, 3, new int[0], 3, 1)]
    [InlineData(false, 4, new[] { ItemIds.DoubleCoin }, 4, 1)]
    [InlineData(false, ItemIds.AutoServe, new int[0], ItemIds.AutoServe, 4)]
    [InlineData(false, ItemIds.SecondChance, new int[0], ItemIds.SecondChance, 3)]
    [InlineData(true, 0, new[] { ItemIds.DoubleCoin }, ItemIds.DoubleCoin, 2)]
    // The least stock wins, the later one among equals: anti-burn 2, extra customers 0, extra seconds 0.
    [InlineData(true, 0, new[] { ItemIds.AntiBurn, ItemIds.ExtraCustomers, ItemIds.ExtraSeconds }, ItemIds.ExtraSeconds, 2)]
    [InlineData(true, 0, new[] { ItemIds.SecondChance, ItemIds.InstantCook }, ItemIds.InstantCook, 3)]
    // Without boosters used, every item competes: the ice cream is the only one left at 1.
    [InlineData(true, 0, new int[0], ItemIds.IceCream, 1)]
    public void The_sale_suits_the_level_just_played(bool won, int loseType, int[] used, int expected, int group)
    {
        RestInMenu(6);
        game.GiveProgress(2, 6);
        Data.CheckActivatedFlashSale();
        // Ice cream at 1 is the only minimum here. The other rows share one stock, in which double
        // coin, second chance and instant cook stay at five.
        if (won && used.Length == 0)
            Stock((ItemIds.IceCream, 1));
        else
            Stock((ItemIds.AntiBurn, 2), (ItemIds.ExtraCustomers, 0), (ItemIds.ExtraSeconds, 0));
        Levels.playedLevelData = new PlayedLevelData(2, 5, won ? 1 : 0, loseType, used);

        // No menu is opened between writing the record and this call, so the call itself has to
        // make the pick, and the ids are only compared after it.
        Assert.True(Sale.CanShowFlashSale());
        Assert.Equal((expected, expected, group), (Sale._CurrentFlashSaleID, Data.GetFlashSaleId(), FlashSaleController.GroupOf(expected)));
    }

    /// <summary>
    /// The first digit of the number is the group, 2 for double coin, and the last follows the
    /// rank: 0 gives 1, 2 gives 2, 4 gives 3.
    /// </summary>
    [Theory]
    [InlineData(0, "free.flashsale201")]
    [InlineData(2, "free.flashsale202")]
    [InlineData(4, "free.flashsale203")]
    public void A_win_with_double_coin_pops_its_sale_up_once_a_run_and_the_button_keeps_it(int rank, string namePack)
    {
        ReturnFrom(won: true, used: [ItemIds.DoubleCoin], before: () => Data.Rank = rank);
        WaitForSale();
        Assert.Equal(namePack, Popup!.namePack);
        Assert.True(SaleButton.Node.Active);
        game.Wait(1.5);
        // Five hours are 18000 seconds, and the ten below leave room for the time spent waiting.
        Assert.InRange(SaleButton._TotalSecond, 17990, 18000);
        // Just under five hours the label drops the seconds: 17998 is 4 h 59 min 58 s and reads 4h
        // 59m.
        Assert.Equal("4h 59m", SaleButton._TxtTime.Text);

        // The back key closes it and leaves nothing on the back stack.
        game.Back();
        game.WaitUntil(() => Popup is null);
        Assert.Null(UIController.Instance.GetCurrentUi());
        game.ClearMenu();

        // Another win in this run: no pop-up, but the running sale keeps its button.
        ReturnFrom(won: true, used: [ItemIds.AntiBurn]);
        game.ClearMenu();
        Assert.Null(Popup);
        Assert.True(SaleButton.Node.Active);

        // Its tap reopens the stored sale at today's price level, not the last level's booster.
        Data.Rank = 3;
        // Rank 3 shares the last price level with rank 4, hence 203. The anti-burn of the last win
        // belongs to group 1 and would have given a number starting with 1.
        game.Tap("menu_flash_sale");
        WaitForSale();
        Assert.Equal("free.flashsale203", Popup!.namePack);
    }

    [Fact]
    public void A_tap_spends_the_runs_pop_up()
    {
        ReturnFrom(won: true, used: [ItemIds.DoubleCoin]);
        game.ClearMenu();
        Assert.True(SaleButton.Node.Active);
        // Armed by hand, so the tap has a pop-up to spend even if the return has already used it.
        Data._AutoShowFlashSale = true;
        game.Tap("menu_flash_sale");
        WaitForSale();
        Assert.False(Data._AutoShowFlashSale);
        // With the flag spent, the sale must refuse to open by itself although the level record is
        // unchanged.
        Assert.False(Sale.CanShowFlashSale());
    }

    [Theory]
    // The button tapped twice, the second time while the first tap's popup is still on its way; and tapped as the menu
    // arrives from a loss, whose only turn is the sale.
    [InlineData(false)]
    [InlineData(true)]
    public void The_sale_opens_once_however_often_it_is_asked_for(bool arriving)
    {
        ReturnFrom(won: true, used: [ItemIds.DoubleCoin]);
        game.ClearMenu();
        if (arriving)
        {
            // Arms the automatic pop-up again, so that the arriving menu and the button both ask
            // for the sale.
            Data._AutoShowFlashSale = true;
            ReturnFrom(won: false, loseType: ItemIds.AntiBurn);
            SaleButton.TriggerBtnClick();
        }
        else
        {
            SaleButton.TriggerBtnClick();
            // Eight frames are too few for the first popup to have arrived, which is the gap the
            // second click must hit.
            game.Wait(8 * GameDriver.FrameSeconds);
            SaleButton.TriggerBtnClick();
        }
        // Gives a second popup time to turn up before they are counted.
        game.Wait(3);
        Assert.Single(Scenes.FindAll<FlashSalePanelController>());
        // Counted on the back stack as well as in the scene, since a double entry there would cost
        // the player an extra press of back.
        Assert.Equal(1, UIController.Instance.UiStack.Count(view => view is FlashSalePanelController));

        // Once it has gone, the button opens it again.
        Popup!.OnHide();
        game.WaitUntil(() => Popup is null);
        game.Tap("menu_flash_sale");
        WaitForSale();
    }

    [Fact]
    public void Buying_grants_the_pack_and_ends_the_sale_and_its_button_for_the_day()
    {
        ReturnFrom(won: true, used: [ItemIds.DoubleCoin]);
        WaitForSale();
        // Read while the popup is open, because Popup is null once the purchase has closed it.
        var packId = Popup!.packId;
        var (rubies, seconds, coins) = (Data.Ruby, Data.GetItemQuantity(ItemIds.ExtraSeconds), Data.GetItemQuantity(ItemIds.DoubleCoin));
        game.Tap("Buy");
        game.ConfirmPurchase();
        game.WaitUntil(() => Popup is null);

        Assert.Equal(rubies + 30, Data.Ruby);
        Assert.Equal((seconds + 3, coins + 3), (Data.GetItemQuantity(ItemIds.ExtraSeconds), Data.GetItemQuantity(ItemIds.DoubleCoin)));
        // The pack gives 15 minutes, which are already running down, so up to a minute less is
        // accepted.
        Assert.InRange(Data.UnlimitedEnergyDuration, 14 * 60, 15 * 60);
        Assert.False(SaleButton.Node.Active);
        Assert.Null(UIController.Instance.GetCurrentUi());
        Assert.False(Data.CheckActivatedFlashSale());
        Assert.Equal(1, Settings.GetInt(packId));

        game.Restart();
        // A loss by anti-burn normally opens the sale, so its absence shows that the purchase
        // outlives a restart on the same day.
        ReturnFrom(won: false, loseType: ItemIds.AntiBurn);
        game.ClearMenu();
        Assert.Null(Popup);
        Assert.False(SaleButton.Node.Active);

        // The purchase blocks the sale only for its day: one day on, the next win brings the
        // button back.
        game.MoveClock(TimeSpan.FromDays(1));
        ReturnFrom(won: true);
        game.ClearMenu();
        Assert.True(SaleButton.Node.Active);
    }

    [Fact]
    public void After_a_loss_the_sale_opens_alone_and_a_change_of_island_does_not_open_it_again()
    {
        ReturnFrom(won: false, loseType: ItemIds.AntiBurn);
        WaitForSale();
        Assert.Equal("free.flashsale101", Popup!.namePack);
        Popup.OnHide();
        // Three seconds let anything queued behind the sale open, so the checks below can show
        // that nothing did.
        game.Wait(3);
        Assert.Null(UIController.Instance.GetCurrentUi());
        Assert.False(Menu.detailLevel.Node.Active);
        Assert.Null(Scenes.Find<StarterPackPanelController>());

        // The flag is armed, yet the menu is opened without a new level record, so the popup must
        // stay away for lack of a level just played.
        Data._AutoShowFlashSale = true;
        game.OpenMenu();
        game.Wait(3);
        Assert.Null(Popup);
    }

    [Fact]
    public void Its_close_button_asks_first_and_staying_keeps_it_open()
    {
        ReturnFrom(won: true, used: [ItemIds.DoubleCoin]);
        WaitForSale();
        game.Wait(0.6);
        game.Tap("Close");
        Assert.True(Popup!.quitPanel.Active);
        game.Tap("Stay");
        Assert.False(Popup.quitPanel.Active);
        game.Tap("Close");
        game.Tap("Leave");
        game.WaitUntil(() => Popup is null);
        // Leaving without buying closes only the popup, and the sale runs on behind its button.
        Assert.True(SaleButton.Node.Active);
    }
}

/// <summary>The sale in the Halloween window, whose season corner must not keep an ended sale's button.</summary>
public sealed class FlashSaleInHalloweenTests : IDisposable
{
    readonly GameDriver game = new(new DriverOptions { Start = new DateTimeOffset(2026, 10, 20, 15, 0, 0, TimeSpan.FromHours(-5)) });

    static DataController Data => DataController.Instance;
    static LevelDataController Levels => LevelDataController.Instance;
    static UIFlashSaleBtn SaleButton => FlashSaleController.Instance._UIActivateBtn;
    static FlashSalePanelController? Popup => Scenes.Find<FlashSalePanelController>();

    public void Dispose() => game.Dispose();

    /// <summary>Wins 2-5 with double coin, its sale started <paramref name="startedAgo"/> seconds ago, and waits for the sale.</summary>
    void WinAndWaitForSale(double startedAgo = 0)
    {
        game.GiveProgress(2, 6);
        Data.CheckActivatedFlashSale();
        // Written after the check that switches the sale on, so this start is the one in place
        // when the menu opens.
        Settings.SetString("FirstActiveFlashSaleOnDay", StoredDate.Write(Clock.Now.AddSeconds(-startedAgo)));
        Levels.playedLevelData = new PlayedLevelData(2, 5, 1, 0, [ItemIds.DoubleCoin]);
        (Levels.lastestPassedLevel, Levels.isOpenGame) = (Levels.GetLevelData(2, 5), true);
        game.OpenMenu();
        FlashSaleTests.WaitForSale(game);
        // Guards the premise: outside the season window the tests could pass without the season
        // corner being involved.
        Assert.False(Data.CheckHalloweenDateExpired());
    }

    [Fact]
    public void A_bought_sale_hides_its_button_also_after_reopening_the_menu()
    {
        WinAndWaitForSale();
        game.Tap("Buy");
        game.ConfirmPurchase();
        game.WaitUntil(() => Popup is null);
        Assert.False(SaleButton.Node.IsActiveInScene);

        // Without a passed level the menu opens plainly, so the button's state has to come from
        // the stored purchase.
        Levels.lastestPassedLevel = null;
        game.OpenMenu();
        game.ClearMenu();
        Assert.False(SaleButton.Node.IsActiveInScene);
    }

    [Fact]
    public void A_sale_whose_hours_run_out_with_the_menu_open_hides_its_button()
    {
        // Leaves ten seconds on the sale, and closing the popup and clearing the menu must fit
        // into them for the button still to be seen.
        WinAndWaitForSale(startedAgo: StaticFunction._FlashSaleDailyCountDown - 10);
        game.Back();
        game.WaitUntil(() => Popup is null);
        game.ClearMenu();
        Assert.True(SaleButton.Node.IsActiveInScene);

        // Twelve seconds outlast the ten left, and as the menu is not reopened the button has to
        // hide while it stands.
        game.Wait(12);
        Assert.False(SaleButton.Node.IsActiveInScene);
    }
}
