/*
 * Builds two overlays for RestaurantCollection: the welcome to a zone, returned as an Animator for
 * the caller to play in and out, and the ferry tutorial, built onto a node that the caller
 * supplies and destroys.
 */
namespace Tastelune.Game.Menu;

static class ZoneOverlayViews
{
    public static Animator Introduction(int zone)
    {
        var card = Popup.Bare(new QuickPopupController(),
            Motion.Rays(1100).At(0, 60),
            Motion.Confetti().At(0, -100),
            new Image(ZoneLayout.PictureOf(zone)).At(0, 60).Bobbing(),
            Ribbon(Composed(() => Loc.Format("zone_welcome", ZoneLayout.NameOf(zone)), Styles.Title), 1100).At(0, -270));
        // Relies on Popup.Bare having given the node an Animator; the caller plays it without a
        // null check.
        return card.Named("ZoneIntroduction").Node.Get<Animator>()!;
    }

    public static void FillSwitchTutorial(Node overlay, Action onClick) => overlay.Ordered(Layers.Tutorial).With(
        Dimmer(),
        new Rig("cast/chef", "talk").At(-520, -110),
        new Image("ui/bubble").Sized(880, 180).At(160, 280).With(Text("zone_switch_tutorial", Styles.Body).Stretched(44, 26)),
        Motion.Rays(700).At(160, -90),
        ZoneView.Ferry("map_next_island", onClick).Named("SwitchZoneTutorialButton").At(160, -110),
        new Rig("cast/hand", "click").At(330, -320));
}
