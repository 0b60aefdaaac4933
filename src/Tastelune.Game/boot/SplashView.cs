namespace Tastelune.Game.Boot;

/// <summary>The first scene, the splash, and the seaside that the login shares with it.</summary>
public static class SplashView
{
    const string Music = "music/splash";
    const float IntroSeconds = 1.8f;

    /// <summary>Only small pictures, so that the window has something to show at once while the splash is rasterised.</summary>
    public static void BuildFirstScene(Node root)
    {
        var splash = new SplashController();
        var emblem = new Image("boot/logo");
        var intro = new Animator { Initial = "Intro" }
            .State("Intro", 0.7f, t => emblem.Node.Scale = new Vector2(Ease.OutBack(t)))
            .Event("Intro", 0, () =>
            {
                AudioController.Instance.PlayMusic(Music, isLoop: true);
                Art.Preload(Seaside());
                splash.Run(SplashController.DelayLoadLogin());
            });
        root.With(splash.And(intro).With(
            new Shade(Palette.DeepTeal).Sized(Canvas.Largest.X, Canvas.Largest.Y),
            new Image("fx/glow") { Color = Palette.Teal }.Sized(1100),
            emblem,
            Motion.Sparkles(700, 600)));
    }

    public static void BuildSplash(Node root)
    {
        var title = Title();
        var curtain = new Shade(Palette.DeepTeal).Stretched();
        var rest = title.Y;
        var intro = new Animator { Initial = "Intro" }
            .State("Intro", IntroSeconds, t =>
            {
                curtain.Node.Alpha = 1 - Ease.Between(t, 0, 0.2f);
                title.Y = float.Lerp(-60, rest, Ease.OutBack(Ease.Between(t, 0, 0.45f)));
            })
            .Event("Intro", 1, SplashController.LoadSplashScene);
        root.With(Seaside(), curtain, title, new SplashController().And(intro));
    }

    /// <summary>The town, with clouds, gulls and a boat. They move by the real clock, so a change of scene does not jolt them.</summary>
    public static Node Seaside()
    {
        var boat = new Image("boot/boat").Scaled(0.55f).Swaying(3);
        return Group("Seaside",
            new Image("boot/splash"),
            Flying(new Image("boot/cloud-1"), -700, 400, speed: 14),
            Flying(new Image("boot/cloud-2"), 560, 300, speed: 20),
            Flying(new Image("boot/gull").Bobbing(14, 1.6f), -900, 210, speed: 70),
            Flying(new Image("boot/gull").Scaled(0.7f).Bobbing(10, 1.3f), -1040, 270, speed: 66),
            boat.At(150, -80));

        static Image Flying(Image thing, float x, float y, float speed) => thing.At(x + speed * (float)Time.RealNow, y).Drifting(speed);
    }

    public static Node Title() => Group("Title",
        Icon("boot/logo", 330).At(0, 100),
        Text("game_title", Styles.OnColor.Sized(170).In(Palette.Gold)).At(0, -110),
        Motion.Sparkles(1000, 380)).At(0, 240);
}
