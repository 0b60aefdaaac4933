namespace Tastelune.Game.Events;

// Pending: season tokens
public static class SeasonEventManager
{
    public static void AddEventToken(int Amount) { }

    public static double GetDoubleTokenDuration() => 0;
}
