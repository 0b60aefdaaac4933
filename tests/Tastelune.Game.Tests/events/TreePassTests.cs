/*
 * Tests the Christmas tree pass: its table of levels, the socks that wins add, the decorating that
 * spends them, the VIP gifts, and when its buttons and poster appear. Menu and OpenPanel lead to
 * the panel for the tests about what it shows, while WinAndContinue plays a tiny level for those
 * about earning socks. Pass holds the current level and socks, and tests set these directly to
 * start from a chosen point. A value set while the panel is open needs HandleData before the panel
 * shows it.
 */
using System.Globalization;

namespace Tastelune.Game.Tests;

/// <summary>The Christmas tree pass, on 28 December 2026 at noon UTC unless a test moves the clock.</summary>
public sealed class TreePassTests : IDisposable
{
    /// <summary>
    /// The pass ends 83 days and 12 hours after this moment, so a countdown read a few seconds
    /// later shows "83d 11h 59m".
    /// </summary>
    static readonly DateTimeOffset Noon = new(2026, 12, 28, 12, 0, 0, TimeSpan.Zero);

    /// <summary>
    /// Not readonly, because the test of the buttons replaces the driver with one that starts at
    /// another time.
    /// </summary>
    GameDriver game = new(new DriverOptions { Start = Noon });

    static DataController Data => DataController.Instance;
    static BattlePassDataController Pass => BattlePassDataController.Instance;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The tutorial flag is written before any panel is opened, so a test meets the tutorial only
    /// if it asks for it.
    /// </summary>
    void Menu(int restaurant, int level, bool tutorialSeen = true)
    {
        game.OpenMenuAt(restaurant, level);
        Settings.SetInt(BattlePassPanelController.TutorialKey, tutorialSeen ? 1 : 0);
        game.ClearMenu();
    }

    /// <summary>
    /// Goes to the controller and not through the menu button, whose first tap would open the
    /// poster instead of the panel.
    /// </summary>
    static BattlePassPanelController OpenPanel()
    {
        XmasPassController.Instance.OnOpenBattlePass();
        return MainMenuController.Instance.FindPlaced<BattlePassPanelController>()!;
    }

    [Fact]
    public void The_table_holds_thirty_levels_and_a_missing_or_broken_one_reads_as_empty()
    {
        game.LeaveStartUp();
        // Read separately from the controller's own table, because the end of the test alters this
        // one.
        var shipped = Json.Read<BattlePassLevelData>(Content.ReadText(BattlePassLevelData.Table)!);
        Assert.Empty(TreePassCheck.Problems(shipped));
        Assert.Equal((30, 35), (Pass.battlePassLevelData.BattlePassElementDatas.Length, Pass.GetBattlePassElementData(1).Exp));

        string[] broken =
        [
            "{\"BattlePassElementDatas\": [{\"Level\": 1,",
            "[]",
            "null",
            "{\"Rows\": []}",
            "{\"BattlePassElementDatas\": null}",
            "{\"BattlePassElementDatas\": []}",
            "{\"BattlePassElementDatas\": [null]}",
            "{\"BattlePassElementDatas\": [{\"Level\": 1, \"Exp\": 35, \"FreeItem\": null}]}",
            "{\"BattlePassElementDatas\": [{\"Level\": 1, \"VipItem\": null}]}",
        ];
        // The null put in front stands for a missing table. Every case must give an empty table,
        // one log line that names the table and one reported problem, and none may throw.
        foreach (var text in broken.Prepend(null))
        {
            // The count before parsing lets the check below look only at the lines that this case
            // has logged.
            var logged = game.LogLines.Count();
            var table = BattlePassDataController.Parse(text);
            Assert.Empty(table.BattlePassElementDatas);
            // A level that the table lacks still gets an answer, one with a requirement of 9999.
            Assert.Equal(9999, table.GetBpElementData(5).Exp);
            Assert.Single(game.LogLines.Skip(logged), line => line.Contains(BattlePassLevelData.Table, StringComparison.Ordinal));
            Assert.Single(TreePassCheck.Problems(text));
        }

        // Index 3 is level 4, and the cut to 29 rows drops level 30. Both faults must be reported
        // together, so the check may not stop at the first.
        shipped.BattlePassElementDatas[3].VipItem.ItemId = 200005;
        shipped.BattlePassElementDatas = shipped.BattlePassElementDatas[..29];
        Assert.Equal(
        [
            $"battle_pass_data: levels [{string.Join(", ", Enumerable.Range(1, 29))}] rather than 1 to 30",
            "battle_pass_data: level 4's VIP reward 200005 has no picture of the pass's",
        ], TreePassCheck.Problems(shipped));
    }

    /// <summary>
    /// The number of socks depends on the level's id: 5 for level 3, 10 for level 11 and 15 for
    /// level 21.
    /// </summary>
    [Theory]
    [InlineData(3, 5)]
    [InlineData(11, 10)]
    [InlineData(21, 15)]
    public void A_win_adds_its_socks_once_even_when_continued_before_the_bar_has_filled(int level, int socks)
    {
        game.GiveProgress(2, 2);
        Pass.CurrentBpExp = 7;
        WinAndContinue(level);
        // The menu gets three seconds, so that a second, late payment of the same socks would show
        // up in the total.
        game.Wait(3);

        Assert.Equal(7 + socks, Pass.CurrentBpExp);
    }

    [Fact]
    public void The_win_that_unlocks_the_pass_adds_no_socks_and_shows_no_bar_and_the_next_win_does()
    {
        // A player who has just reached 2-1: the pass is still locked while its first win is on show, and open for the second.
        game.GiveProgress(2, 1);
        Assert.False(Pass.HasUnlockEvent);
        // Two entries are added per win: whether the bar was visible, and whether any socks are
        // held afterwards. False, false, true, true therefore means nothing from the first win and
        // both from the second.
        var bars = new List<bool>();
        for (var win = 1; win <= 2; win++)
        {
            // The sock is looked up even when inactive, and its parent and grandparent must both
            // be active for the bar to count as shown.
            WinAndContinue(1, () => bars.Add(GameController.Instance.winPanel.Node.Find("PassSock", includeInactive: true)!.Parent is { Active: true, Parent.Active: true }));
            game.Wait(1);
            bars.Add(Pass.CurrentBpExp > 0);
        }
        Assert.Equal([false, false, true, true], bars);
        // Five socks are a single win's worth, so the first win has not been credited late either.
        Assert.Equal((5, 1), (Pass.CurrentBpExp, Pass.CurrentBpLevel));
    }

    /// <summary>Wins a one-dish level of restaurant 2 with this id and leaves the win panel at once.</summary>
    void WinAndContinue(int level, Action? onShow = null)
    {
        game.StartLevel(new LevelSketch { Restaurant = 2, Id = level, Objective = (Objectives.Dishes, 1), Limit = (Limits.Customers, 1), Wave = "1_1_1" }.ToLevel());
        game.WaitUntil(() => CustomerFactory.Instance.activeCustomers.Exists(customer => customer.isWaiting && customer.foodOrders.Count > 0));
        LevelSketch.Serve(CustomerFactory.Instance.activeCustomers.SelectMany(customer => customer.foodOrders).First());
        game.WaitUntil(() => GameController.Instance.winPanel.IsRunning);
        game.Wait(0.5);
        // Called while the win panel is still open, since going back leaves the level.
        onShow?.Invoke();
        game.Back();
        game.WaitForScene(SceneCatalog.MainMenu);
        // Leaving a level may show an interstitial, which holds game time until it is closed.
        if (game.Ad is not null)
            game.CloseAd();
    }

    [Fact]
    public void The_win_bar_fills_with_the_wins_socks_once_the_panel_shows_it_rather_than_behind_the_cheer()
    {
        game.GiveProgress(2, 3);
        Pass.CurrentBpExp = 7;
        // The caption shows the socks held against what the next level needs, so that figure is
        // taken from the table.
        var next = Pass.NextElement(Pass.CurrentBpLevel).Exp;
        game.StartLevel(new LevelSketch { Restaurant = 2, Id = 3, Objective = (Objectives.Dishes, 1), Limit = (Limits.Customers, 1), Wave = "1_1_1" }.ToLevel());
        game.WaitUntil(() => CustomerFactory.Instance.activeCustomers.Exists(customer => customer.isWaiting && customer.foodOrders.Count > 0));
        LevelSketch.Serve(CustomerFactory.Instance.activeCustomers.SelectMany(customer => customer.foodOrders).First());
        // The piggy bank's strip and the cheer come first: the bar waits for them.
        Node? bar = null;
        // The bar's node does not exist until the panel reaches it, so its appearance is the
        // moment to start reading the caption.
        game.WaitUntil(() => (bar = Scenes.FindAll<Node>().Find(node => node.Name == "PassSock")?.Parent) is not null, timeout: 15);
        var caption = Below(bar!).Select(node => node.Get<Label>()).OfType<Label>().Single();
        // The bar has to start from the 7 socks held before the win and reach 12 after the 5 won.
        // If it had filled behind the cheer, it would already show 12 here.
        Assert.Equal($"7/{next}", caption.Text);
        game.Wait(2.2);
        Assert.Equal($"12/{next}", caption.Text);

        // Walks the bar's whole subtree, the bar included. Exactly one label may be found there,
        // or Single fails.
        static IEnumerable<Node> Below(Node node) => node.Children.SelectMany(Below).Prepend(node);
    }

    [Fact]
    public void Decorating_spends_the_next_levels_socks_and_the_tree_grows_every_fifth_level()
    {
        Menu(2, 2);
        Pass.CurrentBpLevel = 4;
        // Exactly the socks that level 5 asks for, so one decoration must leave zero and a second
        // tap must change nothing.
        Pass.CurrentBpExp = Pass.GetBattlePassElementData(5).Exp;
        var panel = OpenPanel();
        game.Wait(0.5);
        Assert.Equal("lvl1", panel.christmassTree.christmassTree.CurrentClip);

        game.Tap("Decorate");
        // The tree moves on at each fifth level: level 4 shows lvl1, level 5 shows lvl2 and level
        // 30 shows lvl7, that is level / 5 + 1.
        Assert.Equal((5, 0, "lvl2"), (Pass.CurrentBpLevel, Pass.CurrentBpExp, panel.christmassTree.christmassTree.CurrentClip));
        game.Tap("Decorate");
        Assert.Equal((5, 0), (Pass.CurrentBpLevel, Pass.CurrentBpExp));

        (Pass.CurrentBpLevel, Pass.CurrentBpExp) = (30, 500);
        // Level and socks were set directly, so the open panel has to be told. At level 30 there
        // is nothing left to buy, and the 500 spare socks must not appear: the bar is full and
        // reads "Max".
        panel.HandleData();
        game.Wait(1.2);
        Assert.Equal((false, "Max", 1f, 28), (panel.decorBtn.Node.Active, panel.battlePassProgress.progressTxt.Text,
            panel.battlePassProgress.progressImg.Fill, panel.bpScrollview.minGoNum));
        Assert.Equal("lvl7", panel.christmassTree.christmassTree.CurrentClip);
    }

    [Fact]
    public void The_tutorials_hand_stands_on_what_each_step_is_about_and_the_last_on_play()
    {
        Menu(2, 2, tutorialSeen: false);
        var panel = OpenPanel();
        game.Wait(0.5);
        var tut = panel.Node.Find<BattlePassTutorialController>()!;
        // Listed in the order of the tutorial's steps, because the two lists are paired by
        // position below.
        var targets = new[] { panel.christmassTree.christmassTree.Node, panel.decorBtn.Node, panel.battlePassProgress.progressImg.Node,
            panel.Node.Find("Play")! };
        foreach (var (step, target) in new[] { tut.treeTut, tut.decorTut, tut.sockTut, tut.playTut }.Zip(targets))
        {
            Assert.True(step.Active);
            // The pointer's own position must lie inside the target's rectangle, so a layout
            // change that moves one without the other is caught.
            Assert.True(target.WorldRect.Contains(step.Find("Pointer")!.WorldPosition), $"{step.Name} points beside its target");
            game.Tap("Next");
        }
        // The fourth "Next" ends the tutorial and removes it.
        Assert.True(tut.IsDestroyed);
        Assert.Empty(game.Faults);
    }

    /// <summary>
    /// From level 1 the gift leads to 6. From 27 it would lead to 32, but the pass stops at its
    /// last level, 30.
    /// </summary>
    [Theory]
    [InlineData(1, 6)]
    [InlineData(27, 30)]
    public void Level_ones_vip_gift_pays_one_of_its_item_and_border_nine_and_lifts_the_pass_five_levels(int from, int to)
    {
        Menu(2, 2);
        (Pass.CurrentBpLevel, Pass.HasUnlockVip2022) = (from, true);
        var item = Pass.GetBattlePassElementData(1).VipItem.ItemId;
        var stock = Data.GetItemQuantity(item);
        var panel = OpenPanel();
        game.Wait(0.5);

        // The list starts with level 1, so element 0 is its row. The gift is paid when the reward
        // popup is claimed.
        panel.bpScrollview.elementList[0].vipBp.OnClaim();
        MainMenuController.Instance.RewardPanelController.OnClickClaim();
        Assert.Equal((to, stock + 1, true), (Pass.CurrentBpLevel, Data.GetItemQuantity(item), Data.gameData.borderCollection.Contains(9)));
        Assert.True(Pass.GetBattlePassLevelState(1).hasClaimedVip);
    }

    [Fact]
    public void Vip_cells_show_twice_the_table_but_the_avatar_and_the_skin_as_they_are_and_level_one_the_one_it_pays()
    {
        Menu(2, 2);
        var panel = OpenPanel();
        game.Wait(0.5);

        var shown = panel.bpScrollview.elementList.Select(row => (row.vipBp.itemId, row.vipBp.quantityTxt.Text)).ToArray();
        // The expected captions follow three rules: level 1 shows 1, the items 2022 and 320000
        // show the table's amount, and the rest show twice that, so an amount of 2 reads "x4".
        var table = Pass.battlePassLevelData.BattlePassElementDatas.Select(row => (row.VipItem.ItemId,
            "x" + (row.Level == 1 ? 1 : row.VipItem.ItemId is 2022 or 320000 ? row.VipItem.ItemQuantity : 2 * row.VipItem.ItemQuantity))).ToArray();
        Assert.Equal(table, shown);
        // Without these two checks, the exception for both items would pass unnoticed if the table
        // no longer held them.
        Assert.Contains((2022, "x1"), shown);
        Assert.Contains((320000, "x1"), shown);
    }

    [Fact]
    public void Without_the_vip_track_a_tap_anywhere_on_a_vip_cell_says_why()
    {
        Menu(2, 2);
        var panel = OpenPanel();
        game.Wait(0.5);

        // A point away from the middle of the cell, since the whole cell and not just its centre
        // must answer.
        game.Tap(panel.bpScrollview.elementList[0].vipBp.Node.WorldRect.PointAt(new Vector2(0.3f, 0.4f)));
        Assert.True(game.Shows(Loc.Get("bp_tooltip_vip_lock")));
    }

    /// <summary>
    /// The cases stand on both sides of each border: 1-5 and 1-6 for the locked button, and the
    /// last minute before the end and the end itself for the open one.
    /// </summary>
    [Theory]
    [InlineData(1, 5, "2026-12-28T12:00Z", false, false)]
    [InlineData(1, 6, "2026-12-28T12:00Z", true, false)]
    [InlineData(2, 2, "2026-12-28T12:00Z", false, true)]
    [InlineData(2, 2, "2027-03-21T23:59Z", false, true)]
    [InlineData(2, 2, "2027-03-22T00:00Z", false, false)]
    public void The_locked_button_shows_from_one_five_and_the_open_one_from_two_one_until_the_twenty_second_of_march(
        int restaurant, int level, string date, bool locked, bool open)
    {
        // The driver made with the class starts at noon, so it is closed before another takes its
        // place. Dispose then ends the new one.
        game.Dispose();
        game = new(new DriverOptions { Start = DateTimeOffset.Parse(date, CultureInfo.InvariantCulture) });
        Menu(restaurant, level);
        var buttons = XmasPassController.Instance;
        Assert.Equal((locked, open), (buttons.lockXmasPassBtn.Node.Active, buttons.unlockXmasPassBtn.Node.Active));
        // The season's flag depends on the date alone, so it is set even at 1-5, where neither
        // button shows.
        Assert.Equal(!date.StartsWith("2027-03-22", StringComparison.Ordinal), Data.IsShowNoel == 1);
        // The menu opens a few seconds after noon.
        if (date.StartsWith("2026", StringComparison.Ordinal) && (locked || open))
            Assert.Equal("83d 11h 59m", (locked ? buttons.lockXmasPassBtn : buttons.unlockXmasPassBtn).Time.Text);
    }

    [Fact]
    public void The_first_tap_opens_the_poster_and_later_taps_the_panel()
    {
        Menu(2, 2);
        game.Tap("TreePass");
        game.Wait(0.5);
        var poster = Assert.Single(Scenes.FindAll<BattlePassPosterController>());
        // The poster has to be gone before the second tap, which must then lead to the panel
        // without showing it again.
        poster.OnHide();
        game.Wait(1);

        game.Tap("TreePass");
        game.Wait(0.5);
        Assert.Empty(Scenes.FindAll<BattlePassPosterController>());
        Assert.NotNull(Scenes.Find<BattlePassPanelController>());
    }

    /// <summary>
    /// One pass of 2-1 is the first and brings up the poster. Two passes mean that the level was
    /// merely replayed, and nothing opens.
    /// </summary>
    [Theory]
    [InlineData(1, true)]
    [InlineData(2, false)]
    public void Coming_back_from_the_first_pass_of_two_one_opens_the_poster_and_nothing_else(int passes, bool poster)
    {
        game.GiveProgress(2, 2);
        Data.SetLevelState(2, 1, passes);
        Settings.SetInt(BattlePassPanelController.TutorialKey, 1);
        // The menu is made to believe that the player has just left level 2-1, without playing it.
        var levels = LevelDataController.Instance;
        (levels.lastestPassedLevel, levels.isOpenGame) = (levels.GetLevelData(2, 1), true);
        game.OpenMenu();
        game.Wait(6);

        Assert.Equal(poster, MainMenuController.Instance.FindPlaced<BattlePassPosterController>() is not null);
        if (poster)
        {
            Assert.IsType<BattlePassPosterController>(game.FrontPopup());
            // Exactly one view may be open, so the poster must not share the screen with the
            // level's details or another popup.
            Assert.Single(Scenes.FindAll<UIView>(), view => view.Node.Active && !view.IsClosing);
            Assert.False(MainMenuController.Instance.detailLevel.Node.Active);
        }
        // A poster that opens by itself leaves this key at 0, as does a menu without one.
        Assert.Equal(0, Settings.GetInt(XmasPassController.FirstOpenKey));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Play_on_the_panel_and_on_the_locked_poster_opens_the_highest_level(bool poster)
    {
        // The same level number in two restaurants: 1-7, where the pass is still locked and shows
        // its poster, and 2-7, where the panel opens. Play must lead to that level in both.
        Menu(poster ? 1 : 2, 7);
        if (poster)
        {
            XmasPassController.Instance.OnShowLockPoster();
            game.Wait(0.5);
        }
        else
            OpenPanel();
        game.Wait(0.5);
        game.Tap("Play");
        game.Wait(1.5);

        Assert.True(MainMenuController.Instance.detailLevel.Node.Active);
        Assert.Equal((poster ? 1 : 2, 7), (LevelDataController.Instance.currentLevel.chapter, LevelDataController.Instance.currentLevel.id));
    }
}
