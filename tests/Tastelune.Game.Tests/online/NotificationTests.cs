using System.Globalization;

namespace Tastelune.Game.Tests;

public sealed class NotificationTests
{
    const int Locked = -1, Egg = 200;

    /// <summary>Five hours behind UTC, and four from 02:00 on the second Sunday of March to 02:00 on the first of November.</summary>
    static readonly TimeZoneInfo SummerTime = TimeZoneInfo.CreateCustomTimeZone("Summer", TimeSpan.FromHours(-5), "Summer", "Winter",
        "Summer",
        [
            TimeZoneInfo.AdjustmentRule.CreateAdjustmentRule(new DateTime(2000, 1, 1), new DateTime(2099, 12, 31), TimeSpan.FromHours(1),
                TimeZoneInfo.TransitionTime.CreateFloatingDateRule(new DateTime(1, 1, 1, 2, 0, 0), 3, 2, DayOfWeek.Sunday),
                TimeZoneInfo.TransitionTime.CreateFloatingDateRule(new DateTime(1, 1, 1, 2, 0, 0), 11, 1, DayOfWeek.Sunday)),
        ]);

    static DataController Data => DataController.Instance;

    /// <summary>
    /// The reminders that a start schedules, as id@day time in the order of their times. A truck of -1 seconds is still
    /// locked; any other has that long left to wait.
    /// </summary>
    [Theory]
    [InlineData("2026-12-29T07:30", 5, Locked, "4@12-29 08:00 6@12-29 12:00 5@12-29 19:00 7@12-30 08:00 8@12-31 12:00 10@01-01 08:00")]
    [InlineData("2026-12-29T20:10", 5, Locked, "4@12-30 08:00 6@12-30 12:00 5@12-30 19:00 7@12-31 08:00 8@01-01 12:00 10@01-02 08:00")]
    [InlineData("2026-12-29T08:30", 5, Locked, "6@12-29 12:00 5@12-29 19:00 4@12-30 08:00 7@12-31 08:00 8@12-31 12:00 10@01-02 08:00")]
    [InlineData("2026-12-29T12:00", 5, Locked, "5@12-29 19:00 4@12-30 08:00 6@12-30 12:00 7@12-31 08:00 8@01-01 12:00 10@01-02 08:00")]
    [InlineData("2026-12-29T11:59", 5, Locked, "6@12-29 12:00 5@12-29 19:00 4@12-30 08:00 7@12-31 08:00 8@12-31 12:00 10@01-02 08:00")]
    [InlineData("2026-12-29T07:30", 0, 7200,
        "4@12-29 08:00 3@12-29 09:30 2@12-29 10:00 3@12-29 12:00 5@12-29 19:00 7@12-30 08:00 8@12-31 12:00 10@01-01 08:00")]
    [InlineData("2026-12-29T07:30", 3, 300, "3@12-29 08:00 6@12-29 12:00 5@12-29 19:00 7@12-30 08:00 8@12-31 12:00 10@01-01 08:00")]
    public void AStartSchedulesTheDaysRemindersAroundWhatTheTruckAndTheEnergyNeed(string date, int energy, int truck, string expected)
    {
        var schedule = StartOn(date, () =>
        {
            if (truck != Locked)
            {
                foreach (var level in Enumerable.Range(1, 4))
                    Data.SetLevelState(2, level, 1);
                (Data.IceCreamDuration, Data.IceCreamTimeStamp) = (truck, Utils.Now);
            }
            Data.Energy = energy;
        });
        Assert.Equal(expected, Times(schedule));
        Assert.All(schedule, entry => Assert.Equal((PushNotification.ChannelId, "icon_big"), (entry.Channel, entry.LargeIcon)));
        Assert.All(schedule.Where(entry => entry.Id == 4), entry => Assert.Equal("Good morning, chef!", entry.Title));
    }

    /// <summary>
    /// The starter pack's notice takes the slot closest to the end of its offer, within half an hour either side, for a player
    /// who may buy it and has not. The clocks go forward in the night before the fourth slot of the last row.
    /// </summary>
    [Theory]
    [InlineData("2026-12-29T07:30", "2026-12-29T08:00-05:00", 0, "1@12-29 08:00 6@12-29 12:00 5@12-29 19:00 7@12-30 08:00 8@12-31 12:00 10@01-01 08:00")]
    [InlineData("2026-12-29T07:30", "2026-12-29T12:00-05:00", 0, "4@12-29 08:00 1@12-29 12:00 5@12-29 19:00 7@12-30 08:00 8@12-31 12:00 10@01-01 08:00")]
    [InlineData("2026-12-29T07:30", "2026-12-29T09:01-05:00", 0, "4@12-29 08:00 6@12-29 12:00 5@12-29 19:00 7@12-30 08:00 8@12-31 12:00 10@01-01 08:00")]
    [InlineData("2026-12-29T07:30", "2026-12-29T08:00-05:00", 1, "4@12-29 08:00 6@12-29 12:00 5@12-29 19:00 7@12-30 08:00 8@12-31 12:00 10@01-01 08:00")]
    [InlineData("2027-03-13T07:30", "2027-03-14T08:00-04:00", 0, "4@03-13 08:00 6@03-13 12:00 5@03-13 19:00 1@03-14 08:00 8@03-15 12:00 10@03-16 08:00")]
    public void TheStarterPacksNoticeTakesTheSlotWhereItsOfferEnds(string date, string packEnd, int bought, string expected)
    {
        var schedule = StartOn(date, () =>
        {
            Data.SetLevelState(1, 7, 1);
            var end = Utils.ConvertToUnixTime(DateTimeOffset.Parse(packEnd, CultureInfo.InvariantCulture).UtcDateTime);
            Settings.SetFloat("starter_pack", (float)(end - PushNotification.StarterPackSeconds));
            Settings.SetInt(AchivementController.StarterPackBoughtKey, bought);
        }, SummerTime);
        Assert.Equal(expected, Times(schedule));
    }

    [Fact]
    public void TheMorningReminderGreetsTheWeekendOfTheDayItWasScheduledOn()
    {
        var sunday = StartOn("2027-01-02T20:10", () => { }).Single(entry => entry.Id == (int)PushNotificationType.DailyMorning);
        Assert.Equal((DayOfWeek.Sunday, "Happy Saturday!"), (sunday.DeliveryTime.DayOfWeek, sunday.Title));
    }

    [Fact]
    public void EachTimedUpgradeLeavesOneNoticeForItself()
    {
        var (game, watch) = Watched("2026-12-29T10:00");
        using (game)
        {
            game.GiveProgress(1, 7);
            game.OpenMenu();
            game.ClearMenu();
            game.OpenUpgrades(1);
            foreach (var seconds in new[] { 7200, 60 })
            {
                var egg = Data.Restaurant(1).Ingredient(Egg);
                (egg.upgradePrices, egg.upgradeTimes, Data.Gold, Data.Ruby) = ([0, 100, 100, 100], [0, seconds, seconds, seconds], 100, 1000);
                game.OpenUpgradeDetail(Egg);
                var started = Clock.Now;
                game.Tap("BuyUpgrade");
                var notice = Assert.Single(watch().Asked, entry => entry.Id == (int)PushNotificationType.Upgrade);
                Assert.Equal((started.AddSeconds(seconds), "Upgrade finished"), (notice.DeliveryTime, notice.Title), new NearEnough());
                game.Wait(0.5);
                game.Tap("FinishByRubies");
                game.Wait(0.5);
                // Done early, the upgrade keeps its notice as it stands.
                Assert.Equal(notice, Assert.Single(watch().Asked, entry => entry.Id == (int)PushNotificationType.Upgrade));
            }
        }
    }

    [Fact]
    public void ARestartsSetUpReplacesTheWholeScheduleThatTheLastRunLeft()
    {
        var (game, watch) = Watched("2026-12-29T07:30");
        using (game)
        {
            game.LogInToStage();
            game.WaitUntil(() => PushNotification.Instance.HasSetUp);
            PushNotification.Instance.SendCompleteUpgradeNotification(3 * 86400);
            var (first, asked) = (watch(), Times(watch().Asked));

            game.Restart(TimeSpan.FromDays(1));
            // The quit asks for the set-up again, which this run has already had.
            Assert.Equal(asked, Times(first.Asked));
            game.LogInToStage();
            game.WaitUntil(() => PushNotification.Instance.HasSetUp);
            Assert.Equal("4@12-30 08:00 6@12-30 12:00 5@12-30 19:00 7@12-31 08:00 8@01-01 12:00 10@01-02 08:00",
                Times(watch().Inner.Scheduled));
        }
    }

    // A start within a slot's hour no longer sets a reminder in the past, but the scheduler still owes one that is.
    [Fact]
    public void AStartInTheMorningsHourShowsNothingButAReminderForATimeAlreadyPastShowsAtOnce()
    {
        var (game, _) = Watched("2026-12-29T08:30");
        using (game)
        {
            game.LogInToStage();
            game.WaitUntil(() => PushNotification.Instance.HasSetUp);
            game.Step();
            Assert.Empty(Shown(game));

            PushNotification.Instance.SendNotification(PushNotificationType.DailyLogin, Clock.Now.AddMinutes(-5));
            game.Step();
            Assert.Equal([$"Notification 6: {Loc.Get("PushNotificationType_DailyLogin_title")}"], Shown(game));
        }
    }

    [Fact]
    public void ARemindersTimeShowsItOnceWhileTheGameRunsAndNeverAfterItWasClosed()
    {
        var (game, watch) = Watched("2026-12-29T07:59:30");
        using (game)
        {
            game.LogInToStage();
            game.Step();
            Assert.Contains("DailyMorning", File.ReadAllText(Path.Combine(game.DataFolder, "notifications.json")));
            Assert.Empty(Shown(game));

            game.Wait(35);
            Assert.Equal(["Notification 4: Good morning, chef!"], Shown(game));
            Assert.DoesNotContain(watch().Inner.Scheduled, entry => entry.Id == 4);

            // Lunch and dinner fall due while the game is closed, and the start after it shows neither.
            game.Restart(TimeSpan.FromHours(12));
            game.LogInToStage();
            game.Wait(2);
            Assert.Single(Shown(game));
        }
    }

    static string Times(IEnumerable<LocalNotification> schedule) =>
        string.Join(' ', schedule.Select(entry => $"{entry.Id}@{entry.DeliveryTime:MM-dd HH:mm}"));

    static List<string> Shown(GameDriver game) => [.. game.LogLines.Where(line => line.StartsWith("Notification ", StringComparison.Ordinal))];

    /// <summary>Arranges a save, then starts the game on it at a local date and time, and answers what the start scheduled.</summary>
    static IReadOnlyList<LocalNotification> StartOn(string date, Action arrange, TimeZoneInfo? zone = null)
    {
        var (game, watch) = Watched(date, zone);
        using (game)
        {
            game.LeaveStartUp();
            arrange();
            Data.SaveNow();
            game.Restart();
            game.LogInToStage();
            game.WaitUntil(() => PushNotification.Instance.HasSetUp);
            return watch().Asked;
        }
    }

    /// <summary>A game that starts at a local date and time, in a zone of a fixed offset unless one is given.</summary>
    static (GameDriver Game, Func<ScheduleWatch> Watch) Watched(string date, TimeZoneInfo? zone = null)
    {
        ScheduleWatch? watch = null;
        var usual = new DriverOptions();
        Assert.True(StartedClock.TryParseLocal(date, out var local));
        var game = new GameDriver(usual with
        {
            Start = new DateTimeOffset(local, zone?.GetUtcOffset(local) ?? usual.Start.Offset),
            TimeZone = zone,
            Services = ScheduleWatch.Over(null, found => watch = found),
        });
        return (game, () => watch!);
    }

    /// <summary>Times within a few seconds of each other, which the frames between a tap and its effect take.</summary>
    sealed class NearEnough : IEqualityComparer<(DateTime, string)>
    {
        public bool Equals((DateTime, string) x, (DateTime, string) y) => Math.Abs((x.Item1 - y.Item1).TotalSeconds) < 5 && x.Item2 == y.Item2;

        public int GetHashCode((DateTime, string) obj) => obj.Item2.GetHashCode();
    }
}
