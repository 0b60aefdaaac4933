namespace Tastelune.Game.Progression;

/// <summary>The rubies spent within a week of the first of them, which one title asks for. Kept among the settings.</summary>
public static class RubiesSpent
{
    public const string CountKey = "ruby_spent";
    public const string SinceKey = "ruby_spent_time";

    /// <summary>The week's count, or nothing once its week is over.</summary>
    public static int ThisWeek => IsSameWeek ? Settings.GetInt(CountKey) : 0;

    static bool IsSameWeek => Settings.HasKey(SinceKey) && Utils.Now - Settings.GetFloat(SinceKey) < Utils.SecondsPerWeek;

    /// <summary>Adds to the week's count, or starts a new week with these.</summary>
    public static void Tally(int spent)
    {
        var isSameWeek = IsSameWeek;
        Settings.SetInt(CountKey, spent + (isSameWeek ? Settings.GetInt(CountKey) : 0));
        if (!isSameWeek)
            Settings.SetFloat(SinceKey, (float)Utils.Now);
    }
}
