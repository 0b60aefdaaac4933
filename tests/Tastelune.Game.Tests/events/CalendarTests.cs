/*
 * Checks that seasons, energy and timed offers follow the calendar when the game is closed and
 * started again on another date. The constructor brings one player to a saved state on 26
 * December, and each test then changes data through DataController, moves time and reads the data
 * back. RelaunchOn is the usual step between dates: it saves, restarts with the clock moved, and
 * leaves the start-up screen. State lives in singletons, so Dispose must end the driver before
 * another test builds its own.
 */
namespace Tastelune.Game.Tests;

/// <summary>Seasons and timed offers across restarts, starting on Saturday 26 December.</summary>
public sealed class CalendarTests : IDisposable
{
    readonly GameDriver game = new(new DriverOptions { Start = new DateTimeOffset(2026, 12, 26, 12, 0, 0, TimeSpan.FromHours(-5)) });

    public CalendarTests()
    {
        game.LeaveStartUp();
        Data.SetLevelState(1, 8, 1);
        // The level state set above is saved and loaded again here, so each test starts from a
        // load that already knows the player's progress.
        RelaunchOn(2026, 12, 26);
    }

    static DataController Data => DataController.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_pass_lasts_over_New_Year_is_reset_in_February_and_counts_down_again_next_December()
    {
        // The two additions make 65 tokens, and after New Year the pass must still read level 1
        // with EveXmasToken at 0.
        SeasonEventManager.AddEventToken(55);
        SeasonEventManager.AddEventToken(10);
        RelaunchOn(2027, 1, 1);
        Assert.Equal((1, 0, true), (Data.GetXmasBpLevel(), Data.EveXmasToken, Data.CheckShortTermEvent(out _)));

        // This run ends between the calendar and the load.
        game.Restart(new DateTime(2027, 2, 2, 12, 0, 0) - Clock.Now);
        // Calls the time check by hand because this restart isn't followed by LeaveStartUp. The
        // next relaunch is to the same date, so the reset must also hold when a run stopped
        // halfway came before it.
        EventVerifySystem.Instance.VerifyTime();
        RelaunchOn(2027, 2, 2);
        Assert.Equal((0, false), (Data.GetXmasBpLevel(), Data.CheckShortTermEvent(out _)));

        RelaunchOn(2027, 12, 5);
        var heard = 0.0;
        new CountdownWatcher().Follow(Data.Christmas.DurationListener, seconds => heard = seconds);
        Data.SetActivateXmasEvent();
        game.Wait(1.1);
        // From noon on 5 December, 31.5 days reach midnight at the start of 6 January. The
        // tolerance of 0.01 day is about 14 minutes, which absorbs the waits.
        Assert.Equal(31.5, heard / 86400, 0.01);
    }

    [Fact]
    public void The_days_first_load_doubles_tokens_for_half_an_hour()
    {
        game.Wait(1.1);
        Assert.InRange(SeasonEventManager.GetDoubleTokenDuration(), 1790, 1800);
        // One hour later the 30 minutes are over, and a second load on the same day must not grant
        // them again.
        RelaunchOn(2026, 12, 26, hour: 13);
        game.Wait(1.1);
        Assert.Equal(0, SeasonEventManager.GetDoubleTokenDuration());
    }

    [Fact]
    public void A_pass_owner_holds_eight_energy_and_a_win_never_takes_any()
    {
        Data.DoXmasObtainVIPBp();
        Data.Energy = 7;
        Data.IncreaseOneEnergy();
        Assert.Equal(8, Data.Energy);

        // By 10 January the season has ended, yet the eighth unit must stay: adding one may not
        // cut the stored energy back to a lower limit.
        RelaunchOn(2027, 1, 10);
        Data.IncreaseOneEnergy();
        Assert.Equal(8, Data.Energy);
    }

    [Fact]
    public void A_running_food_market_survives_a_restart_and_yesterdays_is_replaced()
    {
        Data.CheckEnableFoodMarket(() => Data.SaveFoodMarketReceive(2));
        RelaunchOn(2026, 12, 26, hour: 20);
        Data.CheckEnableFoodMarket(() => { });
        // The receive string has one digit per stall counted from zero, so saving stall 2 gives
        // 001000. It has to outlive a restart eight hours later.
        Assert.Equal(("001000", 1), (Data.GetFoodMarketReceive(), Data.HalloweenFoodMatkerOnToday));

        // Just 13 hours after the market opened, but on the next date, so the digits start again
        // from zeros.
        RelaunchOn(2026, 12, 27, hour: 1);
        Data.CheckEnableFoodMarket(() => { });
        Assert.Equal("000000", Data.GetFoodMarketReceive());
    }

    [Fact]
    public void Offer_windows_renew_by_day_and_by_week()
    {
        Assert.Equal((1, 0, true), Offers());
        RelaunchOn(2026, 12, 27);
        Assert.Equal((1, 1, false), Offers());
        // Six days pass between these relaunches, yet the index goes from 1 to 2: it moves one
        // step per renewal and not one per day missed.
        RelaunchOn(2027, 1, 2);
        Assert.Equal((0, 2, true), Offers());

        new CountdownWatcher().Follow(Data._OPOPackListener, _ => { });
        // The date changes while the game is running, so the renewal has to come from the
        // countdown being followed and not from a load.
        game.MoveClock(TimeSpan.FromDays(1));
        game.Wait(2.2);
        Assert.Equal((0, 3, true), Offers());

        static (int, int, bool) Offers() => (Data.gameData._BuffetType, Data.gameData._OPOPackIndex, Data._WeekendPackActivated);
    }

    [Fact]
    public void A_flash_sale_comes_once_a_day_also_after_an_unreadable_stamp()
    {
        Data.SetLevelState(2, 5, 1);
        // The tuple is evaluated left to right: the first check answers false and the second, with
        // the sale now active, answers true.
        Assert.Equal((false, true), (Data.CheckActivatedFlashSale(), Data.CheckActivatedFlashSale()));
        Data.MakePaymentFlashSale();
        Assert.False(Data.CheckActivatedFlashSale());

        // Text that can't be read as a date must count as no sale today, so a new one starts. Five
        // hours later, still on the same day, it is over.
        Settings.SetString("FirstActiveFlashSaleOnDay", "soon");
        Assert.True(Data.CheckActivatedFlashSale());
        game.MoveClock(TimeSpan.FromHours(5));
        Assert.False(Data.CheckActivatedFlashSale());
    }

    [Fact]
    public void Weekly_rubies_are_claimed_on_seven_days_and_then_end()
    {
        Data.UnlockWeeklyRubyReward(() => { });
        for (var day = 0; day < 7; day++)
        {
            Assert.Equal((true, true, false), Data.CheckWeeklyRubyReward());
            Data.SaveObtainWeeklyRubyReward(day);
            Assert.Equal((true, false, false), Data.CheckWeeklyRubyReward());
            // Restarts without calling SaveData, so the claim has to be stored by
            // SaveObtainWeeklyRubyReward itself.
            game.Restart(TimeSpan.FromDays(1));
            game.LeaveStartUp();
        }
        Assert.Equal((false, false, true), Data.CheckWeeklyRubyReward());
    }

    void RelaunchOn(int year, int month, int day, int hour = 12)
    {
        Data.SaveData(false);
        // Restart takes a span, so the target date is turned into its distance from the game's
        // present time: noon to 20:00 on one day gives about eight hours.
        game.Restart(new DateTime(year, month, day, hour, 0, 0) - Clock.Now);
        game.LeaveStartUp();
    }
}
