/*
 * LogEvent discards the event and its parameters, so calling it has no effect.
 */
namespace Tastelune.Game.Sdk;

// Pending: the game-services SDK
public static class ZelvoAnalytics
{
    public static void LogEvent(string eventName, params Parameter[] parameters) { }
}

public sealed record Parameter(string Name, object Value);
