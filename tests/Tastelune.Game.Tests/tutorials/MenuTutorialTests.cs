/*
 * Plays the menu's lessons the way a player would, by tapping the spotlight button by its node
 * name. A test first shapes the saved progress, gold, energy or finished lesson ids, then opens
 * the menu, so that the wanted lesson is due. After the taps it checks the saved data and that the
 * back key works again or the right popup is on top. Setting up the data after the menu has opened
 * would be too late for lessons that start with it.
 */
namespace Tastelune.Game.Tests;

public sealed class MenuTutorialTests : IDisposable
{
    const string Pointer = "SpotlightButton";
    const int Toaster = 2000, CoffeeMachine = 2005;

    /// <summary>
    /// xUnit builds a new instance for each test case, so each starts its own game and Dispose ends
    /// it.
    /// </summary>
    readonly GameDriver game = new();

    static DataController Data => DataController.Instance;

    /// <summary>
    /// Ids of lessons already taken. Taking an id out makes that lesson due again.
    /// </summary>
    static List<int> Done => Data.GetTutorialData();

    static DetailLevel Detail => MainMenuController.Instance.detailLevel;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(true, 2)]
    [InlineData(false, 1)]
    public void FiveTapsUpgradeTwoMachinesAndNeverAskForRubies(bool hasGold, int level)
    {
        game.GiveProgress(1, 5, skipTutorials: false);
        // The gold covers exactly one upgrade of each machine, so it ends at 0 in both cases and
        // only the levels tell them apart: 2 when paid for, 1 when there was nothing to pay with.
        Data.Gold = hasGold ? Data.GetMachineUpgradeCost(Toaster) + Data.GetMachineUpgradeCost(CoffeeMachine) : 0;
        game.OpenMenu();
        game.Tap(Pointer, timeout: 10);
        for (var tap = 0; tap < 5; tap++)
        {
            game.Wait(0.2);
            // Back is pressed before each further tap to show that it can't break the lesson off
            // while the pointer is up.
            game.Back();
            game.Tap(Pointer);
        }
        game.Wait(0.5);
        Assert.Equal((level, level, 0), (Data.GetMachineLevel(Toaster), Data.GetMachineLevel(CoffeeMachine), Data.Gold));
        // 404 is let through the filter on purpose: the lesson must finish 401 and 402, in that
        // order, without marking 404 as done.
        Assert.Equal([401, 402], Done.Where(id => id is 401 or 402 or 404));
        Assert.Null(Scenes.Find<UpgradeWithRubyPanel>());
        game.Back();
        Assert.True(Detail.Node.Active);
    }

    [Fact]
    public void TheUpgradeLessonsChefLeavesTheStarRewardsInSight()
    {
        game.GiveProgress(1, 5, skipTutorials: false);
        game.OpenMenu();
        game.Tap(Pointer, timeout: 10);
        // The speaker node can exist before it is shown, so the wait asks for it to be active in
        // the scene.
        game.WaitUntil(() => Scenes.Find<TutorialUpgrade>()?.Node.Find("Speaker") is { IsActiveInScene: true });
        game.Wait(0.5);

        var speaker = Scenes.Find<TutorialUpgrade>()!.Node.Find("Speaker")!;
        var milestones = UpgradeController.Instance.panelUpgrade.Node.Find("Milestones")!.Find<Image>()!.Node.WorldRect;
        foreach (var part in (Rect[])[speaker.Find<Rig>()!.Node.WorldRect, speaker.Find<Image>()!.Node.WorldRect])
            Assert.False(part.Overlaps(milestones), $"{part} covers {milestones}");
    }

    [Fact]
    public void BeforeLevelEightOneTapOpensTheToast()
    {
        game.GiveProgress(1, 8);
        game.OpenMenuWithDue(TutorialUpgrade.IngredientDone);
        game.Tap("Upgrade");
        game.Tap(Pointer);
        game.Wait(0.5);
        var popup = UpgradeController.Instance.popupDetailUpgrade;
        Assert.Equal(("Toast", false), (popup.txtName.Text, game.FollowTutorial()));
        Assert.Same(popup, UIController.Instance.GetCurrentUi());
    }

    [Theory]
    [InlineData(5)]
    [InlineData(0)]
    public void TwoTapsReplayLevelElevenOrOfferEnergy(int energy)
    {
        game.GiveProgress(1, 11);
        Data.gameData.SetLevelState(1, 11, 1, hasGranted: false);
        (Data.Energy, Data.EnergyTimeStamp) = (energy, Utils.Now);
        game.OpenMenuWithDue(MainMenuController.ReplayTutorial);
        game.WaitUntil(() => game.Panel is not null);
        game.Wait(2);
        // Scrolls the map to its far end and lets one frame pass, so the pointer has to work from
        // there and not just from where the menu opened.
        game.Zone.resBackground.JumpTo(game.Zone.resBackground.MaxOffset);
        game.Step();
        game.Tap(Pointer);
        game.Tap(Pointer);
        // With energy the second tap starts level 11; without it the same tap leads to the refill
        // offer.
        if (energy > 0)
        {
            game.WaitForScene("Restaurant1");
            game.WaitForPlay();
            Assert.Equal(11, GameController.Instance.levelData.id);
        }
        else
        {
            game.WaitUntil(() => game.CanTap("RefillEnergy"));
        }
        Assert.True(UIController.Instance.CanBack);
    }

    [Fact]
    public void TheFirstPinLeadsThroughTheShopToTheSlot()
    {
        game.GiveProgress(1, 13);
        // Starting from no rubies makes the later check telling: three boosters are owned and the
        // balance is still 0, so the lesson charged nothing.
        Data.Ruby = 0;
        game.OpenMenuWithDue(FreeBooster.All[0].TutorialId, ItemIds.AntiBurn);
        game.WaitUntil(() => game.Panel is not null);
        game.FinishTutorial();
        Assert.Equal((3, 0), (Data.GetItemQuantity(ItemIds.AntiBurn), Data.Ruby));

        game.Back();
        Assert.True(Detail.Node.Active);
        // WaitUntil returns the seconds it waited, so this also checks that the second part of the
        // lesson comes about half a second after the popup is back.
        Assert.InRange(game.WaitUntil(() => game.Panel is not null), 0.45, 0.55);
        game.FinishTutorial();
        Assert.True(LevelDataController.Instance.CheckItemActive(ItemIds.AntiBurn) && UIController.Instance.CanBack);
    }

    [Fact]
    public void TheSecondPinGivesTwoDoubleCoins()
    {
        game.GiveProgress(2, 2);
        game.OpenMenuWithDue(FreeBooster.All[1].TutorialId);
        game.Tap(Pointer);
        Assert.Equal((2, true, true), (Data.GetItemQuantity(ItemIds.DoubleCoin), Data.isGetDoubleCoinFree, UIController.Instance.CanBack));
    }

    [Fact]
    public void SlotsThatAreNewTogetherTakeTurns()
    {
        int[] boosters = [ItemIds.AntiBurn, ItemIds.DoubleCoin];
        game.OpenMenuAt(2, 2);
        game.ClearMenu();
        Array.ForEach(boosters, id => Data.AddItem(id, 1));
        // Both ids are removed together, so two slots are new at once; one tap is then spent on
        // each.
        Done.RemoveAll(boosters.Contains);
        game.OpenLevelDetail(1, 3);
        game.Tap(Pointer);
        game.Tap(Pointer);
        // The chosen items are sorted first, so the check doesn't depend on which slot had its
        // turn first.
        Assert.Equal(boosters, LevelDataController.Instance.items.Order());
        Assert.True(UIController.Instance.CanBack);
    }

    [Theory]
    [InlineData(2, true)]
    [InlineData(7, false)]
    public void TheFirstTwoFullKeyBoxesArePointedOut(int passed, bool chefSpeaks)
    {
        // Progress stands one level past the passed one and the last key box stays closed, so
        // there is a full box to point out. The next line names the passed level, as if the player
        // had just come from it.
        game.GiveProgress(1, passed + 1, openLastBox: false);
        LevelDataController.Instance.lastestPassedLevel = LevelDataController.Instance.GetLevelData(1, passed);
        game.OpenMenuWithDue(6000, 6001);
        game.WaitUntil(() => game.Panel is not null);
        // The chef explains the keys only at the first box; at the second there is a panel without
        // those words.
        Assert.Equal(chefSpeaks, game.Shows("all the keys"));
        game.FinishTutorial();
        game.WaitUntil(() => game.CanTap("ClaimReward"));
        Assert.True(UIController.Instance.CanBack);
    }
}
