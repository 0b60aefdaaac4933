namespace Tastelune.Tools;

/// <summary>Finds the way back to the map from anywhere, by taps and the back key, without buying or watching anything.</summary>
public sealed class Wayfinder(GameDriver game)
{
    /// <summary>Long enough for a popup to open or close.</summary>
    public const double GlanceSeconds = 0.3;

    const double LongestWay = 240;

    /// <summary>The buttons that put something away, the most wanted first.</summary>
    static readonly string[] Dismissals =
    [
        "LeaveAd", "SkipAd", "CloseAd", "CancelPurchase", "CancelSignIn", "CancelRequest", "Agree", "ClaimReward", "Continue", "ToMenu",
        "Focus", "Understood", "common_continue", "common_ok", "update_later", "Toast", "profile_discard",
        "CloseCertificate", "CloseOwned", "Close", "Back", "Stay",
        // A popup whose claim is due can be left only by claiming, and the double tokens' popup while they run only by Go.
        "Claim", "season_go_challenge",
    ];

    static readonly string[] WaysOut = ["ConfirmLeave", "Leave", .. Dismissals, "Pause"];

    static bool IsChangingScene => SceneController.Instance.isLoading || Scenes.IsBusy;

    /// <summary>The map is in front, its time runs, and it takes taps.</summary>
    public bool IsOnMap => MainMenuController.Current is { IsMapInFront: true, zoneControler: not null } && Time.Scale == 1
        && game.Runtime.Input.HitTest(Vector2.Zero)?.Node.GetInParents<ZoneControler>() is not null;

    public void ReachMap() => Pursue("the map", () => IsOnMap, StepBack);

    /// <summary>Keeps making moves until a goal is reached; one that stays out of reach is a dead end.</summary>
    public void Pursue(string goal, Func<bool> isReached, Action move, double seconds = LongestWay)
    {
        for (var isOver = game.Patience(seconds); !isReached(); move())
        {
            if (isOver())
                throw new TimeoutException($"No way to {goal}.");
        }
    }

    /// <summary>Sits out a loading screen or does what a tutorial asks; false when neither is in the way.</summary>
    public bool GiveWay()
    {
        if (game.Ad is not null)
            return TryTap(Dismissals) || Glance();
        return IsChangingScene ? Glance() : game.FollowTutorial();
    }

    /// <summary>Closes whatever is in front, or gives up the level.</summary>
    public void StepBack() => Retreat(WaysOut);

    /// <summary>Closes whatever is in front, but stays in the level.</summary>
    public void Dismiss() => Retreat(Dismissals);

    /// <summary>Taps the first of these buttons that is within reach, if any is, and lets it take effect.</summary>
    public bool TryTap(params ReadOnlySpan<string> names)
    {
        var tappables = game.Tappables();
        foreach (var name in names)
        {
            if (tappables.FindLast(found => NameOf(found.Target) == name) is not (not null, var point))
                continue;
            game.Tap(point);
            return Glance();
        }
        return false;
    }

    /// <summary>Taps something on the map, or if it is out of reach turns the wheel towards it.</summary>
    public void Approach(IElement element)
    {
        if (game.TapPoint(element) is { } point)
            game.Tap(point);
        else
            TurnWheelTo(element);
        Glance();
    }

    public void TurnWheelTo(IElement onMap)
    {
        const float PixelsPerNotch = 160;
        var map = game.Zone.resBackground;
        var notches = MathF.Round((map.OffsetOf(onMap) - map.Offset) / PixelsPerNotch);
        // In the middle yet out of reach, it lies under a button over the map: a player drags it out from under that,
        // to either side in turn, further each time, since the season's rows over the top of the map are wide.
        if (notches == 0)
            notches = Asides[asides++ % Asides.Length];
        game.Runtime.Input.Wheel(Vector2.Zero, new Vector2(notches, 0));
    }

    int asides;

    static readonly float[] Asides = [4, -4, 6, -6, 2, -2];

    /// <summary>A target goes by its node's name, or if that is just its class's, by the name of the node around it.</summary>
    public static string NameOf(PointerTarget target) =>
        target.Node is { Parent: { } parent } node && node.Name == target.GetType().Name ? parent.Name : target.Node.Name;

    public string Whereabouts()
    {
        var ui = UIController.Instance;
        return $"In '{game.SceneName}': time scale {Time.Scale}, back key {(ui.CanBack ? "free" : "locked")}, "
            + $"popups [{string.Join(", ", ui.UiStack.Select(view => view.GetType().Name))}], "
            + $"in the middle '{game.Runtime.Input.HitTest(Vector2.Zero)?.Node.Path}', "
            + $"within reach [{string.Join(", ", game.Tappables().Select(found => NameOf(found.Target)))}]";
    }

    void Retreat(string[] buttons)
    {
        if (GiveWay() || TryTap(buttons))
            return;
        if (UIController.Instance.StackLenght > 0)
            game.Back();
        Glance();
    }

    bool Glance()
    {
        game.Wait(GlanceSeconds);
        return true;
    }
}
