using System.Collections.Concurrent;
using Tastelune.Server;

namespace Tastelune.Tools;

/// <summary>
/// A stand-in server in this process, on 127.0.0.1 at a free port, with a folder of its own that goes with it: for
/// tests and verbs that run the game's real clients against it.
/// </summary>
public sealed class LocalServer : IDisposable
{
    readonly string folder;
    readonly StandInServer server;

    LocalServer(string folder, StandInServer server, ConcurrentQueue<string> requests) =>
        (this.folder, this.server, Requests) = (folder, server, requests);

    /// <summary>Its request lines, oldest first.</summary>
    public ConcurrentQueue<string> Requests { get; }

    public Uri Address => server.Address;
    public ServerContext Context => server.Context;
    public IEnumerable<string> Routes => server.Routes;

    /// <param name="prepare">Given the folder before the server first reads it, such as to write its settings.</param>
    public static LocalServer Start(TimeProvider? clock = null, Action<string>? prepare = null)
    {
        var folder = Directory.CreateTempSubdirectory("tastelune-server-").FullName;
        prepare?.Invoke(folder);
        ConcurrentQueue<string> requests = [];
        var options = new ServerOptions(folder, Port: 0) { Clock = clock ?? TimeProvider.System, Log = requests.Enqueue };
        return new LocalServer(folder, StandInServer.Start(options).GetAwaiter().GetResult(), requests);
    }

    public void Dispose()
    {
        server.DisposeAsync().AsTask().GetAwaiter().GetResult();
        Directory.Delete(folder, recursive: true);
    }
}
