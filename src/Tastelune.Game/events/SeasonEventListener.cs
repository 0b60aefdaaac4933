namespace Tastelune.Game.Events;

/// <summary>
/// A season's countdowns as text, for the popups that show them: the latest texts, kept for a popup that opens, and passed
/// on to every popup that has attached itself. The season managers derive from it; tests and shots feed it by hand.
/// </summary>
public class SeasonEventListener(Season season) : Component
{
    public const string Expired = TimeText.Expired;

    public Action<string>? _EventDurationListener;
    public Action<string>? _EventDoubleTokenDurationListener;
    public string _StrEventDuration = "";
    public string _StrEventDoubleToken = "";

    Action<double>? onDuration, onDoubleToken;

    /// <summary>The season whose texts these are: the double-token video restarts its window.</summary>
    public Season Season => season;

    /// <summary>"8d 14h", "29m 59s", or <see cref="Expired"/> once nothing is left.</summary>
    public static string TextOf(double seconds) => seconds > 0 ? StaticFunction.SecondToDate(seconds, true) : Expired;

    /// <summary>Follows the season's countdowns from now on; a second call changes nothing.</summary>
    public void Listen()
    {
        if (onDuration is not null)
            return;
        (onDuration, onDoubleToken) = (seconds => PassDuration(TextOf(seconds)), seconds => PassDoubleToken(TextOf(seconds)));
        season.DurationListener += onDuration;
        season.DoubleTokenDurationListener += onDoubleToken;
    }

    /// <summary>Lets go of the season's countdowns, which outlive the menu.</summary>
    public void StopListening()
    {
        season.DurationListener -= onDuration;
        season.DoubleTokenDurationListener -= onDoubleToken;
        (onDuration, onDoubleToken) = (null, null);
    }

    public virtual void PassDuration(string text)
    {
        _StrEventDuration = text;
        _EventDurationListener?.Invoke(text);
    }

    public virtual void PassDoubleToken(string text)
    {
        _StrEventDoubleToken = text;
        _EventDoubleTokenDurationListener?.Invoke(text);
    }
}
