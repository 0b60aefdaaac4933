/*
 * Checks the timed quests: how messages become counts, how a set of three is dealt, kept and
 * renewed, and how quests are swapped and claimed. Quests come from a pool, registerQuests, and
 * the dealt ones stand in activeQuests, one for each tier from 1 to 3. The set is loaded or
 * renewed on entering the menu, so most tests change counts or files, go through Return and
 * compare the set before and after.
 */
namespace Tastelune.Game.Tests;

public sealed class QuestTests : MenuTest
{
    static QuestController Quests => QuestController.Instance;
    static List<Quest> Active => Quests.activeQuests;

    /// <summary>
    /// The first number after the id is the expected count and the rest are the message's values.
    /// Quest 101 adds up gains and ignores -250, and 105 wants its own item. For values 2 and 120,
    /// quest 204 adds the 120 while 304 counts nothing; 304 counts one when the first value is 3.
    /// </summary>
    [Theory]
    [InlineData(101, 250, 250)]
    [InlineData(101, 0, -250)]
    [InlineData(101, 0)]
    [InlineData(105, 1, ItemIds.AntiBurn)]
    [InlineData(105, 0, ItemIds.Pudding)]
    [InlineData(202, 1, 0, 0, 2, 1)]
    [InlineData(203, 0, 0, 0, 2, 0)]
    [InlineData(303, 0, 0, 0)]
    [InlineData(204, 120, 2, 120)]
    [InlineData(304, 0, 2, 120)]
    [InlineData(304, 1, 3, 120)]
    public void Each_kind_reads_its_own_values_and_a_short_message_counts_nothing(int id, int expected, params int[] values)
    {
        var quest = Quests.registerQuests.Single(quest => quest.id == id);
        quest.Register();
        MessageManager.Instance.SendMessage(new Message(quest.messageType, [.. values.Cast<object>()]));
        Assert.Equal(expected, quest.count);
    }

    [Fact]
    public void The_set_survives_restarts_until_its_twelve_hours_are_over()
    {
        game.OpenMenuWithGoals();
        Assert.Equal([1, 2, 3], Active.Select(quest => quest.tier));
        Assert.True(QuestMenuController.Instance.newQuestNoti.Active);
        Active[1].count = 1;
        QuestController.ClaimState = true;
        var before = Active.ConvertAll(quest => (quest.id, quest.count));

        // A run that never reaches the menu must leave the files alone.
        game.Restart();
        Return(hours: 1);
        Assert.Equal(before, Active.Select(quest => (quest.id, quest.count)));
        Assert.Equal((false, true), (Quests.newQuestActived, QuestController.ClaimState));

        Return(hours: 12);
        Assert.Equal([0, 0, 0], Active.Select(quest => quest.count));
        Assert.Equal((true, false), (Quests.newQuestActived, QuestController.ClaimState));
    }

    [Fact]
    public void Progress_is_written_on_entering_the_menu_and_a_damaged_file_renews_the_set_only_without_a_good_copy()
    {
        game.OpenMenuWithGoals();
        Active[0].count = 1;
        game.OpenMenu();
        Assert.Contains("\"count\":1,", Storage.ReadText(Active[0].FileName));
        Assert.Matches("""^{"id":105,"tier":1,.*"messageType":13,"itemType":100000}$""", Storage.ReadText("GameEvent/Quests/Tier_1_anti_burn.quest"));

        var damaged = Active[0].FileName;
        // The file is damaged in a run that has not entered the menu, so that run does not write
        // the quests again over the damage.
        game.Restart();
        Storage.WriteText(damaged, "{\"count\":");
        Return(hours: 0);
        Assert.Equal((false, 3), (Quests.newQuestActived, Active.Count));
        Assert.Contains(Active, quest => quest.FileName == damaged);

        game.Restart();
        Storage.WriteText(damaged, "{\"count\":");
        // Now the previous copy is unusable as well, so a new set has to be dealt. In the first
        // round the good copy was enough to keep the old one.
        Storage.WriteText(damaged + KeptFile.PreviousEnding, "{}");
        Return(hours: 0);
        Assert.Equal((true, 3), (Quests.newQuestActived, Active.Count));
    }

    [Fact]
    public void Quitting_amid_a_renewal_does_not_offer_the_old_sets_gift_again()
    {
        game.OpenMenuWithGoals();
        // The loop runs over a copy, so it holds even if Deactive takes quests out of the active
        // list.
        Active.ToList().ForEach(quest => quest.Deactive());
        // The last quests of the pool are the last whose files a renewal reaches.
        foreach (var quest in Quests.registerQuests.TakeLast(QuestController.SetSize))
            (quest.isActivated, quest.isClaimed, quest.count) = (true, true, quest.rewardThreshold);
        game.Restart(TimeSpan.FromHours(13));
        game.LeaveStartUp();
        Quests.InitiateQuest();
        game.WaitUntil(() => Quests.newQuestActived);

        // Leaving right after the renewal is announced must not bring back a quest marked as
        // claimed, since three claimed quests would offer the gift again.
        Return(hours: 0);
        Assert.Equal([false, false, false], Active.Select(quest => quest.isClaimed));
    }

    [Fact]
    public void A_swap_by_video_or_for_five_rubies_gives_another_quest_of_the_tier()
    {
        game.OpenMenuWithGoals();
        var row = game.OpenQuests().rows[1];
        var first = Active[1];
        game.Tap(row.adsRefreshBtn);
        game.WatchAd();
        game.Wait(0.5);
        var second = Active[1];
        Assert.Equal((false, 2), (first.isActivated, second.tier));

        Data.Ruby = 5;
        game.Tap(row.rubyRefreshBtn);
        var third = Active[1];
        Assert.Equal((0, false, 2), (Data.Ruby, second.isActivated, third.tier));
        // No rubies are left after the first paid swap, so this tap must change neither the
        // balance nor the quest.
        game.Tap(row.rubyRefreshBtn);
        Assert.Equal((0, third), (Data.Ruby, Active[1]));
    }

    [Fact]
    public void Three_claims_pay_their_gold_and_open_the_gift_once()
    {
        game.OpenMenuWithGoals();
        // Twice the threshold shows that the bar stops at 1 and that the surplus earns no extra
        // gold.
        Active.ForEach(quest => quest.count = 2 * quest.rewardThreshold);
        var (gold, stock) = (Data.Gold, Stock());
        var panel = game.OpenQuests();
        Assert.Equal(1, panel.rows[0].progressBar.Fill);
        foreach (var row in panel.rows)
            TapTwice(row.claimBtn);
        Assert.Equal(gold + Active.Sum(quest => quest.coinReward), Data.Gold);

        TapTwice(panel.claimBtn);
        game.ClearMenu();
        // The gift gives 1800 seconds of unlimited energy; the range allows for the time that
        // passes while the menu is cleared.
        Assert.InRange(Data.GetUnlimitedEnergyTime(), 1790, 1800);
        Assert.Equal(stock + 1, Stock());

        game.MoveClock(TimeSpan.FromHours(13));
        panel = game.OpenQuests();
        Assert.Equal(("NEXT MISSION IN", "0h 0m 0s", false), (panel.questTittle.Text, panel.countDownText.Text, panel.claimBtn.Node.Active));

        // Summing all items finds the gift's one extra piece without knowing which item it is.
        static int Stock() => Data.GetAllItemIds().Sum(Data.GetItemQuantity);

        void TapTwice(Button button)
        {
            game.Tap(button);
            // The second tap goes to the bare position, so it is made even if the claim has hidden
            // or disabled the button.
            game.Tap(button.Node.WorldPosition);
        }
    }

    void Return(int hours)
    {
        game.Restart(TimeSpan.FromHours(hours));
        game.OpenMenu();
        game.WaitUntil(() => Quests.IsReady);
    }
}
