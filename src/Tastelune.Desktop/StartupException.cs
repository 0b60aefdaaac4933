namespace Tastelune.Desktop;

/// <summary>Something about the machine keeps the game from starting; the message is the one line that the player sees.</summary>
public sealed class StartupException(string message) : Exception(message);
