/*
 * Drives the profile popup by taps on a running menu, then checks what it shows and what ends up
 * stored. Most tests put the menu at a chosen restaurant or level, change the profile record that
 * Profile looks up afresh at each use, and read the panel back through Scenes. The Tap helper
 * leaves time after each press, so a test that needs two inputs close together goes to game.Tap
 * instead.
 */
namespace Tastelune.Game.Tests;

public sealed class ProfileTests : MenuTest
{
    static ProfileData Profile => Data.gameData.profileDatas;

    /// <summary>
    /// The rate is cut down, not rounded: 3 of 7 is 42.86 and shows as 42%. With no games played it
    /// shows 0%, even though a win is recorded.
    /// </summary>
    [Theory]
    [InlineData(3, 7, "42%")]
    [InlineData(1, 0, "0%")]
    public void The_first_visit_shows_the_win_rate_and_points_at_a_certificate_once(int wins, int games, string rate)
    {
        RestInMenu(10, () => (Profile.TotalWin, Profile.TotalPlayedGame) = (wins, games));
        Tap("Profile");
        Assert.Equal(rate, Scenes.Find<ProfilePanelController>()!.statistics.winRateTxt.Text);
        // The first of these taps needs the spotlight to be up, so the test fails here if it never
        // came. The last one opens the profile again, where it must be gone.
        Tap("SpotlightButton", "CloseCertificate", "Close", "Profile");
        Assert.Null(Scenes.Find("Spotlight"));
    }

    [Fact]
    public void The_book_of_the_restaurant_in_play_shows_its_emblem_greyed_and_a_locked_book_none()
    {
        // Books are indexed from zero, so restaurant 3 is books[2] and the locked restaurant 4 is
        // books[3].
        game.OpenMenuAt(3, 2);
        game.ClearMenu();
        Tap("Profile");
        var books = Scenes.Find<ProfilePanelController>()!.certis;
        Assert.Equal((true, true), (books[2].resIcon.Node.Active, books[2].resIcon.Grey));
        Assert.False(books[3].resIcon.Node.Active);
    }

    /// <summary>The shelf brings the book of the restaurant in play into sight, and shows no sliver of another at either end.</summary>
    [Theory]
    [InlineData(1)]
    [InlineData(6)]
    [InlineData(14)]
    public void The_shelf_shows_only_whole_books(int restaurant)
    {
        game.OpenMenuAt(restaurant, 2);
        // Gives each earlier restaurant a win rate so that its book takes up room on the shelf:
        // thirteen of them for restaurant 14, none for restaurant 1.
        for (var passed = 1; passed < restaurant; passed++)
            Data.gameData.GetCertificateDataAtRes(passed).WinRate = 80;
        game.ClearMenu();
        Tap("Profile");
        game.Wait(1.5);
        var profile = Scenes.Find<ProfilePanelController>()!;
        // Half a unit of slack keeps a book that lies flush with the edge from counting as cut
        // through rounding.
        var shown = profile.shelf.Node.WorldRect.Grow(new Vector2(0.5f));
        // The books of restaurants passed without a win stay off the shelf.
        foreach (var book in profile.certis.Where(book => book.Node.IsActiveInScene))
        {
            var rect = book.Node.WorldRect;
            // A book passes when it is wholly outside the shelf or wholly inside it; a partial
            // overlap is smaller than the book and not empty, so it fails.
            Assert.True(shown.Intersect(rect) is { IsEmpty: true } || shown.Intersect(rect) == rect, $"{book.Node.Name} is cut: {rect} in {shown}");
        }
        // The loop would also pass with this book out of sight, so its presence is checked on its
        // own.
        Assert.Equal(profile.certis[restaurant - 1].Node.WorldRect, shown.Intersect(profile.certis[restaurant - 1].Node.WorldRect));
    }

    [Fact]
    public void Leaving_at_once_brings_the_bars_back()
    {
        RestInMenu(10);
        // Uses game.Tap without a wait, so that Back arrives right after the press.
        game.Tap("Profile");
        game.Back();
        game.Wait(1);
        Assert.False(Menu.hideUI);
    }

    /// <summary>
    /// The last two cases sit on either side of a limit: 999 combos still give the expert title and
    /// 1000 the master one. At 99 both title and colour are empty.
    /// </summary>
    [Theory]
    [InlineData(99, "", "")]
    [InlineData(999, "combo_expert", "0282dc")]
    [InlineData(1000, "combo_master", "9637d8")]
    public void The_combo_title_follows_the_profile(int combos, string title, string color)
    {
        game.LeaveStartUp();
        Profile.TotalCombo = combos;
        var choice = new BestFriendBtnController(TitleId.Combo);
        Assert.Equal((title, color), (choice.certi_Title, choice.certi_Color));
    }

    [Fact]
    public void Discarding_keeps_only_the_title_and_saving_keeps_only_what_is_unlocked()
    {
        game.OpenMenuAt(2, 2);
        game.ClearMenu();
        // The title outlives the discard while border 2 falls back to 0, so choosing a title
        // stores it without waiting for a save.
        Tap("Profile", "EditProfile", "profile_borders", "2", "ChooseTitle", "lover", "Close", "Close", "profile_discard");
        Assert.Equal((0f, "lover", "04b100"), (Profile.BorderID, Profile.CertiTile, Profile.CertiColor));

        // Unlocks border 5, which lets the save further down keep it.
        Data.gameData.AddBorderId(5);
        Tap("EditProfile", "3");
        var picker = Scenes.Find<AvatarPanelController>()!;
        // Picks avatar 2024 through the handler after avatar 3. It is not unlocked, so the save
        // must leave 3 in the profile.
        picker.OnClickChoice(picker.Node.FindAll<AvatarBtnController>().Single(choice => choice.Id == 2024));
        picker.nameIf.Text = "Marina";
        Tap("profile_borders", "5", "profile_save");
        // Restarting makes the last check read values that were written out, not ones left in
        // memory.
        game.Restart();
        game.LeaveStartUp();
        Assert.Equal((3f, 5f, "Marina", "lover"), (Profile.AvatarID, Profile.BorderID, Profile.FullName, Profile.CertiTile));
    }

    /// <summary>
    /// Presses the buttons in the order given and waits 0.6 after each, because a later button may
    /// only appear once an earlier press has taken effect.
    /// </summary>
    void Tap(params string[] buttons)
    {
        foreach (var button in buttons)
        {
            game.Tap(button);
            game.Wait(0.6);
        }
    }

    [Fact]
    public void A_shown_social_picture_gives_way_to_a_newly_saved_one()
    {
        RestInMenu(3);
        Settings.SetInt(DataController.LoginTypeKey, DataController.SignedInSocially);
        // The pictures are blank squares with four bytes to a pixel, so their width alone tells
        // which file is on show.
        static byte[] Picture(int side) => Png.Encode(new Bitmap(side, side, new byte[4 * side * side]));
        Storage.Write(Portrait.PictureFile, Picture(2));
        var portrait = Scenes.Active.Add(Portrait.Build(200));
        portrait.DisplayAvatarWithId(Portrait.SocialAvatar);
        var picture = portrait.Node.Find<RawImage>()!;
        game.Wait(0.3);
        Assert.Equal(2, picture.Bitmap?.Width);

        // Replacing the file changes nothing by itself; the portrait keeps the picture of width 2
        // until PictureSaved announces the new one.
        Storage.Write(Portrait.PictureFile, Picture(3));
        game.Wait(0.3);
        Assert.Equal(2, picture.Bitmap?.Width);
        Portrait.PictureSaved();
        game.Wait(0.3);
        Assert.Equal(3, picture.Bitmap?.Width);
    }
}
