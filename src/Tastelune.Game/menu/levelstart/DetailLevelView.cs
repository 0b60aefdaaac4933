/*
 * Builds the level detail popup and the Play button, which the level list uses too. Build creates
 * the DetailLevel with its parts, hooks up the buttons and places everything in a frame that
 * starts hidden. After that DetailLevel fills in the title, emblem, goals and stars each time it
 * shows a level.
 */
namespace Tastelune.Game.Menu;

public static class DetailLevelView
{
    const float Width = 1280;
    const float Height = 930;

    /// <summary>Switched off until a level is chosen.</summary>
    public static DetailLevel Build()
    {
        var detail = new DetailLevel
        {
            txtTitle = Blank(Styles.Title),
            txtEndGameModeDecription = Blank(Styles.Body),
            Emblem = Icon(null, 220),
            Goals = LevelGoals.Build(),
            Stars = StageStars.Build(),
            Milestone = MilestoneGauge.Build(250),
            // The word has what the icon leaves of the face, and shrinks to it where it runs long.
            BtnUpgrade = FaceButton(Tone.Teal, null, 330,
                    Row(8, Icon("icons/upgrade", 68), Text("detail_upgrade", Styles.OnColor with { SmallestSize = 20 }).Sized(200, 64)))
                .Named("Upgrade"),
            BtnPlay = PlayButton(null),
            iconNotiUpgrade = Badge().Breathing(0.12f).Node,
            btnCheat = TextButton("detail_cheat", Tone.Coral, null, 240),
        };
        // Hooked up once the detail exists, as the handlers are its own methods; PlayButton takes
        // null for the same reason.
        detail.BtnPlay.Clicked += detail.ClickPlay;
        detail.BtnUpgrade.Clicked += () => detail.ClickUpgrade(checkRes: false);
        detail.btnCheat.Clicked += detail.CheatGame;

        // The stars and the end game description share the spot at 215, 285. DetailLevel.Show
        // switches one on and the other off by OnEndGameMode, so they don't overlap.
        Popup.Framed(detail, detail.txtTitle, Width, Height, detail.OnHide,
            Card(400, 400,
                detail.Emblem.At(0, 70).Bobbing(5),
                Text("detail_star_reward", Styles.Caption).Sized(360, 40).At(0, -72),
                detail.Milestone.At(-10, -135)).At(-375, 170),
            detail.Stars.At(215, 285),
            detail.txtEndGameModeDecription.Sized(700, 150).At(215, 285),
            detail.Goals.At(215, 72),
            Text("detail_boosters", Styles.Caption.Sized(32)).At(0, -66),
            BoosterSlotView.BuildRow(detail).At(0, -180),
            Row(40, detail.BtnUpgrade.With(detail.iconNotiUpgrade.At(Edge.TopRight, -14, -12)), detail.BtnPlay).At(0, -345),
            detail.btnCheat.At(Edge.BottomLeft, 40, 40),
            SeasonDecoration.Halloween().At(Edge.Left, -70, -110),
            SeasonDecoration.Christmas().At(Edge.Right, 70, -110));
        return detail.Named("DetailLevel").Hidden();
    }

    /// <summary>Play, with what it costs at the moment.</summary>
    public static Button PlayButton(Action? onClick)
    {
        // Has no picture until the first Update of EnergyCost, which is attached to the same
        // button.
        var cost = Icon(null, 76);
        return FaceButton(Tone.Green, onClick, 440, Row(16, Text("common_play", Styles.Title), cost).Breathing(0.03f), 132)
            .And(new EnergyCost(cost)).Named("Play");
    }

    sealed class EnergyCost(Image icon) : Component
    {
        /// <summary>
        /// Read again on each update, so the icon changes when unlimited energy starts or runs out,
        /// even while the popup stays open.
        /// </summary>
        protected override void Update() =>
            icon.Picture = DataController.Instance.IsUnlimitedEnergy() ? "icons/energy-unlimited" : "icons/energy";
    }
}
