namespace Tastelune.Engine;

/// <summary>
/// The data folder. Changes are made in order on a background thread, and reads see them at once. A file is written under
/// a temporary name, flushed and renamed, so whenever the process dies it is either wholly old or wholly new. Content may
/// be handed over unmade, so that the background thread makes it; a read that comes first makes it instead.
/// </summary>
sealed class FileStore(string folder) : IDisposable
{
    const string TemporaryEnding = ".tmp";

    readonly Lock gate = new();
    readonly Dictionary<string, Change> pending = [];
    Task queue = Task.CompletedTask;
    bool isCut;

    string Root => Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder)) + Path.DirectorySeparatorChar;

    public string PathOf(string name)
    {
        var root = Root;
        var path = Path.GetFullPath(name.TrimStart('/'), root);
        return path.StartsWith(root, StringComparison.Ordinal)
            ? path
            : throw new ArgumentException($"'{name}' lies outside the data folder.", nameof(name));
    }

    public bool Exists(string name) => PendingFor(PathOf(name)) is { } change ? change.Content is not null : File.Exists(PathOf(name));

    public byte[]? Read(string name)
    {
        var path = PathOf(name);
        if (PendingFor(path) is { } change)
            return change.Content?.Value;
        return File.Exists(path) ? File.ReadAllBytes(path) : null;
    }

    /// <summary>Queues a write, or a deletion when <paramref name="bytes"/> is null. Answers whether it succeeded.</summary>
    public Task<bool> Put(string path, byte[]? bytes) => Queue(path, bytes is null ? null : new Lazy<byte[]>(() => bytes));

    /// <summary>Queues a write of a file that only the user may read or write, where the system has such modes.</summary>
    public Task<bool> PutPrivate(string path, byte[] bytes) => Queue(path, new Lazy<byte[]>(() => bytes), isPrivate: true);

    /// <summary>Queues a write of content that is made when it is first needed.</summary>
    public Task<bool> Put(string path, Lazy<byte[]> content) => Queue(path, content);

    public Task<bool> Delete(string path) => Queue(path, null);

    /// <summary>The files of the folder and its subfolders as names relative to it, pending changes included.</summary>
    public IReadOnlyList<string> Names()
    {
        var root = Root;
        var paths = Directory.Exists(root)
            ? Directory.EnumerateFiles(root, "*", SearchOption.AllDirectories).Where(path => !path.EndsWith(TemporaryEnding, StringComparison.Ordinal)).ToHashSet()
            : [];
        lock (gate)
        {
            foreach (var (path, change) in pending)
            {
                if (change.Content is null)
                    paths.Remove(path);
                else if (path.StartsWith(root, StringComparison.Ordinal))
                    paths.Add(path);
            }
        }
        return [.. paths.Select(path => Path.GetRelativePath(root, path).Replace(Path.DirectorySeparatorChar, '/')).Order(StringComparer.Ordinal)];
    }

    Task<bool> Queue(string path, Lazy<byte[]>? content, bool isPrivate = false)
    {
        lock (gate)
        {
            if (isCut)
                return Task.FromResult(false);
            // A change that is still waiting for its turn takes the newer content, so a slow disk never falls behind.
            if (pending.GetValueOrDefault(path) is not { IsSealed: false } change)
            {
                var added = pending[path] = change = new Change();
                queue = change.Outcome = queue.ContinueWith(_ => Apply(path, added), TaskScheduler.Default);
            }
            change.Content = content;
            change.IsPrivate = isPrivate;
            return change.Outcome;
        }
    }

    public void KeepOrder()
    {
        lock (gate)
        {
            foreach (var change in pending.Values)
                change.IsSealed = true;
        }
    }

    public void Flush() => queue.Wait();

    /// <summary>Lets what has been handed over so far reach the disk, and nothing after it, as when the process is killed.</summary>
    public void Cut()
    {
        lock (gate)
            isCut = true;
        Flush();
    }

    public void Dispose() => Flush();

    Change? PendingFor(string path)
    {
        lock (gate)
            return pending.GetValueOrDefault(path);
    }

    bool Apply(string path, Change change)
    {
        lock (gate)
            change.IsSealed = true;
        try
        {
            if (change.Content is not null)
                Replace(path, change.Content.Value, change.IsPrivate);
            else if (File.Exists(path))
                File.Delete(path);
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Could not write {Path.GetFileName(path)}: {exception.Message}");
            return false;
        }
        catch (Exception exception)
        {
            // Content that could not be made is a fault of the caller's, and leaves the file as it was.
            Log.Exception(exception, $"making {Path.GetFileName(path)}");
            return false;
        }
        finally
        {
            lock (gate)
            {
                if (pending.GetValueOrDefault(path) == change)
                    pending.Remove(path);
            }
        }
    }

    static void Replace(string path, byte[] bytes, bool isPrivate)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        var temporary = path + TemporaryEnding;
        try
        {
            const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite;
            var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write };
            if (isPrivate && !OperatingSystem.IsWindows())
            {
                // A temporary file left by an earlier run keeps its mode when it is opened again, so it is set again too.
                if (File.Exists(temporary))
                    File.SetUnixFileMode(temporary, OwnerOnly);
                options.UnixCreateMode = OwnerOnly;
            }
            using (var stream = new FileStream(temporary, options))
            {
                stream.Write(bytes);
                stream.Flush(flushToDisk: true);
            }
            File.Move(temporary, path, overwrite: true);
        }
        catch (IOException) when (File.Exists(temporary))
        {
            // Half a file would hold on to whatever room is left on a full disk.
            File.Delete(temporary);
            throw;
        }
    }

    sealed class Change
    {
        /// <summary>Null for a deletion.</summary>
        public Lazy<byte[]>? Content { get; set; }

        /// <summary>Only the user may read or write the file.</summary>
        public bool IsPrivate { get; set; }

        /// <summary>It takes no newer content any more.</summary>
        public bool IsSealed { get; set; }

        public Task<bool> Outcome { get; set; } = Task.FromResult(false);
    }
}
