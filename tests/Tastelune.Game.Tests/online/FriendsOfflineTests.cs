namespace Tastelune.Game.Tests;

/// <summary>The friends screens without a server: every read fails at once, and the player and the bot are still listed.</summary>
public sealed class FriendsOfflineTests : MenuTest
{
    [Fact]
    public void A_signed_in_player_without_a_server_sees_the_notice_then_themselves_and_the_bot_last()
    {
        RestInMenu(10, () =>
        {
            // A time stamp that is no number counts as never: the bot may be asked.
            Settings.SetString(FriendListPanelController.BotTimeKey, "soon");
            Settings.SetInt(DataController.LoginTypeKey, DataController.SignedInSocially);
            Data.gameData.profileDatas.FBUserID = "100";
        });
        game.Tap("menu_friends");
        var popup = Scenes.Find<FbFriendsController>()!;
        game.WaitUntil(() => popup.IsReady);
        Assert.NotNull(Scenes.Find<NotifyPanelController>());
        Assert.Equal(["100", FirebaseServiceController.BotId], popup.fbUserList.Select(profile => profile.FBUserID));
        var rows = popup.friendListPanel.scrollPanel.Content.Children.Select(row => row.Get<FriendListItemController>()!).ToList();
        Assert.False(rows[0].requestBtn.Node.Active);
        Assert.False(rows[1].medal.Node.Active);
        Assert.True(rows[1].requestBtn.Interactable);
        Assert.Empty(game.Faults);
    }
}
