namespace Tastelune.Engine;

public enum LogLevel
{
    /// <summary>Detail that one looks for while tracing a problem, and that a host keeps only when asked.</summary>
    Debug,

    Info,
    Warning,
    Error,

    /// <summary>A bug: an exception that nobody expected, or content that is missing. Tests and tools fail on these.</summary>
    Fault,
}

public readonly record struct LogEntry(LogLevel Level, string Message);

/// <summary>The game's log. The host decides where it goes; any thread may write to it.</summary>
public static class Log
{
    public static void Debug(string message) => Write(LogLevel.Debug, message);

    public static void Info(string message) => Write(LogLevel.Info, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    /// <summary>Something went wrong that the game expects and survives, such as a damaged file.</summary>
    public static void Error(string message) => Write(LogLevel.Error, message);

    public static void Exception(Exception exception, string where) => Write(LogLevel.Fault, $"In {where}: {exception}");

    internal static void Write(LogLevel level, string message)
    {
        if (Runtime.Running?.Options is { } options && level >= options.LeastLogged)
            options.Log(new LogEntry(level, message));
    }
}
