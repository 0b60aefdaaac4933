/*
 * Checks the weekly buffet, a row of free, video and paid steps taken strictly in order, in both
 * its looks, the train and the tasty board. Open sets the look and the number of steps already
 * taken, then opens the popup from its menu button. Tests take a step and compare holdings, the
 * obtained string, which has one digit per step, and the icons, which AssertNextStep checks cell
 * by cell. A second class starts its own game on chosen dates to check the seasonal pictures.
 */
namespace Tastelune.Game.Tests;

public sealed class BuffetTests : MenuTest
{
    /// <summary>
    /// Looks for the train first and falls back to the tasty board; the cast gives both sides of
    /// the ?? a common type. It is looked up on each use, so it follows whichever popup is open now
    /// and is null when neither is.
    /// </summary>
    static BuffetChainPack Pack => (BuffetChainPack?)Scenes.Find<TrainPack>() ?? Scenes.Find<TastyPack>()!;

    /// <summary>The menu with this week's buffet of one look and its first steps taken, and the buffet open from its button.</summary>
    BuffetChainPack Open(int kind, int taken)
    {
        RestInMenu(10, () => BuffetOfferShots.Take(kind, taken));
        game.Tap("menu_buffet");
        game.Wait(3);
        return Pack;
    }

    /// <summary>
    /// Checks that one cell alone can be bought. With open at 3, cells 0 to 2 show the obtained
    /// icon, cell 3 holds the marker and a live button, and cells from 4 on show the lock. It needs
    /// a next step to exist, so it does not suit a finished buffet.
    /// </summary>
    static void AssertNextStep(BuffetChainPack pack, int open)
    {
        Assert.Equal(open, pack.indexSelector);
        Assert.True(pack._ObjSelector.Active);
        Assert.Same(pack.Cells[open].Cell, pack._ObjSelector.Parent);
        foreach (var (index, cell) in pack.Cells.Index())
        {
            Assert.Equal(index < open, cell._IconObtained.Active);
            Assert.Equal(index > open, cell._IconLock.Active);
            Assert.Equal(index == open, cell._BtnBuy.Interactable && cell._BtnBuy.Node.Active);
        }
    }

    [Fact]
    public void A_week_opens_the_train_at_step_zero_and_the_next_week_the_tasty_board_afresh()
    {
        RestInMenu(10);
        // An odd type is the train, and the week after it must bring the other look.
        Assert.True(int.IsOddInteger(Data.GetGameData()._BuffetType));
        game.Tap("menu_buffet");
        game.Wait(2);
        var train = Assert.IsType<TrainPack>(Pack);
        AssertNextStep(train, 0);
        Assert.Equal(0, train.ScrollValue);
        game.Tap(train.Cells[0]._BtnBuy);
        Menu.RewardPanelController.OnClickClaim();
        game.Wait(1);
        // The first digit is the step just taken and the second the one still open.
        Assert.StartsWith("10", Data.GetGameData()._BuffetObtainedItem);

        // Seven days end the offer's week, so resting in the menu again must start a new one with
        // no step taken and the scroll at its beginning.
        game.MoveClock(TimeSpan.FromDays(7));
        RestInMenu(10);
        game.Tap("menu_buffet");
        game.Wait(2);
        var tasty = Assert.IsType<TastyPack>(Pack);
        AssertNextStep(tasty, 0);
        Assert.Equal(0, tasty.ScrollValue);
    }

    [Theory]
    [InlineData(10, true)]
    [InlineData(3, false)]
    public void Only_a_menu_showing_the_buffets_button_renews_its_week_in_mid_run(int level, bool renewed)
    {
        RestInMenu(level);
        Assert.Equal(renewed, Menu.Hud.BuffetPack.Node.Active);
        var end = Data.GetGameData()._BuffetEndDate;
        game.MoveClock(TimeSpan.FromDays(7));
        game.Wait(2);
        // The end date moves only if the week was renewed while the menu stayed open; at level 3
        // the button is hidden and the old date must stand.
        Assert.Equal(renewed, end != Data.GetGameData()._BuffetEndDate);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(0)]
    public void A_free_step_offers_both_rewards_moves_the_marker_on_and_scrolls_forward(int kind)
    {
        var pack = Open(kind, taken: 3);
        var before = pack.ScrollValue;
        var (gold, pudding) = (Data.Gold, Data.GetItemQuantity(ItemIds.Pudding));
        game.Tap(pack.Cells[3]._BtnBuy);
        Menu.RewardPanelController.OnClickClaim();
        game.Wait(3);

        Assert.Equal((gold + 200, pudding + 1), (Data.Gold, Data.GetItemQuantity(ItemIds.Pudding)));
        // Three steps were taken beforehand, so step 3 adds the fourth 1 and step 4 stays 0.
        Assert.StartsWith("11110", Data.GetGameData()._BuffetObtainedItem);
        AssertNextStep(pack, 4);
        Assert.True(pack.ScrollValue > before);
        // Input is locked while the row scrolls; a lock left on would block the next step.
        Assert.False(pack._ObjLockInteract.Active);
    }

    [Fact]
    public void A_free_step_asked_for_twice_in_a_frame_pays_once_and_a_kill_before_its_popup_is_claimed_keeps_it()
    {
        var pack = Open(kind: 0, taken: 3);
        var (gold, pudding) = (Data.Gold, Data.GetItemQuantity(ItemIds.Pudding));
        // All three calls come before the game advances. The first takes step 3, the second
        // repeats it, and step 6 is still locked, so one payment is due and the string keeps 0 for
        // steps 4 to 6.
        pack.TriggerBtnBuy(3);
        pack.TriggerBtnBuy(3);
        pack.TriggerBtnBuy(6);
        Menu.RewardPanelController.OnClickClaim();
        game.Wait(3);
        Assert.Equal((gold + 200, pudding + 1), (Data.Gold, Data.GetItemQuantity(ItemIds.Pudding)));
        Assert.StartsWith("1111000", Data.GetGameData()._BuffetObtainedItem);

        // Moves progress to six steps taken, which makes step 6 the next one for the pack that is
        // already open.
        BuffetOfferShots.Take(0, 6);
        // Rewards for the same item are summed first. Two entries of 100 for one item must be
        // compared as 200 against the earlier holding; checked singly, each would expect only 100
        // more.
        var rewards = pack._BuffetComboConfig._ListBuffetPack[6].Rewards.GroupBy(reward => reward.ItemID)
            .Select(group => (Id: group.Key, Quantity: group.Sum(reward => reward.Quantity))).ToList();
        var before = rewards.ConvertAll(reward => GameDriver.Holding(reward.Id));
        pack.TriggerBtnBuy(6);
        game.Wait(0.3);
        // The popup is never claimed, so the reward survives only if the purchase call itself
        // granted and saved it.
        game.RestartAfterKill();
        game.OpenMenu();
        Assert.Equal(rewards.Select((reward, index) => before[index] + reward.Quantity), rewards.Select(reward => GameDriver.Holding(reward.Id)));
        Assert.StartsWith("1111111", Data.GetGameData()._BuffetObtainedItem);
    }

    [Fact]
    public void A_video_closed_early_grants_nothing_and_one_watched_pays_both_rewards()
    {
        var pack = Open(kind: 1, taken: 1);
        var (gold, coins) = (Data.Gold, Data.GetItemQuantity(ItemIds.DoubleCoin));
        game.Tap(pack.Cells[1]._BtnBuy);
        game.CloseAd();
        game.Wait(1);
        Assert.Equal((gold, coins), (Data.Gold, Data.GetItemQuantity(ItemIds.DoubleCoin)));
        // The step stays open after a video closed early, so it can be tried again at once.
        AssertNextStep(pack, 1);

        game.Tap(pack.Cells[1]._BtnBuy);
        game.WatchAd();
        game.Wait(1);
        Assert.Equal((gold + 150, coins + 1), (Data.Gold, Data.GetItemQuantity(ItemIds.DoubleCoin)));
        AssertNextStep(pack, 2);
    }

    [Fact]
    public void A_paid_step_sells_its_own_product_and_adds_its_price_to_the_day()
    {
        var pack = Open(kind: 1, taken: 2);
        var (rubies, cooks, spent, rank) = (Data.Ruby, Data.GetItemQuantity(ItemIds.InstantCook), Data.GetGameData().IapDaily, Data.Rank);
        game.Tap(pack.Cells[2]._BtnBuy);
        game.ConfirmPurchase();
        game.Wait(1);

        Assert.Equal((rubies + 60, cooks + 2), (Data.Ruby, Data.GetItemQuantity(ItemIds.InstantCook)));
        // The day's spending either grew by the price or, reaching the next rank, began again.
        Assert.True(Data.Rank > rank || Math.Abs(Data.GetGameData().IapDaily - spent - 0.99f) < 0.001f);
        AssertNextStep(pack, 3);
        // The same popup instance is still open after the purchase, moved on to its next step.
        Assert.Same(pack, Pack);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(0)]
    public void With_every_step_taken_the_marker_hides(int kind)
    {
        var pack = Open(kind, GameData.BuffetSteps);
        Assert.False(pack._ObjSelector.Active);
        Assert.All(pack.Cells, cell => Assert.True(cell._IconObtained.Active && !cell._BtnBuy.Node.Active));
    }

    [Fact]
    public void The_train_never_scrolls_back_to_a_wagon_left_of_its_focus()
    {
        var pack = Open(kind: 1, taken: 3);
        // Step 3 is next, and 0.5 stands for a player who has already scrolled past it; the
        // correction may move the row forward but not back.
        pack.ScrollValue = 0.5f;
        pack.FixScrollBar();
        game.Wait(2);
        Assert.Equal(0.5f, pack.ScrollValue, 0.001f);
        Assert.False(pack._ObjLockInteract.Active);
    }

    [Fact]
    public void On_its_first_opening_the_train_drives_in_before_its_close_button_shows()
    {
        RestInMenu(10);
        Menu.ShowPopupBuffetPack(firstOpen: true);
        game.Wait(0.3);
        var train = Scenes.Find<TrainPack>()!;
        Assert.False(train._BtnClose.Node.Active);
        // The last argument is a tolerance: after 0.3 seconds the train is still more than 1 away
        // from its resting point, and a second later it is within 1 of it.
        Assert.NotEqual(train._TrainHideNail.WorldPosition.X, train._MainTrain.WorldPosition.X, 1f);
        game.Wait(1);
        Assert.True(train._BtnClose.Node.Active);
        Assert.Equal(train._TrainHideNail.WorldPosition.X, train._MainTrain.WorldPosition.X, 1f);
    }
}

public sealed class BuffetSeasonTests
{
    /// <summary>
    /// The rows show that cell and marker pictures are chosen separately: on 27 December the cells
    /// change to the cell-ny set while the marker keeps selector-xmas, and in July the cells change
    /// while the marker stays default. On 10 December the paid flag changes the cell's picture but
    /// not its reward picture.
    /// </summary>
    [Theory]
    [InlineData(3, 10, false, "cell-default", "cell-default-reward", "selector-default")]
    [InlineData(12, 10, true, "cell-xmas-paid", "cell-xmas-reward", "selector-xmas")]
    [InlineData(12, 10, false, "cell-xmas", "cell-xmas-reward", "selector-xmas")]
    [InlineData(12, 27, true, "cell-ny", "cell-ny-reward", "selector-xmas")]
    [InlineData(7, 1, false, "cell-summer", "cell-summer-reward", "selector-default")]
    public void The_tasty_board_takes_the_first_open_seasons_pictures(int month, int day, bool paid, string normal, string reward, string selector)
    {
        // The season depends on the game's clock, so each row starts a new game on its date. Noon
        // at five hours behind UTC is 17:00 UTC, the same day in both.
        using var game = new GameDriver(new DriverOptions { Start = new(2026, month, day, 12, 0, 0, TimeSpan.FromHours(-5)) });
        game.GiveProgress(1, 10);
        var sprites = new TastyPackSpriteConfig();
        Assert.Equal(("offers/buffet/" + normal, "offers/buffet/" + reward), sprites.GetSpiteOnEvent(paid));
        Assert.Equal("offers/buffet/" + selector, sprites.GetSelectorOnEvent());
    }
}
