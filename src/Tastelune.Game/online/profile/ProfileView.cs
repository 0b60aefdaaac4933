/*
 * Assembles the profile panel and turns the menu's plain button into the profile button. Build
 * creates the parts the controller needs, hands them over through its initializer, then attaches
 * the handlers that need the finished controller and lays everything out in a frame. The panel is
 * not filled or opened here: the caller must place it and then call Init, as ProfileController
 * does.
 */
namespace Tastelune.Game.Online;

public static class ProfileView
{
    const float BookGap = 10;

    /// <summary>The shelf shows this many whole books and rests on whole books, so that no sliver of the next shows at its end.</summary>
    const int BooksInSight = 6;

    /// <summary>Makes the profile button of the menu's plain one.</summary>
    public static void Dress(Button button, Portrait portrait)
    {
        // The node shown on the button is the one the controller switches, and it stays hidden
        // until the controller's Start reads the stored notice.
        var badge = Badge().At(50, 48).Breathing().Hidden().Node;
        button.With(portrait, badge).And(new ProfileController { profileNotify = badge });
    }

    public static ProfilePanelController Build()
    {
        // Restaurants count from 1 and this array from 0, so restaurant 3 is at index 2. The
        // controller relies on that order when it picks the book to focus.
        CertificateItemController[] books = [.. Enumerable.Range(1, DataController.MAX_RESTAURANT).Select(CertificatePopupViews.Item)];
        // One book and one gap. Six pitches less a gap fit six books and the five gaps between
        // them, and snapping by the same pitch keeps book edges on the view's edges.
        var pitch = books[0].Node.Size.X + BookGap;
        var login = TextButton("common_sign_in", Tone.Teal, null, 300).Named("SignIn");
        var panel = new ProfilePanelController
        {
            loginBtn = login.Node,
            portrait = Portrait.Build(270),
            nameTxt = Blank(Styles.Heading.Sized(56).Aligned(Align.Start) with { Wraps = false }),
            statistics = StatisticsCard.Build(columns: 2, width: 500, height: 96),
            certiText = TitleLine.Build(470),
            shelf = ScrollFades.On(new ScrollView(Axis.Horizontal, Row(BookGap, books)) { SnapEvery = pitch }, Axis.Horizontal,
                ScrollFades.CardFace),
            certis = books,
        };
        login.Clicked += panel.OnClickLogin;
        var edit = BareButton(panel.OnClickAvatar, 280, 280).Named("EditProfile").With(
            panel.portrait.Swaying(2), Icon("ui/round-teal", 90).At(104, -96).With(Icon("icons/glyph-edit", 54).At(0, 3)));

        return Popup.Framed(panel, Text("profile_title", Styles.Title), 1560, 940, panel.OnHide,
            edit.At(-530, 220),
            login.At(-530, 40),
            panel.nameTxt.Sized(500, 76).At(-75, 322),
            BareButton(panel.OnClickAvatar, 470, 92).Named("EditTitle").With(panel.certiText).At(440, 322),
            panel.statistics.At(170, 162),
            Text("profile_certificates", Styles.Heading.Sized(40)).At(0, 12),
            Card(1400, 360, panel.shelf.Sized(BooksInSight * pitch - BookGap, 330)).At(0, -205));
    }
}
