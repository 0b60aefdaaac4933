namespace Tastelune.Tools;

public sealed partial class Monkey
{
    const int FramesPerSecond = 60;

    static readonly string[] Typings = ["Sam", " ", "<color=#f00>", "{0}\"\\", "Zoë 料理 🍳", new('W', 80)];

    void Misbehave(int tapsLeft)
    {
        switch (random.Next(1000))
        {
            case < 10:
                LookAway();
                break;
            case < 14:
                JumpClock();
                break;
            case < 60:
                Remember("back");
                game.Back();
                break;
            case < 80:
                Scroll();
                break;
            case < 150:
                Remember("a stray tap");
                Tap(AnyPoint());
                break;
            case > 850 when way.IsOnMap:
                Explore();
                break;
            case < 260 when tapsLeft > 1:
                TapTwice();
                break;
            default:
                Tap(Aim());
                break;
        }
        if (game.Runtime.Input.WantsText)
            Type();
        Dawdle();
        if (game.Runtime.WantsToQuit || Chance(restlessness))
            Restart();
    }

    void Tap(Vector2 point)
    {
        Taps++;
        game.Tap(point);
    }

    /// <summary>On one spot or on two, at most a few frames apart, and at times within a single frame.</summary>
    void TapTwice()
    {
        var first = Aim();
        var second = Chance(0.6) ? first : Aim();
        var frames = random.Next(10);
        Remember($"(twice, {frames} frames apart)");
        Taps++;
        game.Runtime.Input.PointerDown(0, first);
        game.Runtime.Input.PointerUp(0, first);
        game.Wait(frames * GameDriver.FrameSeconds);
        Tap(second);
    }

    /// <summary>A target within reach, the likelier the less its kind has been tried; any point when there is none.</summary>
    Vector2 Aim()
    {
        var choices = game.Tappables().ConvertAll(found => (Kind: KindOf(found.Target), found.Point));
        if (choices.Count == 0)
            return AnyPoint();
        var (kind, point) = choices.MinBy(choice => DrawLot(choice.Kind));
        Visits[kind] = Visits.GetValueOrDefault(kind) + 1;
        Remember(kind);
        return point;
    }

    /// <summary>The lowest lot wins.</summary>
    double DrawLot(string kind) => -Math.Log(random.NextDouble()) * Math.Sqrt(1 + Visits.GetValueOrDefault(kind));

    /// <summary>Scrolls to something on the island, most of which is out of sight.</summary>
    void Explore()
    {
        Remember("a look around");
        var kind = game.Zone.Node.FindAll<PointerTarget>().GroupBy(KindOf).MinBy(kind => DrawLot(kind.Key))!.ToList();
        way.TurnWheelTo(kind[random.Next(kind.Count)]);
        game.Wait(Wayfinder.GlanceSeconds);
    }

    /// <summary>Numbered things, such as the level points, are all of one kind.</summary>
    static string KindOf(PointerTarget target)
    {
        var name = string.Concat(Wayfinder.NameOf(target).Where(char.IsLetter));
        return target.Node.GetInParents<UIView>() is { } popup ? $"{popup.GetType().Name}/{name}" : name;
    }

    Vector2 AnyPoint() => (new Vector2(random.NextSingle(), random.NextSingle()) - Edge.Center) * Canvas.Size;

    void Scroll()
    {
        Remember("a scroll");
        if (Chance(0.5))
            game.Drag(AnyPoint(), AnyPoint(), frames: random.Next(1, 20));
        else
            game.Runtime.Input.Wheel(AnyPoint(), new Vector2(0, random.Next(-8, 9)));
    }

    void Type()
    {
        Remember("typing");
        game.Runtime.Input.Type(Typings[random.Next(Typings.Length)]);
        for (var presses = random.Next(4); presses > 0; presses--)
            game.Runtime.Input.Press(Chance(0.7) ? EditKey.Backspace : EditKey.Enter);
    }

    /// <summary>Mostly a few frames; longer where little can be done, so that few taps are lost on loading screens and ads.</summary>
    void Dawdle()
    {
        var isWaiting = SceneController.Instance.isLoading || game.Ad is not null;
        var frames = Chance(isWaiting ? 0.5 : 0.04) ? 3 * FramesPerSecond : FramesPerSecond / 2;
        game.Wait(random.Next(frames) * GameDriver.FrameSeconds);
    }

    void LookAway()
    {
        Remember("a pause");
        game.Runtime.SetPaused(true);
        game.Wait(random.NextDouble());
        if (Chance(0.5))
            JumpClock();
        game.Runtime.SetPaused(false);
        if (Chance(0.5))
            game.Runtime.ReturnToForeground();
    }

    void JumpClock()
    {
        var jump = AnyWhile() * (Chance(0.2) ? -1 : 1);
        Remember($"{jump.TotalHours:+0.##;-0.##} h");
        game.MoveClock(jump);
    }

    void Restart()
    {
        Remember("a restart");
        Errors.Restart(AnyWhile());
    }

    /// <summary>From a second to three weeks, every order of magnitude as likely as the next.</summary>
    TimeSpan AnyWhile() => TimeSpan.FromSeconds(Math.Pow(TimeSpan.FromDays(21).TotalSeconds, random.NextDouble()));
}
