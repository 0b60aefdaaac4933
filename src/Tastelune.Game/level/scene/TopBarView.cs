/*
 * Lays out the HUD strip of a level. BoosterIcons, BoosterSlots and Celebration make parts that
 * LevelSceneView stores in the GameController; Build then needs that controller with its parts
 * set, registers the animation states under the names GameController defines and places everything
 * along the top edge. The class keeps no state, so later changes go through the controller's
 * references.
 */
namespace Tastelune.Game.Level;

/// <summary>The strip along the top of a level: limit, objective, condition, combo, active boosters and the pause button.</summary>
static class TopBarView
{
    public const float IconSide = 104;

    const float Y = -58;
    const float BarWidth = 520;
    const float BoosterSide = 72;

    public static BoosterItem[] BoosterIcons() =>
    [
        Booster(ItemType.Anti_OverCook, "icons/anti-burn"),
        Booster(ItemType.Double_Coin, "icons/double-coin"),
        Booster(ItemType.Instant_Cook, "icons/instant-cook"),
        Booster(ItemType.AutoServe, "icons/auto-serve"),
    ];

    public static GameplayUIBoostGroup BoosterSlots()
    {
        // The slots lie 76 apart, at 0, 76, 152 and 228, one for each of the four boosters.
        Node[] slots = [.. Enumerable.Range(0, 4).Select(slot => new Node("Slot").At(slot * (BoosterSide + 4), 0))];
        return new GameplayUIBoostGroup { _ListBoostPosition = slots }.With(slots);
    }

    /// <summary>
    /// Starts hidden; Build hangs it on the progress bar's image.
    /// </summary>
    public static Node Celebration() => Screen("Celebration",
        new Image("ui/bar-gold").Stretched(),
        Motion.Sparkles(BarWidth, 70),
        Icon("icons/tick", 76).At(Edge.Right, -14, 4).Breathing()).Hidden();

    public static Node Build(GameController game)
    {
        var (icon, limit) = (game.objectiveIcon, game.limitText);
        // Swells the icon to 1.25 times its size and back within 0.2 seconds.
        game.ObjecttiveIconAnim.State(GameController.ScaleObject, 0.2f, t => icon.Scaled(1 + 0.25f * Ease.ThereAndBack(t)));
        // Loops once a second, growing the number by 22% and tinting it from white to coral and
        // back.
        game.limitedTextAnimator.State(GameController.Flicker, 1, loop: true, pose: t =>
            limit.Scaled(1 + 0.22f * Ease.ThereAndBack(t)).Color = Color.Lerp(Color.White, Palette.Coral, Ease.ThereAndBack(t)));
        game.objectiveProgress.With(game.progressSkeleton);

        var hud = Screen("TopBar",
            game._BoostItemPosition.At(Edge.TopLeft, 56, Y).With(game.boosterItems.Select(item => item.booster)),
            new Image("ui/pill").Named("Limit").Sized(220, 72).At(Edge.Top, -470, Y).With(
                limit.Sized(130, 60).At(28, 0).And(game.limitedTextAnimator),
                game.limitIcon.Sized(IconSide).At(-92, 0)),
            ProgressBar(game.objectiveProgress, BarWidth, 68, game.objectiveProgressText).Named("Objective").At(Edge.Top, -20, Y).With(
                icon.Sized(IconSide).At(-BarWidth / 2, 0).And(game.ObjecttiveIconAnim)),
            Group("Condition", game.conditionIcon.Sized(IconSide)).At(Edge.Top, 330, Y),
            game.comboBar.At(Edge.Top, 590, Y),
            RoundButton("icons/glyph-pause", Tone.Teal, game.OnClickPause, 104).Named("Pause").At(Edge.TopRight, -70, Y - 4));
        if (DataController.Instance.IsTestUser)
            hud.Add(new Button(game.OnClickCompleteLevel).Named("CompleteLevel").Sized(110).At(Edge.TopLeft, 55, -55));
        return hud.Ordered(Layers.Hud);
    }

    /// <summary>
    /// The item's number goes into the BoosterItem with a hidden node, so an icon stays out of
    /// sight until something activates it.
    /// </summary>
    static BoosterItem Booster(ItemType item, string picture) =>
        new((int)item, Icon("ui/round-violet", BoosterSide).With(Icon(picture, BoosterSide * 0.74f).At(0, 2)).Hidden().Node);
}
