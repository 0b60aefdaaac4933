/*
 * Opens the weekend pack and the Sunday bonus for chosen ranks and stored states, and checks which
 * set or cells are shown, what buying grants and how the stored index, list and time stamp change.
 * OpenWeekend and OpenSunday write that state first and open the popup afterwards, because it is
 * read on opening. The clock starts on a fixed Saturday, from which the window lengths are
 * reckoned. The last tests check the slide of the cells, once as plain arithmetic and once in the
 * running popup.
 */
namespace Tastelune.Game.Tests;

/// <summary>The weekend pack and the Sunday bonus, on a Saturday afternoon.</summary>
public sealed class WeekendTests : IDisposable
{
    readonly GameDriver game = new(new DriverOptions { Start = new DateTimeOffset(2026, 3, 14, 15, 0, 0, TimeSpan.FromHours(-5)) });

    static DataController Data => DataController.Instance;

    static SpecialWeekendPanelController? Weekend => Scenes.Find<SpecialWeekendPanelController>();

    static BonusSundayPanelController? Sunday => Scenes.Find<BonusSundayPanelController>();

    public void Dispose() => game.Dispose();

    /// <summary>The menu past level 6, the pack switched on for a player of this rank at this set.</summary>
    void OpenWeekend(int rank, int set)
    {
        game.GiveProgress(1, 6);
        (Data.Rank, Data.GetGameData()._WeekendPackIndex) = (rank, set);
        // Follows the rank and index, so the pack is switched on for the state under test.
        Data.CheckWeekendPack();
        game.OpenMenu();
        game.ClearMenu();
        game.Tap("menu_weekend");
        // Waits for the set and not just for the popup, which may be in the scene before its set
        // is chosen.
        game.WaitUntil(() => Weekend?.Set is not null);
    }

    [Fact]
    public void A_Sunday_reload_keeps_the_window_that_Saturday_switched_on_ending_on_Monday()
    {
        game.GiveProgress(1, 6);
        Data.CheckWeekendPack();
        game.Wait(1.5);
        Assert.True(Data._WeekendPackActivated);
        // From Saturday 15:00 to Monday 00:00 are 9 + 24 = 33 hours, less up to five seconds
        // already run.
        Assert.InRange(Data.WeekendPackDuration, 33 * 3600 - 5, 33 * 3600);

        // Sunday afternoon: this week's Saturday lies behind, yet the end stays at Monday 00:00.
        game.MoveClock(TimeSpan.FromDays(1));
        Data.CheckWeekendPack();
        game.Wait(1.5);
        Assert.InRange(Data.WeekendPackDuration, 9 * 3600 - 5, 9 * 3600);
    }

    /// <summary>
    /// The list number is the rank plus one and stops at five, so ranks 4 and 5 share a list.
    /// </summary>
    [Theory]
    [InlineData(0, "free.weekendset1")]
    [InlineData(3, "free.weekendset4")]
    [InlineData(4, "free.weekendset5")]
    [InlineData(5, "free.weekendset5")]
    public void The_spending_rank_picks_the_list(int rank, string first)
    {
        OpenWeekend(rank, set: 0);
        Assert.Equal(first, Weekend!.Set!.namePack);
    }

    [Fact]
    public void An_index_past_the_list_shows_its_last_set_and_buying_it_moves_on_round_the_list()
    {
        OpenWeekend(rank: 0, set: 5);
        var (panel, rubies) = (Weekend!, Data.Ruby);
        Assert.Equal(("free.weekendset3", 3, 4), (panel.Set!.namePack, panel.Set.packIndex, panel.MaxPackAmount));
        Assert.Equal("X150", panel._TxtRuby.Text);
        game.Tap("Buy");
        game.ConfirmPurchase();
        game.Wait(1);

        Assert.Equal(rubies + 150, Data.Ruby);
        // 2 fits the stored index going on round four sets, (5 + 1) % 4, whereas a step from the
        // shown 3 would have given 0.
        Assert.Equal(2, Data.GetWeekendPackIndex());
        // The mark is kept under the number of the set that was shown, not under the stored index.
        Assert.Equal(1, Settings.GetInt(SpecialWeekendItemController.BoughtKeyPrefix + 3));
        Assert.Null(Weekend);
        // The popup took its place on the back stack off with it: back now asks to quit.
        game.Back();
        Assert.NotNull(Scenes.Find<QuitPanelController>());
    }

    [Fact]
    public void Lines_that_the_set_does_not_fill_are_hidden_and_back_closes_the_popup()
    {
        // This set fills every line, so the hidden lines seen later must come from the smaller
        // set.
        OpenWeekend(rank: 4, set: 3);
        Assert.All(Weekend!._ListWeekendItem, line => Assert.True(line.Line.Active));
        game.Back();
        game.Wait(1);
        Assert.Null(Weekend);

        // The smallest set fills two of the lines the largest needs.
        Data.GetGameData()._WeekendPackIndex = 0;
        Data.Rank = 0;
        game.Tap("menu_weekend");
        game.WaitUntil(() => Weekend?.Set is not null);
        Assert.Equal([true, true, false, false, false, false, false], Weekend!._ListWeekendItem.Select(line => line.Line.Active));
        Assert.Equal("X1", Weekend._ListWeekendItem[0]._TxtQuantity.Text);
    }

    void OpenSunday(int rank, string bought, double hoursSinceReset)
    {
        game.GiveProgress(1, 6);
        Data.Rank = rank;
        // Moves the last reset into the past: 23 hours become 82800 seconds before now.
        Data.BonusSundayTimeStamp = Utils.Now - hoursSinceReset * 3600;
        Settings.SetString(BonusSundayPanelController.BoughtKey, bought);
        game.OpenMenu();
        game.ClearMenu();
        // Opened straight from its view, so the popup comes up although the clock stands at
        // Saturday.
        MainMenuController.Instance.Open(WeekendViews.Sunday);
    }

    /// <summary>
    /// Single makes a missing or doubled cell for the item fail here.
    /// </summary>
    static BonusSundayItemControler Cell(int item) => Scenes.FindAll<BonusSundayItemControler>().Single(cell => cell.items.Id == item);

    /// <summary>
    /// The limit lies at 24 hours: after 23 the bought cell stays covered, after 25 the stored list
    /// is emptied and the cell is free again.
    /// </summary>
    [Theory]
    [InlineData(23, true)]
    [InlineData(25, false)]
    public void The_bonus_starts_over_at_the_first_opening_a_day_after_it_last_did(double hours, bool stillBought)
    {
        OpenSunday(rank: 0, $"{ItemIds.AntiBurn}", hours);
        game.Wait(0.5);
        Assert.Equal(stillBought, Cell(ItemIds.AntiBurn).blur.Active);
        Assert.Equal(stillBought ? $"{ItemIds.AntiBurn}" : "", Settings.GetString(BonusSundayPanelController.BoughtKey));
    }

    [Fact]
    public void Bought_cells_are_covered_and_a_purchase_joins_the_list()
    {
        OpenSunday(rank: 3, $"{ItemIds.Pudding}_{ItemIds.IceCream}", hoursSinceReset: 2);
        game.Wait(0.5);
        Assert.Equal([false, false, true, true], Scenes.FindAll<BonusSundayItemControler>().Select(cell => cell.blur.Active));
        var (rubies, chances) = (Data.Ruby, Data.GetItemQuantity(ItemIds.SecondChance));
        // Looks for the button inside this cell, so the tap cannot land on another cell's offer.
        game.Tap(Cell(ItemIds.SecondChance).Node.Find("Buy")!);
        game.ConfirmPurchase();
        game.Wait(1);

        // The new id goes to the end of the list, joined with an underscore.
        Assert.Equal($"{ItemIds.Pudding}_{ItemIds.IceCream}_{ItemIds.SecondChance}", Settings.GetString(BonusSundayPanelController.BoughtKey));
        Assert.Equal((rubies + 80, chances + 6), (Data.Ruby, Data.GetItemQuantity(ItemIds.SecondChance)));
        Assert.Null(Sunday);
    }

    [Theory]
    [InlineData(205, 0.1f)]
    [InlineData(190, 1f)]
    [InlineData(-400, 0.25f)]
    public void At_a_low_frame_rate_the_cells_slide_onto_their_target_and_stop(float target, float frameSeconds)
    {
        // Moving by the speed alone, 205 at ten frames a second swings between 25 short and 35 past for ever.
        var (offset, frames) = (0f, 0);
        // Slide returns the next offset, or null once it has arrived, which ends the loop. The
        // limit of 50 stops a slide that never settles.
        for (float? next = 0; next is { } moved && frames < 50; next = BonusSundayPanelController.Slide(offset, target, frameSeconds), frames++)
        {
            offset = moved;
            // Each step has to stay between 0 and the target, whichever sign the target has, so
            // overshooting fails at once.
            Assert.InRange(offset, Math.Min(0, target), Math.Max(0, target));
        }
        // At least two rounds rule out a slide that stops before moving, and fewer than 50 show
        // that it ended through null and not through the limit.
        Assert.InRange(frames, 2, 49);
        // Together with the check in the loop this leaves 185 to 205 for a target of 205.
        Assert.InRange(offset, target - 20, target + 20);
    }

    [Fact]
    public void The_cells_slide_in_as_the_popup_opens()
    {
        OpenSunday(rank: 0, "", hoursSinceReset: 2);
        // The content has to exist before the end of scrolling counts, as a popup still being
        // built has not slid yet.
        game.WaitUntil(() => Sunday?.ContentRect is not null && !Sunday.isScroll);
        Assert.InRange(Sunday!.ContentRect!.Offset, Sunday.targetScrollValue - 20, Sunday.targetScrollValue);
    }
}
