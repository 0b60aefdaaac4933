/*
 * Checks the rules that turn a player's history into tier, level, rank, keys and advice, along
 * with version comparison and the message bus. xUnit builds the class anew for each test, so each
 * starts with its own game, taken past start-up in the constructor. Time is moved with MoveClock,
 * or with Restart where the data must also be loaded again, and Data looks up the instance at each
 * use so that it follows a restart.
 */
namespace Tastelune.Game.Tests;

public sealed class PlayerRulesTests : IDisposable
{
    readonly GameDriver game = new();

    public PlayerRulesTests() => game.LeaveStartUp();

    static DataController Data => DataController.Instance;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Five wins raise the tier to 1 and three losses then undo it, but two more leave it at 0.
    /// From a fresh start it takes four plain losses to reach -1, or three with an item, and one
    /// win lifts that again.
    /// </summary>
    [Theory]
    [InlineData("WWWW", 0)]
    [InlineData("WWWWW", 1)]
    [InlineData("WWWWWLLL", 0)]
    [InlineData("WWWWWLLLLL", 0)]
    [InlineData("LLL", 0)]
    [InlineData("LLLL", -1)]
    [InlineData("III", -1)]
    [InlineData("IIIW", 0)]
    public void Streaks_of_wins_losses_and_losses_with_an_item_set_the_tier(string results, int tier)
    {
        Data.currentChapter = 2;
        foreach (var result in results)
            Data.gameData.SaveGameResult(result == 'W', result == 'I');
        Assert.Equal(tier, Data.gameData.PlayerTier);
    }

    [Theory]
    [InlineData(349, 1)]
    [InlineData(350, 2)]
    [InlineData(3510, 10)]
    [InlineData(5561, 11)]
    public void Experience_gives_the_player_level(int xp, int level) => Assert.Equal(level, new GameData { xp = xp }.Level);

    /// <summary>
    /// The first 30 and the 20 spent six days later make 50. Two days on, eight after the first,
    /// the sum restarts and holds the 5 alone. The 100 received is not counted.
    /// </summary>
    [Fact]
    public void Rubies_spent_add_up_for_a_week_and_then_start_again()
    {
        Data.Ruby = 100;
        Data.Ruby -= 30;
        game.MoveClock(TimeSpan.FromDays(6));
        Data.Ruby -= 20;
        Assert.Equal(50, Settings.GetInt(DataController.RubySpentKey));

        game.MoveClock(TimeSpan.FromDays(2));
        Data.Ruby -= 5;
        Assert.Equal(5, Settings.GetInt(DataController.RubySpentKey));
    }

    /// <summary>
    /// Two grants of 30 minutes make 60, so energy is still unlimited at minute 59. Five hours
    /// later the period is over, and a grant of 15 minutes must give the full 900 seconds from now.
    /// </summary>
    [Fact]
    public void Unlimited_energy_adds_to_a_running_period_and_is_not_swallowed_by_an_expired_one()
    {
        Data.AddUnlimitedEnergy(30);
        Data.AddUnlimitedEnergy(30);
        game.MoveClock(TimeSpan.FromMinutes(59));
        Assert.True(Data.IsUnlimitedEnergy());

        game.MoveClock(TimeSpan.FromHours(5));
        Data.AddUnlimitedEnergy(15);
        Assert.Equal((true, 900), (Data.IsUnlimitedEnergy(), Data.UnlimitedEnergyDuration));
    }

    [Theory]
    [InlineData(2, 5f)]
    [InlineData(0, 0.5f)]
    [InlineData(1, 0.5f, 0.5f)]
    public void A_days_spending_raises_the_rank(int rank, params float[] purchases)
    {
        Array.ForEach(purchases, Data.AddIapDaily);
        Assert.Equal(rank, Data.Rank);
    }

    /// <summary>
    /// Half a unit on each side of the restart makes 1, enough for rank 1, if only an hour has
    /// passed; 24 hours later the second half stands alone.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(24, 0)]
    public void A_days_spending_is_still_counted_after_a_relaunch_that_day_only(int hoursLater, int rank)
    {
        Data.AddIapDaily(0.5f);
        game.Restart(TimeSpan.FromHours(hoursLater));
        game.LeaveStartUp();
        Data.AddIapDaily(0.5f);
        Assert.Equal(rank, Data.Rank);
    }

    [Fact]
    public void A_level_gives_its_key_on_the_pass_it_names_and_moves_on_to_its_next_stage()
    {
        var level = new LevelData { chapter = 1, id = 1, key = 2, objective = [10, 20, 30] };
        // Each pair is read before its pass, so the key granted by pass 2 first shows in the third
        // pair, and later passes add no more. Select is lazy: the passes run as Assert.Equal walks
        // the sequence, which has to happen before the state is read below.
        Assert.Equal([(10, 0), (20, 0), (30, 1), (30, 1), (30, 1)], Enumerable.Range(0, 5).Select(_ =>
        {
            var before = (level.Objective(), Data.GetTotalKeyGranted());
            Data.SetLevelState(level, 1, 1);
            return before;
        }));
        Assert.Equal((3, 2), (Data.GetLevelState(1, 1), Data.GetNextLevel(1)));
    }

    [Fact]
    public void The_recommendation_is_the_first_step_not_yet_reached()
    {
        // Steps are separated by a dash and read as id_level. Ingredient 101 has its upgrade, so
        // the next step is machine 5001, and the ingredient advice is -1. A restaurant without
        // steps gives -1 as well.
        var restaurant = new RestaurantData { shopUpgradeProgress = "101_2-5001_3", machines = [new() { id = 5001 }] };
        Data.CompletedIngredientUpgrade(101);
        Assert.Equal((5001, -1), (restaurant.GetRecommendUpgradeId(), restaurant.GetRecommendIngredientUpgradeId()));
        Assert.Equal(-1, new RestaurantData().GetRecommendUpgradeId());
    }

    /// <summary>
    /// A missing part counts as older than a zero, so 1.2 is outdated against 1.2.0. A version that
    /// can't be read, on either side, never counts as outdated.
    /// </summary>
    [Theory]
    [InlineData("1.2", "1.2.0", true)]
    [InlineData("1.2.9", "1.3.0", true)]
    [InlineData("1.3.0", "1.2.9", false)]
    [InlineData("1.x.0", "1.2.0", false)]
    [InlineData("1.0.0", "", false)]
    public void Versions_compare_number_by_number(string installed, string required, bool outdated) =>
        Assert.Equal(outdated, DataController.IsOutdated(installed, required));

    [Fact]
    public void The_bus_calls_the_latest_handler_first_and_survives_handlers_that_change_its_list()
    {
        const VodavovMessageType Type = VodavovMessageType.OnMenuGame;
        var (bus, heard) = (MessageManager.Instance, "");
        var (a, b, late) = (new Handler(() => heard += "a"), new Handler(() => heard += "b"), new Handler(() => heard += "!"));
        var c = new Handler(() =>
        {
            heard += "c";
            bus.RemoveSubcriber(Type, b);
            bus.AddSubcriber(Type, late);
        });
        // Handler a is added twice but heard once per message. In the first message c runs first,
        // removes b before its turn and adds the late one, which is not called until the second:
        // "ca", then "!ca".
        Array.ForEach([a, a, b, c], handler => bus.AddSubcriber(Type, handler));

        bus.SendMessage(new Message(Type));
        bus.SendMessage(new Message(Type));
        Assert.Equal("ca!ca", heard);
    }

    sealed class Handler(Action act) : IMessageHandle
    {
        public void Handle(Message message) => act();
    }
}
