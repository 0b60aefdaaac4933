/*
 * Plays through the event restaurants from the menu: the cards, the list of levels, the reward
 * boxes, and the way into and back from a level. Tests put the player in the menu with RestInMenu,
 * mark levels as passed with Pass, and open a list by tapping or with Spawn. The list and the
 * ordinary level detail share Levels.currentLevel, so several tests check who owns it after one
 * has covered the other. Progress is kept in EventDataController and Settings, and must be written
 * before the list is spawned, because its rows are built from it.
 */
namespace Tastelune.Game.Tests;

public sealed class EventKitchenTests : MenuTest
{
    const int PizzaFair = EventDataController.FirstRestaurant, NightMarket = PizzaFair + 1;

    static EventDataController Events => EventDataController.Instance;

    static EventLevelSelectorController Selector => Scenes.Find<EventLevelSelectorController>()!;

    static EventLevelBoxController Box => Scenes.Find<EventLevelBoxController>()!;

    /// <summary>
    /// Marks levels 1 to last as passed, without gaps. A list spawned afterwards then has level
    /// last + 1 as its next one.
    /// </summary>
    static void Pass(int chapter, int last)
    {
        foreach (var level in Enumerable.Range(1, last))
            Events.SetLevelState(chapter, level, 1);
    }

    /// <summary>
    /// Writes each row as its level numbers, with the word box at the end if the row holds one, so
    /// a whole layout compares as a few short strings.
    /// </summary>
    static string[] Rows() => [.. Selector.Rows.Select(row =>
        string.Join(",", row.levelBtns.Select(button => $"{button.index}").Concat(row.Box is null ? [] : ["box"])))];

    EventLevelSelectorController Spawn(int chapter)
    {
        EventLevelSelectorController.Spawn(chapter);
        game.Wait(0.8);
        return Selector;
    }

    [Fact]
    public void Events_leads_through_a_card_to_the_first_block_whose_first_level_alone_is_playable()
    {
        // The events button is hidden at 8 and present at 9, which pins the border from both
        // sides.
        RestInMenu(8);
        Assert.False(Menu.Hud.Events.Node.Active);
        RestInMenu(9);
        game.Tap("menu_events");
        game.Wait(0.6);
        var cards = Scenes.FindAll<EventRewardIntroController>();
        Assert.Equal([PizzaFair, NightMarket], cards.Select(card => card.eventId));
        Assert.All(cards, card => Assert.Equal((60, 3), (card.unlimitedEnergyTime, card.itemAmount)));

        game.Tap($"EventsPlay {PizzaFair}");
        game.Wait(1);
        Assert.Null(Scenes.Find<EventsPanel>());
        // A block of five levels is laid out three to a row, and its box takes the place after
        // level 5.
        Assert.Equal(["1,2,3", "4,5,box"], Rows());
        Assert.Equal("0/5", Box.keyCountText.Text);
        var buttons = Selector.Rows.SelectMany(row => row.levelBtns).ToList();
        Assert.Equal([true, false, false, false, false], buttons.Select(button => button.canInteract));
        Assert.Equal((1, true), (Selector.currentLevelBtn?.index, Selector.playBtn.Node.Active));

        Data.Energy = 3;
        game.Tap("EventPlay");
        // The tap is answered at the button for the second the start waits.
        game.Wait(0.2);
        Assert.True(Selector.playBtn.Node.Find("PlayTap") is { IsActiveInScene: true });
        game.WaitUntil(() => GameController.Current is not null, timeout: 30);
        // Starting the level costs one energy, from 3 to 2, and the stored furthest level becomes
        // 5001 for level 1.
        Assert.Equal((PizzaFair, 1, 2), (LevelDataController.Instance.currentLevel.chapter, LevelDataController.Instance.currentLevel.id, Data.Energy));
        Assert.Equal(5001, Settings.GetInt(EventLevelSelectorController.CurrentLevelKey));
    }

    [Fact]
    public void Back_from_a_won_event_level_the_menu_reopens_its_list_and_pays_the_panels_gold()
    {
        RestInMenu(9);
        // This and the lines below build the state a won level leaves behind: passed, current,
        // last passed, and with 240 gold still to be paid out.
        Pass(PizzaFair, 1);
        var won = LevelDataController.Instance.GetEventLevelData(PizzaFair, 1)!;
        Events.currentChapter = PizzaFair;
        (Levels.currentLevel, Levels.lastestPassedLevel, Levels.collectedGold) = (won, won, 240);
        // The first packs, which any level from the fifth on introduces, have been met already.
        Settings.SetInt(TrackPopupExtra.StarterPackKey, 1);
        var gold = Data.Gold;
        game.OpenMenu();
        game.Wait(2);
        // The gold is paid once: the balance rises by 240 and the collected amount goes back to 0,
        // or the next menu would pay it again.
        Assert.Equal((gold + 240, 0), (Data.Gold, Levels.collectedGold));
        Assert.True(Selector.Node.Active);
        Assert.False(Menu.detailLevel.Node.Active);
        Assert.Equal(2, Selector.currentLevelBtn?.index);

        Selector.Rows[0].GetLevelBtn(PizzaFair, 1)!.OnSelectLevel();
        // A passed event level can still be selected but not played again, so its Play button is
        // hidden.
        Assert.False(Selector.playBtn.Node.Active);
        // The back key closes the list as it closes the panel of cards.
        while (game.FrontPopup() is { } popup && popup is not EventLevelSelectorController)
            popup.OnHide();
        game.Back();
        game.Wait(0.5);
        Assert.Null(Scenes.Find<EventLevelSelectorController>());
        game.Tap("menu_events");
        game.Wait(0.6);
        game.Back();
        game.Wait(0.5);
        Assert.Null(Scenes.Find<EventsPanel>());
    }

    [Fact]
    public void A_level_detail_that_an_event_list_covered_still_plays_its_own_level()
    {
        RestInMenu(9);
        var detail = game.OpenLevelDetail(1, 9);
        // The list picks its next level by itself, much as a tap on one of its levels would.
        Spawn(PizzaFair);
        Assert.Equal(PizzaFair, Levels.currentLevel.chapter);
        // The map's way in never starts an event level, which has no kitchen there.
        var energy = Data.Energy;
        // The call reports true although nothing starts, so the result alone proves little. The
        // next line checks that no scene is loading and no energy was spent.
        Assert.True(LevelStart.TryStart("any"));
        Assert.Equal((false, energy), (SceneController.Instance.isLoading, Data.Energy));
        game.Back();
        game.Wait(0.5);
        Assert.Null(Scenes.Find<EventLevelSelectorController>());
        Assert.True(detail.Node.Active);

        game.Tap(detail.BtnPlay);
        game.WaitForScene(Data.GetGamePlayScene(1)!);
        // The list had put its own level in Levels.currentLevel, so the detail must set it back to
        // 1-9 before or as it plays.
        Assert.Equal((1, 9), (Levels.currentLevel.chapter, Levels.currentLevel.id));
        Assert.Equal((1, 9), (GameController.Current!.levelData.chapter, GameController.Current.levelData.id));
    }

    [Fact]
    public void An_event_list_closed_over_a_level_detail_hands_the_details_level_back_to_its_upgrades_and_play()
    {
        RestInMenu(9);
        var detail = game.OpenLevelDetail(1, 9);
        // The list opens over the detail and picks its own first level; its Play is pressed, and it is closed at once.
        Spawn(PizzaFair);
        Assert.Equal(PizzaFair, Levels.currentLevel.chapter);
        Data.Energy = 5;
        game.Tap("EventPlay");
        // Close comes while the start is still waiting after the tap on Play. The 1.5 s below
        // outlast that wait, so a start that wasn't cancelled would show up as a running game.
        game.Tap("Close");
        game.Wait(1.5);
        Assert.Null(Scenes.Find<EventLevelSelectorController>());
        Assert.Null(GameController.Current);
        Assert.True(detail.Node.Active);
        // The level is checked before Play is tapped, since the upgrade screen reads it too and
        // would otherwise open for the event restaurant.
        Assert.Equal((1, 9), (Levels.currentLevel.chapter, Levels.currentLevel.id));

        // The upgrades are those of the level's restaurant.
        game.Tap("Upgrade");
        game.Wait(0.5);
        Assert.Equal(1, Data.currentChapter);
        game.Back();
        game.Wait(0.5);
        Assert.True(detail.Node.Active);

        game.Tap(detail.BtnPlay);
        game.WaitForScene(Data.GetGamePlayScene(1)!);
        game.Wait(1);
        Assert.Equal((1, 9, 1), (GameController.Current!.levelData.chapter, GameController.Current.levelData.id, Data.currentChapter));
    }

    [Fact]
    public void A_full_box_pays_its_block_and_opens_the_next_whose_box_previews_its_own_reward()
    {
        RestInMenu(9);
        Pass(PizzaFair, 5);
        Spawn(PizzaFair);
        Assert.Equal("5/5", Box.keyCountText.Text);
        game.Tap("EventBox");
        // It opens as the map's boxes do, bursting, before its reward comes.
        game.Wait(0.3);
        Assert.Equal("anim_full", Box.boxSkeleton.CurrentClip);
        Assert.True(Box.Node.Find("BoxOpening") is { IsActiveInScene: true });
        game.Wait(0.9);
        var reward = Menu.RewardPanelController;
        Assert.True(reward.canClaimReward);
        // The block is marked as rewarded before the claim is tapped, so a player who leaves at
        // this point can't open the box twice.
        Assert.True(EventBlocks.IsRewarded(PizzaFair, 0));
        // The opened box is gone and the next five levels join the same rows of three, which is
        // why 4, 5 and 6 share one across the border of the blocks. The new box follows level 10.
        Assert.Equal(["1,2,3", "4,5,6", "7,8,9", "10,box"], Rows());
        Assert.Equal("5/10", Box.keyCountText.Text);
        var (minutes, chances) = (Data.UnlimitedEnergyDuration, Data.GetItemQuantity(ItemIds.SecondChance));
        game.Tap("ClaimReward");
        game.Wait(2.5);
        // The reward is 60 minutes, measured here in seconds. Up to 10 of the 3600 may have run
        // off during the wait.
        Assert.InRange(Data.UnlimitedEnergyDuration - minutes, 3590, 3600);
        Assert.Equal(chances + 3, Data.GetItemQuantity(ItemIds.SecondChance));

        // The box at level 10 shows what it holds, not what the box just opened held.
        Selector.FocusLevel(10);
        game.Wait(1);
        game.Tap("EventBox");
        game.Wait(0.6);
        var card = Scenes.Find<EventRewardPreview>()!.Card;
        Assert.Equal((50, 120, 7), (card.rubyAmount, card.unlimitedEnergyTime, card.itemAmount));
        // The card has six places and uses the last three for this reward. The one at index 4
        // carries the minutes, as the next assertion reads.
        Assert.Equal([false, false, false, true, true, true], card.rewardElements.Select(place => place.Icon.Node.Parent!.Active));
        Assert.Equal(Loc.Format("events_minutes", 120), card.rewardElements[4].Amount.Text);
    }

    [Fact]
    public void A_card_counts_down_its_own_restaurants_week_and_stops_at_nothing()
    {
        RestInMenu(9);
        // Each restaurant has its own start stamp. Started 10 hours ago, the first has 62 of 72
        // hours left. The second started 80 hours ago, past its 72, and must show zero and not a
        // negative time.
        Settings.SetFloat(EventDataController.EVENT_TIME_STAMP, (float)(Utils.Now - 10 * 3600));
        Settings.SetFloat(EventDataController.EVENT_TIME_STAMP_2, (float)(Utils.Now - 80 * 3600));
        Spawn(NightMarket);
        game.Tap("EventBox");
        game.Wait(0.6);
        Assert.Equal("0h 0m", Scenes.Find<EventRewardPreview>()!.Card.countDownText.Text);
        Assert.Equal("62h 0m", Durations.Write(EventBlocks.SecondsLeft(PizzaFair), DurationStyle.HoursMinutes));
    }

    [Fact]
    public void The_furthest_level_started_is_only_ever_raised()
    {
        RestInMenu(9);
        Pass(PizzaFair, 2);
        Settings.SetInt(EventLevelSelectorController.CurrentLevelKey, 0);
        Spawn(PizzaFair);
        // With neither energy nor unlimited time the start is refused and the energy panel opens.
        // The furthest level still rises from 0 to 5003, because pressing Play on level 3 is
        // enough.
        Data.Energy = 0;
        Data.UnlimitedEnergyDuration = 0;
        game.Tap("EventPlay");
        game.Wait(1.5);
        Assert.Equal(5003, Settings.GetInt(EventLevelSelectorController.CurrentLevelKey));
        Assert.NotNull(Scenes.Find<EnergyPanelController>());
        Assert.Null(GameController.Current);

        // 5100 is above the 5003 that starting level 3 would store, so a successful start must
        // leave it alone.
        Settings.SetInt(EventLevelSelectorController.CurrentLevelKey, 5100);
        Data.Energy = 5;
        game.ClearMenu();
        Spawn(PizzaFair);
        game.Tap("EventPlay");
        game.WaitUntil(() => GameController.Current is not null, timeout: 30);
        Assert.Equal(5100, Settings.GetInt(EventLevelSelectorController.CurrentLevelKey));
    }
}
