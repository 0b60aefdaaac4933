namespace Tastelune.Game.Events;

/// <summary>
/// A season's countdowns as text, for the popups that show them: the latest texts, kept for a popup that opens, and passed
/// on to every popup that has attached itself. The season managers derive from it; tests and shots feed it by hand.
/// </summary>
public class SeasonEventListener(Season season) : Component
{
    public const string Expired = TimeText.Expired;

    public Ticks<string> _EventDurationListener { get; } = new();
    public Ticks<string> _EventDoubleTokenDurationListener { get; } = new();
    public string _StrEventDuration = "";
    public string _StrEventDoubleToken = "";

    Follower? onDuration, onDoubleToken;

    /// <summary>The season whose texts these are: the double-token video restarts its window.</summary>
    public Season Season => season;

    /// <summary>"8d 14h", "29m 59s", or <see cref="Expired"/> once nothing is left.</summary>
    public static string TextOf(double seconds) => seconds > 0 ? Durations.Write(seconds, DurationStyle.TwoUnits) : Expired;

    /// <summary>Follows the season's countdowns from now on; a second call changes nothing.</summary>
    public void Listen()
    {
        if (onDuration is not null)
            return;
        onDuration = this.Follow(season.DurationListener, seconds => PassDuration(TextOf(seconds)));
        onDoubleToken = this.Follow(season.DoubleTokenDurationListener, seconds => PassDoubleToken(TextOf(seconds)));
    }

    /// <summary>Lets go of the season's countdowns, which outlive the menu.</summary>
    public void StopListening()
    {
        onDuration?.Stop();
        onDoubleToken?.Stop();
        (onDuration, onDoubleToken) = (null, null);
    }

    public virtual void PassDuration(string text)
    {
        _StrEventDuration = text;
        _EventDurationListener.Tell(text);
    }

    public virtual void PassDoubleToken(string text)
    {
        _StrEventDoubleToken = text;
        _EventDoubleTokenDurationListener.Tell(text);
    }
}
