namespace Tastelune.Game.Tutorials;

/// <summary>Leads back into the first level that gives its key only on the second pass.</summary>
public sealed class TutorialReplayGetKey : Component
{
    const int ReplayLevel = 11;
    const float StepSeconds = 0.5f;

    static DetailLevel Detail => MainMenuController.Instance.detailLevel;

    public static void Spawn(Node LevelPoint) =>
        MapPointer.Spawn(LevelPoint.Find<Button>()?.Node ?? LevelPoint, "menu_tutorial_replay", () =>
            MainMenuController.Instance.overlayCanvas.Add(new TutorialReplayGetKey().AsCurtain()).OnClickStep1());

    void OnClickStep1()
    {
        // A detail that is open already would stay on its own level.
        Detail.SetActive(false);
        LevelDataController.Instance.LoadLevel(1, ReplayLevel);
        Detail.InitPopup(ReplayLevel);
        if (Detail.Node.Active)
            After(StepSeconds, PointAtPlay);
        else
            End();
    }

    void PointAtPlay()
    {
        // Lifted out of the shade, as a second light.
        Detail.TutorialStarPosition.Order = Layers.Tutorial - Layers.Popup + 1;
        // The chef would stand in front of the stars, so the words hang beneath them instead.
        var words = new Image("ui/bubble").Sized(760, 190).With(
            Text("menu_tutorial_replay_play", Styles.Body.Sized(42)).Stretched(40, 24),
            new Image("ui/bubble-tail").Rotated(180).At(Edge.Top, 0, 7));
        Node.Add(SpotlightView.Build(Detail.BtnPlay.Node, key: null, OnClickStep2).Ordered(0)).Add(words);
        words.Node.WorldPosition = Detail.TutorialStarPosition.WorldPosition - new Vector2(0, 200);
    }

    /// <summary>The level takes the curtain down and unlocks the back key, unless the energy panel comes instead.</summary>
    void OnClickStep2()
    {
        Detail.TutorialStarPosition.Order = 0;
        Detail.ClickPlay();
        if (DataController.Instance is { Energy: <= 0 } data && !data.IsUnlimitedEnergy())
            End();
    }

    void End()
    {
        UIController.Instance.CanBack = true;
        Node.Destroy();
    }
}
