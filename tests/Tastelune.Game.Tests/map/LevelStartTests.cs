/*
 * Checks the way from the map to a running level, through the level detail and the level list. The
 * tests set energy, boosters and progress, open a level's detail and tap Play, then check what was
 * spent and which level the shared LevelDataController holds. That current level is written by
 * both the detail and the list, so several tests let one disturb the other. A start takes time
 * until the scene loads, and taps or closing the panel in between are part of what is tested.
 */
namespace Tastelune.Game.Tests;

public sealed class LevelStartTests : MapTest
{
    static string AntiBurnSlot => $"Booster {ItemIds.AntiBurn}";

    [Theory]
    [InlineData(false, 4)]
    [InlineData(true, 5)]
    public void Play_spends_energy_and_the_chosen_boosters_once(bool unlimited, int energyLeft)
    {
        OpenMap(1, 15, prepare: () =>
        {
            Data.AddItem(ItemIds.AntiBurn, 2);
            if (unlimited)
                Data.AddUnlimitedEnergy(30);
        });
        Game.OpenLevelDetail(1, 15);
        Assert.EndsWith(" 15-1", Detail.txtTitle.Text);

        Game.Tap(AntiBurnSlot);
        Game.Tap("Play");
        // The second tap and the direct ClickPlay during loading both try to start again. Energy
        // must still drop by one only, from 5 to 4, or stay at 5 when it is unlimited, and one of
        // the two boosters is used.
        Game.Tap("Play");
        Game.WaitUntil(() => SceneController.Instance.isLoading);
        Detail.ClickPlay();
        Game.WaitForScene(Data.GetGamePlayScene(1)!);

        Assert.Equal((energyLeft, 1, 15), (Data.Energy, Data.GetItemQuantity(ItemIds.AntiBurn), Levels.currentLevel.id));
    }

    [Fact]
    public void Without_energy_the_energy_panel_takes_the_place_of_the_detail_and_nothing_is_used_up()
    {
        OpenMap(1, 15, prepare: () => Data.AddItem(ItemIds.AntiBurn, 2));
        Data.Energy = 0;
        Game.OpenLevelDetail(1, 15);
        Game.Tap(AntiBurnSlot);
        Game.Tap("Play");
        Game.Wait(1);
        Assert.IsType<EnergyPanelController>(UIController.Instance.GetCurrentUi());
        // The refused start must not take the chosen booster, so both are still there.
        Assert.Equal((false, 2), (Detail.Node.Active, Data.GetItemQuantity(ItemIds.AntiBurn)));

        // Closing the energy panel leads back to the detail, where Play works with the one energy
        // given next.
        Game.Back();
        Data.Energy = 1;
        Game.Tap("Play");
        Game.WaitForScene(Data.GetGamePlayScene(1)!);
    }

    [Fact]
    public void Play_works_again_after_the_detail_was_closed_in_the_middle_of_a_start()
    {
        OpenMap(1, 6);
        Game.OpenLevelDetail(1, 6);
        Game.Tap("Play");
        // Closes the detail while the start is under way, which has to cancel it: no energy is
        // spent and the menu stays.
        Game.Tap("Close");
        Game.Wait(1);
        Assert.Equal((5, SceneCatalog.MainMenu), (Data.Energy, Game.SceneName));

        Game.OpenLevelDetail(1, 3);
        // Hides the detail by another route than its Close button, and a Play tapped right after
        // must still start level 3.
        MainMenu.ShowDetailLevel(false);
        Game.Tap("Play");
        Game.WaitForScene(Data.GetGamePlayScene(1)!);
        Assert.Equal(3, Levels.currentLevel.id);
    }

    [Fact]
    public void The_detail_comes_back_with_its_own_level_after_the_list_chose_another()
    {
        OpenMap(1, 15);
        Game.OpenLevelDetail(1, 3).SetActive(false);
        // Opening the list makes its own level the current one, so the detail has to set level 3
        // again when it returns.
        var list = LevelSelectorController.Spawn(1);
        Game.Wait(0.5);
        list.HidePanel();
        Detail.SetActive(true);

        Assert.Equal(3, Levels.currentLevel.id);
    }

    /// <summary>
    /// The extra job is level 15. Having reached 14, the player keeps level 14 and sees the tip;
    /// having reached 20, the button moves the choice to 15 and no tip opens.
    /// </summary>
    [Theory]
    [InlineData(14, 14, true)]
    [InlineData(20, 15, false)]
    public void The_extra_job_button_chooses_the_job_once_it_is_open_and_until_then_says_where_it_opens(int reached, int chosen, bool tip)
    {
        OpenMap(1, reached);
        var list = LevelSelectorController.Spawn(1);
        Game.Wait(0.5);
        Game.Tap("FindExtraJob");
        Game.Wait(0.5);

        Assert.Equal(chosen, Levels.currentLevel.id);
        Assert.Equal(tip, list.extraJobTip.isTipOpen);
        Assert.Equal(tip, Game.Shows(Loc.Format("list_extra_job_locked", 15)));
        // The goals say which level and stage they are for.
        Assert.StartsWith(Loc.Format("level_number", $"{chosen}-"), list.stageText.Text);
    }

    [Fact]
    public void A_booster_is_put_back_by_a_second_tap_and_a_locked_one_shows_what_a_reward_brought_but_only_says_when_it_comes()
    {
        OpenMap(1, 15, prepare: () =>
        {
            Data.AddItem(ItemIds.AntiBurn, 2);
            Data.AddItem(ItemIds.AutoServe, 2);
        });
        Game.OpenLevelDetail(1, 15);
        // Two were given as if by a reward, so the slot shows its lock and its count together.
        var locked = Scenes.FindAll<ItemBtnController>().Single(slot => slot.ItemId == ItemIds.AutoServe);
        Assert.True(locked.iconLock.IsActiveInScene && locked.itemCount.Node.IsActiveInScene);
        Assert.Equal("2", locked.itemCount.Text);

        Game.Tap(AntiBurnSlot);
        Game.Tap(AntiBurnSlot);
        Game.Tap($"Booster {ItemIds.AutoServe}");

        // The second tap took the booster out again, and the tap on the locked slot put nothing
        // in.
        Assert.Empty(Levels.items);
        Assert.Single(Game.Analytics("_USED_"));
        Assert.True(Game.Shows(Data.GetItemUnlockMessage(ItemIds.AutoServe)!));
    }

    [Fact]
    public void A_special_service_is_pointed_out_once_and_kept_for_its_own_restaurant_only()
    {
        Game.GiveProgress(3, 5);
        Data.SetLevelState(1, 20, 3);
        Data.SetLevelState(2, 30, 3);
        // Marks the hint as not yet seen, so that opening the menu starts it. Following it to the
        // end sets the flag to 1.
        Data.gameData._CompleteSpecialServiceTutorial = 0;
        Game.OpenMenu();
        Game.WaitUntil(Game.FollowTutorial);
        Game.FinishTutorial();
        Game.WaitUntil(() => Data.gameData._CompleteSpecialServiceTutorial == 1, timeout: 1);
        // Level 5 is not far enough for this service, so the button of restaurant 3 stays hidden.
        Assert.False(Game.Zone.GetRestaurantById(3)!.BtnSelectEndGameLevel!.Node.Active);

        var drawn = OpenSpecialService(1);
        Game.ClearMenu();
        Game.OpenLevelDetail(1, 4);
        // Opening an ordinary level in between changes the current level but must not discard the
        // service already drawn.
        Assert.Same(drawn, OpenSpecialService(1));

        OpenSpecialService(2);
        Game.Tap("Play");
        Game.WaitForScene(Data.GetGamePlayScene(2)!);
        // The service of restaurant 1 was drawn first, so this shows that Play takes the one
        // opened last.
        Assert.Equal((2, LevelData.SpecialServiceId), (GameController.Instance.levelData.chapter, GameController.Instance.levelData.id));

        // Answers the current level after checking that the tap on the map really chose this
        // restaurant's service, so callers can compare instances.
        LevelData OpenSpecialService(int restaurant)
        {
            Game.ClearMenu();
            Game.TapOnMap(Game.Zone.GetRestaurantById(restaurant)!.BtnSelectEndGameLevel!);
            Assert.Equal((restaurant, LevelData.SpecialServiceId), (Levels.currentLevel.chapter, Levels.currentLevel.id));
            return Levels.currentLevel;
        }
    }

    [Fact]
    public void A_first_play_outlasts_a_start_that_had_no_energy()
    {
        // Removing this entry makes level 4 count as a first play, which loads a scene of its own.
        OpenMap(1, 4, prepare: () => Data.GetTutorialData().Remove(111114));
        (Data.Energy, Data.Ruby) = (0, EnergyPanelController.RefillRubies);
        Game.OpenLevelDetail(1, 4);

        // Refused for want of energy, and this attempt must not use up the first play.
        Game.Tap("Play");
        Game.Tap("RefillEnergy");
        Game.Tap("Play");

        Game.WaitForScene("Restaurant20 3");
        // The refill, paid with exactly the rubies it costs, brings 5, and the start takes one.
        Assert.Equal(4, Data.Energy);
    }

    [Fact]
    public void The_list_opens_on_the_next_level_and_starts_it_although_an_upgrade_is_affordable()
    {
        // Enough gold to make an upgrade affordable, so that the helper has something to suggest.
        OpenMap(1, 15, prepare: () => Data.Gold = 100_000);
        var list = LevelSelectorController.Spawn(1);
        Game.Wait(1.5);

        Assert.Equal(15, list.currentLevelBtn!.index);
        Assert.False(list.GetLevelBtn(1, 16)!.canInteract);
        // The suggestion is due at this point, yet Play has to start the level, after which the
        // suggestion no longer applies.
        Assert.True(LevelSelectHelper.CanShowHelper());

        Game.Tap("Play");
        Game.WaitForScene(Data.GetGamePlayScene(1)!);
        Assert.False(LevelSelectHelper.CanShowHelper());
    }
}
