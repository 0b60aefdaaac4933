/*
 * Opens the popups over a running menu and checks what was stored, which popup is left in front
 * and which addresses were requested. Requested addresses are read from opened, so a test can
 * demand exactly one or none. The popups are opened through the menu controller, spawned directly
 * or reached from settings, and each needs a wait before it is tapped or read. The feedback link
 * is also built and taken apart without any popup.
 */
namespace Tastelune.Game.Tests;

/// <summary>The rate-us, feedback and subscribe popups on the menu.</summary>
public sealed class RateUsTests : MenuWithLinks
{
    /// <summary>
    /// Null once the popup has closed, which the tests use as their sign that it is gone.
    /// </summary>
    static RateUsController? RateUs => Scenes.Find<RateUsController>();

    static int Rated => Settings.GetInt(TrackPopupExtra.RatedKey);

    RateUsController OpenRateUs()
    {
        MainMenuController.Instance.DisplayRate();
        game.Wait(1);
        return RateUs!;
    }

    /// <summary>
    /// Counts the star images that are switched on, which is the rating the popup currently shows.
    /// </summary>
    static int Lit(RateUsController popup) => popup.litStars.Count(star => star.Active);

    /// <summary>
    /// A star of 0 means that none is tapped, leaving the five that are lit at the start. Three
    /// stars swap the rate button for the continue button, and five keep the rate button.
    /// </summary>
    [Theory]
    [InlineData(0, "rateus_rate")]
    [InlineData(3, "rateus_continue")]
    [InlineData(5, "rateus_rate")]
    public void Either_button_stores_the_rating_and_opens_the_store_page(int star, string button)
    {
        var popup = OpenRateUs();
        Assert.Equal((5, false, true), (Lit(popup), popup._BtnOk.Active, popup._BtnRateUs.Active));
        if (star > 0)
            game.Tap($"Star{star}");
        Assert.Equal(star is 0 or 5 ? 5 : star, Lit(popup));
        Assert.Equal(star is > 0 and < 5, popup._BtnOk.Active);

        game.Tap(button);
        game.Wait(1);
        // The stored value is 5 after three stars as well, so it does not tell how many were
        // chosen.
        Assert.Equal(5, Rated);
        Assert.Equal(PopupUpdate.StoreUrl, Assert.Single(opened));
        Assert.Null(RateUs);
    }

    [Fact]
    public void Back_closes_it_without_a_rating()
    {
        var popup = OpenRateUs();
        var called = 0;
        // Counting the calls, instead of setting a flag, also catches a callback that runs twice.
        popup.onCloseCallback = () => called++;
        game.Back();
        game.Wait(1);
        Assert.Equal((0, 1), (Rated, called));
        Assert.Empty(opened);
        Assert.Null(RateUs);
    }

    [Fact]
    public void The_settings_rate_us_button_opens_it_beside_them()
    {
        MainMenuController.Instance.DisplaySettings();
        game.Wait(1);
        game.Tap("setting_rate_us");
        game.Wait(1);
        // Being the current UI means that it lies in front of settings and not merely somewhere in
        // the scene.
        Assert.Same(RateUs, UIController.Instance.GetCurrentUi());
    }

    /// <summary>
    /// The first case holds a space, an ampersand and a hash, which would split or end the query if
    /// left unencoded. The second gives a subject ending in "udm4".
    /// </summary>
    [Theory]
    [InlineData("user 1", "device&2", "Model #3")]
    [InlineData("u", "d", "m")]
    public void The_feedback_subject_joins_its_encoded_values_without_separators(string user, string device, string model)
    {
        var link = new Uri(FeedbackController.FeedbackLink("help@tastelune.example", user, device, model, 4));
        // Splits before decoding, so an encoded ampersand inside a value cannot be taken for a
        // field border. The limit of 2 keeps any further equals sign in the value.
        var fields = link.Query.TrimStart('?').Split('&').Select(field => field.Split('=', 2)).ToDictionary(
            field => field[0], field => Uri.UnescapeDataString(field[1]));

        Assert.Equal(["subject", "body"], fields.Keys);
        Assert.Equal($"Tastelune F Feedback_id_{user}{device}{model}4", fields["subject"]);
        Assert.Equal("Your feedback here:", fields["body"]);
    }

    [Fact]
    public void Feedback_takes_the_back_key_for_itself_and_sends_a_mail_to_the_support_address()
    {
        MainMenuController.Instance.DisplaySettings();
        game.Wait(1);
        var settings = Scenes.Find<SettingPanelController>()!;
        // Spawned beside settings under the same parent; Back must then close feedback alone and
        // leave settings current.
        FeedbackController.Spawn(settings.Node.Parent!);
        game.Wait(1);
        game.Back();
        game.Wait(1);
        Assert.Null(Scenes.Find<FeedbackController>());
        Assert.Same(settings, UIController.Instance.GetCurrentUi());

        FeedbackController.Spawn(settings.Node.Parent!);
        game.Wait(1);
        game.Tap("feedback_send");
        // OriginalString keeps the percent encoding that the expected text contains, whereas
        // Uri.ToString would turn %20 back into spaces.
        Assert.StartsWith($"mailto:{ServiceSettings.Read().SupportAddress}?subject=Tastelune%20F%20Feedback_id_", Assert.Single(opened).OriginalString);
    }

    [Fact]
    public void The_terms_open_only_while_the_confirmation_is_on()
    {
        MainMenuController.Instance.Open(SubcribePanelView.Build);
        game.Wait(1);
        var popup = Scenes.Find<SubcribePanelController>()!;
        Assert.False(popup.openLinkBtn.Interactable);
        game.Tap("subscribe_terms");
        // The tap on the terms while the link is not interactable must request no address.
        Assert.Empty(opened);

        game.Tap("Confirm");
        Assert.True(popup.isConfirm && popup.openLinkBtn.Interactable);
        game.Tap("subscribe_terms");
        game.Tap("subscribe_policy");
        // Compares file names only, in the order tapped, so the test does not depend on where the
        // pages are hosted.
        Assert.Equal(["subscription.html", "privacy.html"], opened.Select(address => Path.GetFileName(address.LocalPath)));

        // A second tap on the same control takes the confirmation back and locks the terms again.
        game.Tap("Confirm");
        Assert.False(popup.openLinkBtn.Interactable);
    }
}
