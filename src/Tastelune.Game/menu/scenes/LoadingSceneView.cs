/*
 * Builds the loading screen over a full-size blocker, with a bar that starts empty and is then
 * filled through LoadingSceneController.
 */
namespace Tastelune.Game.Menu;

static class LoadingSceneView
{
    /// <summary>
    /// SceneController waits this long, once the loading scene is in, before it unloads the
    /// previous scene.
    /// </summary>
    public const float FadeSeconds = 0.05f;

    public static void Build(Node root)
    {
        var loading = new LoadingSceneController
        {
            imgSlider = new Image("ui/bar-gold") { Fill = 0 },
            txtTips = Blank(Styles.Body),
        };
        root.Ordered(Layers.Loading).Add(loading.Stretched().And(new Blocker()).With(
            new Image("boot/loading"),
            Motion.Rays(900).At(0, 150).Faded(0.7f),
            new Image("boot/logo").At(0, 150).Bobbing(),
            ProgressBar(loading.imgSlider, 980, 64).At(0, -160),
            new Image("ui/spinner") { Color = Palette.Teal }.Sized(88).At(560, -160).And(new Rotate()),
            new Image("ui/card-light").Sized(1240, 150).At(0, -330).With(loading.txtTips.Stretched(44, 22))));
    }
}
