/*
 * Gallery shots of the game's start and of two popups. Each shot pairs a name with a script that
 * drives the game to the moment to be pictured. The first two only wait while the start-up runs by
 * itself, whereas the others call OpenStage first and then bring up a loading screen, a notice or
 * the KitSampler popup. KitSampler lays out sample widgets in one frame, with handlers that are
 * empty or null, as no script here taps them.
 */
using static Tastelune.Game.Theme.Kit;

namespace Tastelune.Tools;

sealed class BootShots : IGalleryPage
{
    public IEnumerable<Shot> Shots =>
    [
        new("boot-first", game => game.Wait(1)),
        new("boot-splash", game =>
        {
            game.WaitForScene(SceneCatalog.Splash);
            game.Wait(1.5);
        }),
        new("boot-loading", game =>
        {
            SceneController.Instance.LoadScene(game.OpenStage().Name, saveData: false);
            // Until a loading screen exists, Current is null and the comparison is false, so this
            // one wait covers both its appearance and the filling of its bar.
            game.WaitUntil(() => LoadingSceneController.Current?.imgSlider.Fill > 0.8f);
        }),
        new("popup-notice", game =>
        {
            game.OpenStage();
            UIController.Instance.ShowNotiFy(NotifyType.FullEnergy);
            game.Wait(1);
        }),
        new("popup-kit", game =>
        {
            game.OpenStage().Add(KitSampler());
            game.Wait(1);
        }),
    ];

    static Animator KitSampler()
    {
        var disabled = TextButton("common_claim", Tone.Green, null, 280);
        disabled.Interactable = false;
        // The range takes the first four tones, and the disabled button makes a fifth in that row.
        return Popup.Framed(new Animator(), Text("game_title", Styles.Title), 1700, 920, () => { }, Column(34,
            Row(24, [.. Enum.GetValues<Tone>()[..4].Select(tone => TextButton("common_play", tone, null, 280)), disabled]),
            Row(24, [
                .. Enum.GetValues<Tone>().Select(tone => RoundButton("icons/glyph-play", tone, null)),
                FaceButton(Tone.Violet, null, 260, Row(8, Icon("icons/ruby", 64), new Label("40", Styles.Action)))
                    .With(Badge().At(Edge.TopRight, -10, -10)),
                Switch(true, _ => { }),
                Switch(false, _ => { })]),
            Row(70,
                Counter("icons/coin", new Label("1,240", Styles.OnColor)),
                ProgressBar(new Image("ui/bar-green") { Fill = 0.6f }, 360, caption: new Label("150/250", Styles.Tag)),
                Slide(280, 0.4f),
                Field(360, "common_sign_in")),
            Row(24,
                Card(620, 230,
                    Composed(() => $"{Loc.Get("tip0")} <color=#297B0B>{Loc.Get("win_title")}</color>", Styles.Body).Stretched(30, 20)),
                Card(230, 230, new Image("icons/clock") { FillFrom = FillFrom.Radial, Fill = 0.7f }.Sized(170)),
                Card(230, 230, new Image("icons/pudding") { Grey = true }.Sized(170)),
                Card(230, 230, new Image("ui/tile-violet") { Mask = "ui/circle" }.Sized(140)))).At(0, -10));
    }
}
