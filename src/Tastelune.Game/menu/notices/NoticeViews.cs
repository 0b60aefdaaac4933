/*
 * Builds the menu's notices and wires their buttons to the panels' own methods. Each panel is made
 * before its tree, so that the tree can refer to its methods and labels; the two framed ones share
 * Question. The toast appears when its Show is called, while the other panels open themselves in
 * Start.
 */
namespace Tastelune.Game.Menu;

public static class NoticeViews
{
    public static ItemMessagePanel Toast()
    {
        var toast = new ItemMessagePanel { itemMessage = Blank(Styles.Body.Sized(42)) };
        // The button is three times the largest canvas width, so that a tap beside the bubble
        // closes the toast too.
        return Popup.Bare(toast,
            new Button(toast.OnHide).Named("Toast").Sized(3 * Canvas.Largest.X),
            new Image("ui/bubble").Sized(1080, 250).With(
                Icon("icons/info", 140).At(Edge.Left, 120, 4).Swaying(),
                toast.itemMessage.Sized(800, 180).At(85, 4)),
            Text("menu_tap_to_close", Styles.Tag).At(0, -175).Breathing()).Ordered(Layers.Toast);
    }

    public static InternetWaringPanel InternetWarning()
    {
        var panel = new InternetWaringPanel();
        return Question(panel, "setting_account_warn_tittle", "des_no_internet", Icon("icons/warning", 190).Swaying(),
            TextButton("common_ok", Tone.Green, panel.OnClickClose));
    }

    public static PopupUpdate Update()
    {
        var panel = new PopupUpdate();
        var installed = Blank(Styles.Caption);
        // The same label stands under the logo and goes to EnableVersionApp. Closing the frame
        // equals the later button: both end in OnclickUpdate(false), which marks the version as
        // answered.
        return Question(panel, "update_title", "update_question",
            Group("Logo", new Image("boot/logo").Sized(240, 217).At(0, 15).Bobbing(5), installed.At(0, -120))
                .And(new EnableVersionApp(installed)),
            TextButton("update_later", Tone.Teal, () => panel.OnclickUpdate(false)),
            TextButton("update_now", Tone.Green, () => panel.OnclickUpdate(true)));
    }

    public static UnlockNewRestaurantController NewRestaurant()
    {
        // Picture and name are blank until Init fills them in.
        var panel = new UnlockNewRestaurantController { resIcon = Icon(null, 540), resName = Blank(Styles.Prize.Sized(72)) };
        return Popup.Bare(panel,
            Motion.Rays(1200).At(0, 60),
            Motion.Confetti().At(0, -100),
            panel.resIcon.At(0, 70).Breathing(0.02f, 2),
            Motion.Sparkles(800, 560).At(0, 70),
            Ribbon(Text("menu_new_restaurant", Styles.Title), 1000).At(0, 410),
            panel.resName.Sized(1200, 100).At(0, -250),
            TextButton("common_continue", Tone.Green, panel.OnHide, 420).At(0, -400));
    }

    public static Node NewRestaurantEffect() => Group("NewRestaurantEffect", Motion.Sparkles(420, 380), Motion.Confetti()).Ordered(1);

    /// <summary>
    /// The frame closes through panel.OnHide, so each panel's override decides what closing without
    /// an answer means.
    /// </summary>
    static T Question<T>(T panel, string titleKey, string key, IElement picture, params Button[] answers) where T : UIView =>
        Popup.Framed(panel, Text(titleKey, Styles.Title), 1040, 640, panel.OnHide,
            picture.At(-310, 65),
            Text(key, Styles.Body.Sized(42)).Sized(580, 260).At(130, 65),
            Row(36, answers).At(0, -190));
}
