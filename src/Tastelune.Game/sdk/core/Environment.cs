namespace Tastelune.Game.Sdk.Core;

/// <summary>Which set of hosts the SDK talks to.</summary>
public enum Environment
{
    Production = 0,
    Development = 1,
}

/// <summary>Picks the paths of the login and of the event batches; the bodies are JSON either way.</summary>
public enum RequestContentType
{
    Json = 0,
    MessagePack = 1,
}
