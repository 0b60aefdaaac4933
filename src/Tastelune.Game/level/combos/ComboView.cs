/*
 * Builds what the player sees of a combo: the bar with its lamps, the burst for a paid step and
 * the floating bonus. Bar hands the controller the same images that it lays out, so the controller
 * only has to show, hide and fill them. Burst and BonusText share their motion through Rising,
 * which removes nothing; their lifetimes are set in SpawnComboEffect and ComboTextController.
 */
namespace Tastelune.Game.Level;

static class ComboView
{
    const string Rise = "Rise";
    const float LampStep = 58;

    static readonly ParticleStyle Sparks = new("fx/sparkle")
    {
        Life = (0.4f, 0.8f),
        Size = (18, 36),
        Direction = (10, 170),
        Speed = (260, 620),
        Spin = (-240, 240),
        Gravity = 420,
        Drag = 2,
        Colors = [Palette.Gold, Color.White, Palette.Coral],
    };

    public static ComboBarController Bar()
    {
        var bar = new ComboBarController
        {
            comboCountDown = new Image("ui/bar-gold") { Fill = 0 },
            comboLevels = [.. Enumerable.Range(0, ComboBarController.LongestCombo).Select(_ => Icon("icons/combo-flame", 60).Hidden())],
        };
        // Each lamp lies on an unlit flame that stays in view while the lamp is hidden. The five
        // stand at -116, -58, 0, 58 and 116.
        return bar.Named("ComboBar").Sized(340, 72).With(
                new Image("ui/pill").Stretched(),
                bar.comboCountDown.Sized(280, 18).At(0, -34))
            .With(bar.comboLevels.Select((lamp, i) =>
                new Image("icons/combo-flame-out").Sized(52).At((i - 2) * LampStep, 3).With(lamp)));
    }

    public static Node Burst(int combo)
    {
        // A combo of 3 gets size 48 and 15 sparks, one of 5 gets size 60 and 25.
        var title = Composed(() => Loc.Format("level_combo", combo), Styles.Prize.Sized(30 + 6 * combo));
        return Group("Combo", new Particles(Sparks with { Burst = 5 * combo }), Rising(title, 1.1f, from: 16));
    }

    public static ComboTextController BonusText()
    {
        var text = new ComboTextController { comboText = Blank(Styles.Action.In(Palette.Lime)) };
        return text.With(Rising(Row(6, Icon("icons/coin", 52), text.comboText), 1.1f, from: -36));
    }

    /// <summary>
    /// Climbs 36 from its start, so a bonus from -36 ends at 0, and fades over the last quarter of
    /// the time.
    /// </summary>
    static Node Rising(IElement element, float seconds, float from) =>
        element.Node.And(new Animator { Initial = Rise, UsesGameTime = true }.State(Rise, seconds, t => element
            .At(0, from + 36 * Ease.OutCubic(t))
            .Scaled(Ease.OutBack(Ease.Between(t, 0, 0.18f)))
            .Faded(1 - Ease.Between(t, 0.75f, 1))));
}
