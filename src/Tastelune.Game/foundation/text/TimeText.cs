namespace Tastelune.Game.Foundation;

/// <summary>
/// The countdowns hand their popups a text: the time left, or <see cref="Expired"/> once it is over. That word is a
/// marker that the popups compare against; a label shows the end in the player's language instead.
/// </summary>
public static class TimeText
{
    public const string Expired = "Expired";

    /// <summary>Shows a countdown's text, or the end's text key, which follows a change of language.</summary>
    public static void ShowTime(this Label label, string time)
    {
        if (time == Expired)
            label.Key = "Expire";
        else
            label.Text = time;
    }
}
