using System.Collections.Concurrent;

namespace Tastelune.Desktop;

/// <summary>
/// Writes the log to the console and to <c>game.log</c>, off the frame's path. Each run, and each
/// megabyte, starts a new file and keeps the one before.
/// </summary>
sealed class LogFile : IDisposable
{
    const long LargestFile = 1 << 20;

    readonly BlockingCollection<LogEntry> entries = new(boundedCapacity: 4096);
    readonly string path;
    readonly Task writer;
    readonly bool echo;
    readonly LogLevel least;

    /// <param name="echo">Whether each line also goes to the console.</param>
    /// <param name="verbose">Whether detail is kept too.</param>
    public LogFile(string folder, bool echo, bool verbose)
    {
        path = Path.Combine(folder, "game.log");
        (this.echo, least) = (echo, verbose ? LogLevel.Detail : LogLevel.Info);
        writer = Task.Factory.StartNew(WriteAll, TaskCreationOptions.LongRunning);
    }

    /// <summary>Drops the entry rather than wait, should something log faster than the disk can follow.</summary>
    public void Add(LogEntry entry)
    {
        if (entry.Level >= least)
            entries.TryAdd(entry);
    }

    public void Dispose()
    {
        entries.CompleteAdding();
        writer.Wait();
        entries.Dispose();
    }

    void WriteAll()
    {
        var written = LargestFile;
        foreach (var entry in entries.GetConsumingEnumerable())
        {
            var line = $"{DateTime.Now:HH:mm:ss.fff} {entry.Level}: {entry.Message}\n";
            if (echo)
                (entry.Level >= LogLevel.Error ? Console.Error : Console.Out).Write(line);
            try
            {
                if (written >= LargestFile && File.Exists(path))
                    File.Move(path, Path.ChangeExtension(path, "previous.log"), overwrite: true);
                written = (written >= LargestFile ? 0 : written) + line.Length;
                File.AppendAllText(path, line);
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                // A full disk must not stop the game, and there is nowhere left to say so.
            }
        }
    }
}
