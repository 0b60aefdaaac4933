/*
 * Follows the zone map's path of points, its key boxes, the star gauge and the ring of islands. A
 * closed box ends the path, and opening it pays a reward and reveals the points up to the next
 * box. Most of the tests set progress through OpenMap, act on the box or the data, and then read
 * the map's points and texts.
 */
namespace Tastelune.Game.Tests;

public sealed class ZoneMapTests : MapTest
{
    /// <summary>
    /// Looked up anew on each read, so after a box has been opened this is the next one.
    /// </summary>
    static KeyBoxBtnController Box => MainMenu.GetFirstKeyBox()!;

    /// <summary>
    /// With level 6 next, five keys are won and the first closed box is at level 7. The path then
    /// has seven points, of which 1 to 6 are open, and the box shows 5/7.
    /// </summary>
    [Theory]
    [InlineData(2, 2, "1/2")]
    [InlineData(5, 7, "4/7")]
    [InlineData(6, 7, "5/7")]
    [InlineData(9, 11, "8/11")]
    public void The_path_ends_at_the_first_closed_box(int next, int points, string count)
    {
        OpenMap(1, next);

        Assert.Equal(Enumerable.Range(1, points), Game.Zone.Points.Select(point => point.indexPoint));
        Assert.Equal(Enumerable.Range(1, next), Game.Zone.Points.Where(point => !point.isLock).Select(point => point.indexLevel));
        Assert.Equal(next, Game.Zone.btnLevelHighest!.indexLevel);
        Assert.Equal(next, Game.Zone.btnLevelHaveKey!.indexLevel);
        Assert.Equal(1, Game.Zone.PointAt(0)!.indexStarLevel);

        Game.TapOnMap(Box);
        Assert.Equal(count, Scenes.Find<KeyPanelController>()!.keyCount.Text);
    }

    [Theory]
    [InlineData(3, 7)]
    [InlineData(8, 11)]
    public void A_full_box_pays_once_and_reveals_the_next_stretch_even_after_a_quick_claim(int next, int nextBox)
    {
        // The last box stays closed though its keys are complete: with level 3 next, two keys are
        // there for the box at level 2.
        OpenMap(1, next, openLastBox: false);
        var rubies = Data.Ruby;

        Game.TapOnMap(Box);
        // A second click straight after the tap, called directly so that nothing on screen can
        // hold it up. The reward below must still be paid once.
        Box.OnClickBox(false);
        ClaimReward();
        Game.Wait(2);

        Assert.Equal(rubies + 20, Data.Ruby);
        Assert.Equal(1, LevelDataController.itemArray.Sum(Data.GetItemQuantity));
        Assert.Equal(Enumerable.Range(1, nextBox), Game.Zone.Points.Select(point => point.indexLevel));
        Assert.Equal(Enumerable.Range(next + 1, nextBox - next),
            Game.Zone.Points.Where(point => point.isLock).Select(point => point.indexLevel));
        // This is the new box, and the keys carry over: with level 3 next it shows 2/7.
        Assert.Equal($"{next - 1}/{nextBox}", Box.keyCountText.Text);
        Assert.Equal(next == 3, Detail.Node.Active);
    }

    [Fact]
    public void A_key_just_won_flies_into_the_box_before_that_can_be_opened()
    {
        Game.GiveProgress(1, 3, openLastBox: false);
        (Levels.lastestPassedLevel, Levels.indexBtnSelectLevel) = (Levels.GetLevelData(1, 2), 1);
        // The passed level must be set before the menu opens, as the arrival is what sends its key
        // flying.
        Game.OpenMenu();

        Assert.Equal("1/2", Box.keyCountText.Text);
        // Clicked while the key is in the air, when the box still shows 1/2. The click must not be
        // kept and open the box once the key lands.
        Box.OnClickBox(false);
        Game.WaitUntil(() => !Box.isCollectingKey);

        Assert.Equal("2/2", Box.keyCountText.Text);
        Assert.False(Data.CheckReceiveRestaurantKeyBox(1, 2));
    }

    [Fact]
    public void The_gauge_shows_the_first_star_reward_that_is_not_claimed()
    {
        OpenMap(1, 21, prepare: () => Data.Restaurant(1).levelRewardProgress = [10, 20, 45]);
        var (restaurant, claims) = (Game.Zone.GetRestaurantById(1)!, Data.gameData.GetLevelRewardProgress(1).rewardProgress);
        var stars = Data.GetTotalStageGranted(1);

        // The claims are written straight into the game data, and Shown has the restaurant read
        // them again. With the first claimed, the gauge moves on to the threshold of 20.
        claims[0] = 1;
        Assert.Equal(($"{stars}/20", "idle_click"), Shown());
        claims[1] = 1;
        Assert.Equal(($"{stars}/45", "idle"), Shown());
        // With the third threshold gone, both remaining ones are claimed and there is no next
        // reward to show.
        Data.Restaurant(1).levelRewardProgress = [10, 20];
        Assert.Equal(("Max", "open"), Shown());

        (string, string?) Shown()
        {
            restaurant.SetMileStone();
            return (restaurant.Milestone._TxtProgress.Text, restaurant.Milestone._RewardBoxSkeleton.CurrentClip);
        }
    }

    [Fact]
    public void The_islands_go_round_and_only_an_open_one_can_be_entered()
    {
        Game.OpenMenuAt(1, 13).OnClickZoneBtn();
        Game.WaitForScene(SceneCatalog.Zones);
        var islands = Scenes.Find<IslandPanelController>()!;

        Game.Tap("Island 4");
        Game.Wait(0.5);
        // The island is already chosen by now, so this tap would enter it if it were open. The
        // scene must stay the same.
        Game.Tap("Island 4");
        Game.Wait(1);
        Assert.Equal((SceneCatalog.Zones, 4, 0f),
            (Game.SceneName, islands.Context.SelectedIndex, MathF.Round(islands.pool[4].Node.X)));

        // Dragging left from island 4 leads on to island 0, which shows that the ring closes.
        Game.Drag(new Vector2(400, 0), new Vector2(-200, 0), frames: 60);
        Game.WaitUntil(() => islands.Context.SelectedIndex == 0, timeout: 3);
        Game.Tap("Island 0");
        Game.WaitForScene(SceneCatalog.MainMenu);
    }
}
