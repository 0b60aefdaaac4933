/*
 * Builds the points on the map's path: a level's point, the special-service point beside a
 * restaurant, and the star badges. Build lays every state's picture on one button, and
 * BtnSelectLevel.LoadItem later switches on those that fit the player's progress. The special
 * point needs no such call, as it hides itself on Start until it is earned.
 */
namespace Tastelune.Game.Menu;

static class LevelPointView
{
    /// <summary>
    /// Names the animator state that Build defines; whoever reveals a point has to play it by this
    /// name.
    /// </summary>
    public const string RevealTrigger = "Update";

    /// <summary>How far a point stands above its slot.</summary>
    public static readonly Vector2 Lift = new(0, 20);

    const float Side = 112;

    /// <summary>
    /// The caller still has to run LoadItem, which writes the number and picks the states. From 100
    /// on, the label's type shrinks from 46 to 38 to hold three digits.
    /// </summary>
    public static BtnSelectLevel Build(ZoneControler zone, int chapter, int level, int number)
    {
        var key = Icon("icons/key", 46).At(0, 9).Node;
        var point = new BtnSelectLevel
        {
            _ZoneController = zone,
            indexChapter = chapter,
            indexLevel = level,
            indexPoint = number,
            txtLevel = Blank(Styles.OnColor.Sized(number < 100 ? 46 : 38)),
            ani = new Animator(),
            starLevel = [.. Enumerable.Range(1, BtnSelectLevel.StageCount).Select(Stars)],
            key = key,
            _KeyNail = Group("KeyMarker", new Image("map/pin").Sized(70, 89).With(key).Bobbing(5, 1.6f)).At(0, 82),
            stateLock = Icon("map/point-locked", Side).Node,
            stateOpen = Icon("map/point-open", Side).Node,
            stateFull = Icon("map/point-passed", Side).Node,
            stateNow = Group("Now", Icon("fx/glow", 250).Breathing(0.12f), Ripple(), Icon("map/point-current", Side + 12)),
        };

        var button = BareButton(point.OnSelectLevel, Side + 12, Side + 12);
        // The order settles what covers what: a level with all its stars shows stateOpen and
        // stateFull together, and the later one hides the other. The number and the stars come
        // after every state.
        button.Named($"Level {chapter}-{level}").With(point.stateLock, point.stateOpen, point.stateFull, point.stateNow)
            .With(point.txtLevel.At(0, 7)).With(point.starLevel);
        // OnSelectLevel does nothing on a locked point, so this second handler gives the answer.
        // It reads isLock at the click, since LoadItem sets it only after the build.
        button.Clicked += () =>
        {
            if (point.isLock)
                Refuse(button);
        };
        // Grows the point from nothing, a little past full size and back. A visible key marker
        // stays out of it, having moved to another parent in AlignKey.
        point.ani.State(RevealTrigger, 0.35f, t => point.Node.Scale = new Vector2(Ease.OutBack(t)));
        return point.And(point.ani).At(Lift).With(button, point._KeyNail);
    }

    public static BtnSelectEndGameLevel BuildSpecial(EndGameLevelConfig config, int levelPlace)
    {
        var point = new BtnSelectEndGameLevel { _EndGameLevelConfig = config, _LevelPlace = levelPlace };
        return point.With(
            Motion.Rays(260),
            PictureButton(new Image("map/point-special"), point.OnSelectLevel).Named($"SpecialService {config._Chapter}")
                .With(Icon("icons/special-service", 78).At(0, 6).Swaying()),
            Motion.Sparkles(150, 150));
    }

    /// <summary>
    /// With two earned, stars 0 and 1 are filled and star 2 is empty, at x -38, 0 and 38; the
    /// middle one hangs 9 lower and the outer ones tilt by 14 either way.
    /// </summary>
    public static Node Stars(int earned) => Group("Stars", Enumerable.Range(0, BtnSelectLevel.StageCount).Select(star =>
        Icon(star < earned ? "icons/star" : "icons/star-empty", 46)
            .At((star - 1) * 38, star == 1 ? -58 : -49).Rotated((star - 1) * 14)));

    static Image Ripple()
    {
        const string Spread = "Spread";
        var ring = Icon("fx/ring", 128);
        // The ring is wholly clear at t = 1, which hides its jump back to the small size when the
        // loop restarts.
        return ring.And(new Animator { Initial = Spread }.State(Spread, 1.5f, loop: true, pose: t =>
            (ring.Node.Scale, ring.Node.Alpha) = (new Vector2(float.Lerp(0.9f, 1.7f, Ease.OutQuad(t))), 1 - t)));
    }

    /// <summary>
    /// Three full swings that die away: about 11 degrees at the first peak (t = 1/12), and exactly
    /// 0 at the end, so the button is left upright.
    /// </summary>
    static void Refuse(Button button) =>
        button.Animate(0.3f, t => button.Node.Rotation = 12 * (1 - t) * MathF.Sin(3 * MathF.Tau * t)).InRealTime();
}
