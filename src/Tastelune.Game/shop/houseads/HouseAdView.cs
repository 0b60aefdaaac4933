/*
 * Lays out a house ad's screen: a poster that pops in over a dark, glowing ground, with the
 * controls that suit the ad's kind. Every button here calls Dismiss, so a full viewing is reported
 * only by the screen's own countdown.
 */
namespace Tastelune.Game.Shop;

static class HouseAdView
{
    const int PosterCount = 3;

    static readonly Color Night = Color.Hex("#1c1230");

    public static HouseAdScreen Build(HouseAd ad)
    {
        var screen = new HouseAdScreen(ad) { progress = new Image("ui/bar-gold") { Fill = 0 }, secondsLeft = Blank(Styles.Action) };
        // An ad that names no poster gets one of 1 to 3, moving on with its serial and the day:
        // serial 4 on day 100 gives 1 + 104 % 3 = 3.
        var poster = Poster(ad.Poster > 0 ? ad.Poster : 1 + (ad.Serial + Clock.Now.DayOfYear) % PosterCount).At(0, 50);
        // OutBack runs past 1 before it settles, so the poster briefly grows beyond full size.
        var intro = new Animator { Initial = Popup.Appear }
            .State(Popup.Appear, 0.3f, t => poster.Node.Scale = new Vector2(float.Lerp(0.9f, 1, Ease.OutBack(t))));

        screen.Named("HouseAd").Stretched().Ordered(Layers.System).And(intro).With(
            new Shade(Night).Sized(3 * Canvas.Largest.X).And(new Blocker()),
            new Image("fx/glow") { Color = Palette.DeepTeal }.Sized(2300).Faded(0.6f),
            poster,
            new Image("ui/pill").Sized(130, 68).At(Edge.TopLeft, 110, -80).With(Text("ad_label", Styles.OnColor)));
        if (ad.Kind != AdKind.Rewarded)
        {
            return screen.With(
                CloseButton(screen.Dismiss).Named("CloseAd").At(Edge.TopRight, -100, -90),
                TextButton("common_continue", Tone.Green, screen.Dismiss, 420).Named("LeaveAd").At(0, -460));
        }
        // The bar and the number are the screen's own, which its Update moves on.
        return screen.With(Row(28,
            Icon("icons/gift", 110).Swaying(8, 1.2f),
            ProgressBar(screen.progress, 760, 64, Text("ad_watch_for_reward", Styles.Tag)),
            Icon("ui/round-teal", 96).With(screen.secondsLeft.Sized(70).At(0, 4)),
            TextButton("ad_skip", Tone.Coral, screen.Dismiss, 260).Named("SkipAd")).At(0, -460));
    }

    static Image Poster(int number) => new Image("ui/card-light").Sized(1440, 830).With(
        new Rig($"ads/house-{number}", "animation") { UsesRealTime = true },
        Text($"ad_{number}_name", Styles.Heading.Sized(58)).Sized(330, 190).At(448, 100),
        Text($"ad_{number}_slogan", Styles.Body).Sized(330, 220).At(448, -115));
}
