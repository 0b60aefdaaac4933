/*
 * Checks the daily offer, a menu button whose popup holds one free video and two paid cells chosen
 * by the player's spending rank. Each cell's bought flag, the watched flag and the day they belong
 * to are kept in Settings and cleared on a new day. Tests open the popup with OpenPopup and pay
 * with Buy, which needs the popup open; a purchase closes it, so it must be reopened before the
 * next one. Restarts and clock moves then show what lasts for the day and what is reset.
 */
namespace Tastelune.Game.Tests;

public sealed class DailyOfferTests : MenuTest
{
    static DailyOfferController Button => DailyOfferController.Instance;

    static DailyOfferPanelController Popup => Scenes.Find<DailyOfferPanelController>()!;

    /// <summary>
    /// Finds the popup anew on each call, so a cell is not kept from a popup that a purchase has
    /// closed.
    /// </summary>
    static DailyOfferItemController Slot(int slot) => Popup.Items[slot];

    void OpenPopup()
    {
        game.Tap("menu_daily_offer");
        game.WaitUntil(() => Scenes.Find<DailyOfferPanelController>() is not null);
        game.Wait(0.5);
    }

    /// <summary>
    /// Taps the button inside the given cell, because both cells have a node named "Buy".
    /// </summary>
    void Buy(int slot)
    {
        game.Tap(Slot(slot).Node.Find("Buy")!);
        game.ConfirmPurchase();
        game.Wait(1);
    }

    /// <summary>
    /// Ranks 1 to 4 show the pack of their own number and the next: rank 3 gives 03 and 04. Rank 0
    /// shares the cells of rank 1, and rank 5 those of rank 4.
    /// </summary>
    [Theory]
    [InlineData(0, "free.dailyoffer01", "free.dailyoffer02")]
    [InlineData(1, "free.dailyoffer01", "free.dailyoffer02")]
    [InlineData(2, "free.dailyoffer02", "free.dailyoffer03")]
    [InlineData(3, "free.dailyoffer03", "free.dailyoffer04")]
    [InlineData(4, "free.dailyoffer04", "free.dailyoffer05")]
    [InlineData(5, "free.dailyoffer04", "free.dailyoffer05")]
    public void The_spending_rank_picks_the_two_cells(int rank, string slot0, string slot1)
    {
        RestInMenu(11, () => Data.Rank = rank);
        OpenPopup();
        Assert.Equal((slot0, slot1), (Slot(0).namePack, Slot(1).namePack));
        // The dearer cell leads.
        Assert.True(Slot(1).Node.WorldPosition.X < Slot(0).Node.WorldPosition.X);
    }

    [Fact]
    public void The_button_waits_for_level_ten()
    {
        RestInMenu(10);
        Assert.False(Button.dailyOfferBtn.Node.IsActiveInScene);
        RestInMenu(11);
        Assert.True(Button.dailyOfferBtn.Node.IsActiveInScene);
        // The countdown runs to midnight; three seconds are allowed for the time spent in the
        // menu.
        Assert.InRange(Button.duration, OfferTime.UntilMidnight - 3, OfferTime.UntilMidnight);
    }

    [Fact]
    public void A_new_days_first_opening_clears_yesterdays_flags_before_it_covers_anything()
    {
        RestInMenu(11, () =>
        {
            // Stores the day before today. On day 1 that is 365, as day 0 does not exist.
            Settings.SetInt(DailyOffer.DayKey, DailyOffer.Day == 1 ? 365 : DailyOffer.Day - 1);
            Settings.SetInt(DailyOffer.WatchedKey, 1);
            Settings.SetInt(DailyOffer.SlotKey(0), 1);
            Settings.SetInt(DailyOffer.SlotKey(1), 1);
        });
        Assert.True(Button.dailyOfferBtn.Node.IsActiveInScene);
        OpenPopup();
        Assert.False(Popup.adsBlur.Active);
        Assert.All(Popup.Items, cell => Assert.False(cell.blur.Active));
        // The stored day must move to today together with the reset, or the flags would be cleared
        // again at the next opening.
        Assert.Equal(DailyOffer.Day, Settings.GetInt(DailyOffer.DayKey));
        Assert.Equal(0, Settings.GetInt(DailyOffer.WatchedKey));
    }

    [Fact]
    public void The_video_pays_once_and_with_both_cells_bought_the_button_hides_until_the_next_day()
    {
        RestInMenu(11);
        OpenPopup();
        var (rubies, gold) = (Data.Ruby, Data.Gold);
        game.Tap("DailyVideo");
        game.WatchAd();
        Assert.Equal((rubies + 5, gold + 200), (Data.Ruby, Data.Gold));
        // The video gives ten minutes of unlimited energy, of which up to one may have run off.
        Assert.InRange(Data.UnlimitedEnergyDuration, 9 * 60, 10 * 60);
        Assert.True(Popup.adsBlur.Active);
        Assert.False(game.CanTap("DailyVideo"));

        // The 4.99 cell in slot 1 raises the rank to 2, whose cells are 4.99 and 9.99: slot 1's flag covers the dearer one.
        var (boosters, minutes) = (Data.GetItemQuantity((int)ItemType.AutoServe), Data.UnlimitedEnergyDuration);
        Buy(1);
        Assert.Null(Scenes.Find<DailyOfferPanelController>());
        Assert.Equal(2, Data.Rank);
        // The cell pays its rubies and an hour of unlimited energy, and no items.
        Assert.Equal((rubies + 5 + 380, boosters), (Data.Ruby, Data.GetItemQuantity((int)ItemType.AutoServe)));
        // The hour is added to what is left of the video's ten minutes rather than replacing it.
        Assert.InRange(Data.UnlimitedEnergyDuration, minutes + 59 * 60, minutes + 60 * 60);
        OpenPopup();
        // The pack just bought, dailyoffer02, now stands in slot 0 and is not covered, because the
        // flag belongs to the slot and not to the product.
        Assert.Equal(("free.dailyoffer02", "free.dailyoffer03"), (Slot(0).namePack, Slot(1).namePack));
        Assert.True(Slot(1).blur.Active);
        Assert.False(Slot(0).blur.Active);
        Assert.True(Popup.adsBlur.Active);
        Assert.Null(game.TapPoint(Slot(1).Node.Find("Buy")!));

        // Sets the second flag, so the button goes at once and stays hidden when the menu is
        // opened again the same day.
        Buy(0);
        Assert.False(Button.dailyOfferBtn.Node.IsActiveInScene);
        RestInMenu(11);
        Assert.False(Button.dailyOfferBtn.Node.IsActiveInScene);

        game.MoveClock(TimeSpan.FromDays(1));
        RestInMenu(11);
        Assert.True(Button.dailyOfferBtn.Node.IsActiveInScene);
        OpenPopup();
        Assert.False(Popup.adsBlur.Active);
        Assert.All(Popup.Items, cell => Assert.False(cell.blur.Active));
    }

    [Fact]
    public void A_load_on_another_day_than_the_offers_clears_the_days_purchase_total()
    {
        RestInMenu(11);
        OpenPopup();
        Data.GetGameData().IapDaily = 3;
        // Written to the save, since the restarts below read the total back from there.
        Data.SaveData(false);
        game.Restart();
        game.LeaveStartUp();
        Assert.Equal(3, DataController.Instance.GetGameData().IapDaily);
        // The restart on the same day kept the 3; this one comes a day later than the day stored
        // by the offer, so loading must clear it.
        game.Restart(TimeSpan.FromDays(1));
        game.LeaveStartUp();
        Assert.Equal(0, DataController.Instance.GetGameData().IapDaily);
    }

    [Fact]
    public void After_level_ten_it_opens_by_itself_once()
    {
        game.GiveProgress(1, 11);
        (Levels.lastestPassedLevel, Levels.isOpenGame) = (new LevelData { chapter = 1, id = 10 }, true);
        game.OpenMenu();
        // What the queue opens before it is closed as a player would.
        game.WaitUntil(timeout: 60, condition: () =>
        {
            // The condition also acts: each failed check closes the popup in front, which lets the
            // queue bring up the next one until the offer appears.
            if (Scenes.Find<DailyOfferPanelController>() is not null)
                return true;
            game.FrontPopup()?.OnHide();
            return false;
        });
        Assert.Equal(1, Settings.GetInt("AutoDailyOffer"));
        game.ClearMenu();
        Assert.False(MainMenuController.isFirstOpenDailyOffer);
        // Having opened once, the offer must not be put in the queue again.
        Assert.False(Menu.Features.CanShowEarlyOffer());
    }
}
