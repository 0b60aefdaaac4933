namespace Tastelune.Game.Progression;

static class DailyMissionButtonView
{
    /// <summary>Gives the HUD's button its bubble.</summary>
    public static void Dress(MenuButton button)
    {
        var controller = new ButtonDalyMission
        {
            noti = button.Badge,
            bg = new Node("Bubble"),
            icon = new Image(),
            dailyMissionName = Blank(GoalViews.DetailStyle),
            bar = ProgressMeter.Build(480),
        };
        var card = GoalViews.Notice(controller.icon, controller.dailyMissionName, controller.bar);
        // The card lies to the right of its holder, so that it grows out of the button.
        button.And(controller).With(controller.bg.At(86, 6).Hidden().With(card.At(card.Node.Size.X / 2, 0)));
    }

    public static TutorialDailyMission Tutorial()
    {
        var (focus, anywhere) = (new Button(), new Button());
        var giftTrack = new Node("GiftTrack").Sized(1420, 168).At(0, 306);
        var tutorial = new TutorialDailyMission
        {
            _ObjFocus = focus.Node,
            step1 = GoalViews.Spotlight(focus, "daily_missions_tutorial_1"),
            step2 = anywhere.Named("Understood").Stretched().And(new ButtonClickAudio(anywhere)).Hidden()
                .With(new Shade(Palette.Dim) { Hole = giftTrack, HoleShape = "ui/rounded" }.Stretched(), giftTrack,
                    GoalViews.Speech("daily_missions_tutorial_2", () => giftTrack.WorldRect,
                        keepClear: () => Scenes.Find<DailyMissionPanel>()?.RowsArea ?? default)).Node,
        };
        focus.Clicked += tutorial.OnClickStep1;
        anywhere.Clicked += tutorial.OnClickStep2;
        return tutorial.Stretched().Ordered(Layers.Tutorial).With(tutorial.step1, tutorial.step2);
    }
}
