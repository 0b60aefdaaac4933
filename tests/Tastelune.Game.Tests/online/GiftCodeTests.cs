/*
 * Plays the gift-code popup from opening to reply. The constructor brings up a game wired to its
 * own local server, on a cleared menu; xUnit builds the class anew for each test, so balances,
 * refusals and the request log start fresh. A test calls OpenGiftCode first, as Claim needs the
 * popup to be there, then checks the popup, the player's data or the requests that the server
 * received.
 */
namespace Tastelune.Game.Tests;

/// <summary>The gift-code popup, opened from the settings as a player does, against the stand-in server.</summary>
public sealed class GiftCodeTests : IDisposable
{
    /// <summary>
    /// Serves both as the prefix looked for in the server's request log and as the key of a forced
    /// status, so it has to match the form of both.
    /// </summary>
    const string CheckRoute = "POST /log/api/giftcode/check";

    /// <summary>
    /// Started by the field initialiser, which runs before the constructor's body, because the
    /// game's options need its address.
    /// </summary>
    readonly LocalServer server = LocalServer.Start();
    readonly GameDriver game;

    public GiftCodeTests()
    {
        game = new GameDriver(new DriverOptions { Server = server.Address });
        game.OpenMenuAt(1, 10);
        game.ClearMenu();
    }

    /// <summary>
    /// The game goes first, so that its server is still there while it shuts down.
    /// </summary>
    public void Dispose()
    {
        game.Dispose();
        server.Dispose();
    }

    /// <summary>
    /// Looked up afresh at each use, so null means that the popup has closed; a reference kept from
    /// before would not show that.
    /// </summary>
    static GiftCodePanelController? Panel => Scenes.Find<GiftCodePanelController>();

    int Checks => server.Requests.Count(line => line.StartsWith(CheckRoute, StringComparison.Ordinal));

    void OpenGiftCode()
    {
        MainMenuController.Instance.DisplaySettings();
        game.Wait(1);
        game.Tap("setting_gift_code");
        game.Wait(1);
    }

    /// <summary>Types a code, claims it, and waits for the reply to be shown.</summary>
    void Claim(string code)
    {
        Panel!.giftCodeIf.Text = code;
        game.Tap("giftcode_claim");
        // Ends at once when nothing was sent, as with a blank code. The popup must outlast the
        // processing, since the condition dereferences it on each check.
        game.WaitUntil(() => !Panel!.IsProcessing);
        game.Wait(0.3);
    }

    [Fact]
    public void Settings_close_before_the_gift_code_opens_and_an_empty_field_sends_nothing()
    {
        OpenGiftCode();
        Assert.Null(Scenes.Find<SettingPanelController>());
        Assert.Same(Panel, UIController.Instance.GetCurrentUi());

        // Spaces alone count as empty: no request goes out and no refusal is shown.
        Claim("  ");
        Assert.Equal(0, Checks);
        Assert.False(Panel!.failLayer.Active);

        game.Tap(Panel.closeBtn);
        game.Wait(1);
        Assert.Null(Panel);
        Assert.Null(UIController.Instance.GetCurrentUi());
    }

    [Fact]
    public void A_code_pays_once_through_the_reward_popup_without_a_video_and_a_second_claim_is_refused()
    {
        var (gold, ruby) = (DataController.Instance.Gold, DataController.Instance.Ruby);
        OpenGiftCode();
        Claim("TASTELUNE");

        // An accepted code closes the popup by itself; the balance is compared only after the
        // reward popup's own claim button is tapped.
        game.WaitUntil(() => Panel is null);
        var reward = MainMenuController.Instance.RewardPanelController;
        Assert.True(reward.Node.Active);
        Assert.False(game.CanTap("DoubleReward"));
        game.Tap("ClaimReward");
        game.Wait(2);
        Assert.Equal((gold + 1000, ruby + 50), (DataController.Instance.Gold, DataController.Instance.Ruby));

        OpenGiftCode();
        // The same code in lower case is refused as used, so a change of case does not earn a
        // second payment.
        Claim("tastelune");
        Assert.True(Panel!.failLayer.Active);
        Assert.Equal(Tastelune.Server.LogRoutes.Used, Panel.logTxt.Text);
        Assert.False(Panel.closeBtn.Active);
        Assert.Equal((gold + 1000, ruby + 50), (DataController.Instance.Gold, DataController.Instance.Ruby));
    }

    [Fact]
    public void The_hosts_known_replies_are_shown_in_the_players_language_and_any_other_asks_to_try_again_later()
    {
        OpenGiftCode();
        // Chosen while the popup is open, so the refusal has to follow the current language and
        // not the server's English wording.
        Languages.Choose(Languages.ByFile("ja")!);
        Claim("NOPE");
        Assert.Equal(Loc.Get("giftcode_unknown"), Panel!.logTxt.Text);
        Assert.NotEqual(Tastelune.Server.LogRoutes.Unknown, Panel.logTxt.Text);
        game.Tap("FailOk");
        // Handed in directly, as a reply that matches none of the known ones: the player sees the
        // general text, while the log keeps the raw one.
        Panel.OnCheckFail("Try again tomorrow.");
        Assert.Equal(Loc.Get("net_unreachable"), Panel.logTxt.Text);
        Assert.Contains(game.LogLines, line => line.Contains("Try again tomorrow."));
        // No new reply arrives here; the label already on screen must translate itself.
        Languages.Choose(Languages.ByFile("en")!);
        Assert.Equal(Loc.Get("net_unreachable"), Panel.logTxt.Text);
    }

    [Fact]
    public void Four_refusals_leave_the_popup_open_and_the_fifth_closes_it()
    {
        OpenGiftCode();
        for (var refusal = 1; refusal <= 4; refusal++)
        {
            Claim("NOPE");
            Assert.Equal(Tastelune.Server.LogRoutes.Unknown, Panel!.logTxt.Text);
            game.Tap("FailOk");
            Assert.True(Panel.closeBtn.Active);
            Assert.False(Panel.failLayer.Active);
        }
        // An expired code counts towards the same limit as unknown ones: 4 + 1 = 5. The popup
        // closes once this last refusal is acknowledged.
        Claim("SPRING2025");
        Assert.Equal(Tastelune.Server.LogRoutes.Expired, Panel!.logTxt.Text);
        game.Tap("FailOk");
        game.Wait(1);
        Assert.Null(Panel);
        Assert.Equal(5, Checks);
    }

    [Fact]
    public void A_subscription_code_marks_the_saved_player_subscribed()
    {
        OpenGiftCode();
        Claim("CHEFCLUB");
        // Starts again as after a kill, so the subscription must already be in the save when the
        // claim ends.
        game.RestartAfterKill();
        game.LogInToStage();
        Assert.Equal(1, DataController.Instance.Subcribed);
        Assert.Empty(game.Faults);
    }

    [Fact]
    public void Back_and_close_wait_for_the_reply_and_a_server_that_is_gone_shows_the_fail_layer()
    {
        OpenGiftCode();
        server.Context.Settings.ForcedStatus[CheckRoute] = 503;
        Panel!.giftCodeIf.Text = "TASTELUNE";
        // Called directly instead of tapped, so that no frame passes before OnHide and the request
        // is still pending when the popup is asked to close.
        Panel.OnClickClaim();
        Panel.OnHide();
        Assert.True(Panel.IsProcessing);
        Assert.False(Panel.IsClosing);
        game.WaitUntil(() => !Panel!.IsProcessing);

        Assert.True(Panel!.failLayer.Active);
        Assert.Equal("net_unreachable", Panel.logTxt.Key);
        Assert.Contains("Error : Service Unavailable", game.LogLines);
    }

    [Fact]
    public void Offline_the_claim_shows_the_no_internet_notice_and_sends_nothing()
    {
        OpenGiftCode();
        // Cut off only after the popup is open, so it is the claim itself that meets the missing
        // connection.
        game.IsOnline = false;
        Claim("TASTELUNE");
        Assert.NotNull(Scenes.Find<NotifyPanelController>());
        Assert.Equal(0, Checks);
    }
}
