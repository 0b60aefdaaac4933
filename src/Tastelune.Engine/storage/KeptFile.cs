namespace Tastelune.Engine;

/// <summary>
/// A file that the player would miss. The version before the latest is kept beside it and takes over when the latest is
/// missing or unreadable; whatever cannot be read is set aside rather than overwritten, and the fall-back is reported once
/// through <see cref="Storage.TakeRecoveries"/>.
/// </summary>
public sealed class KeptFile
{
    public const string PreviousEnding = ".bak";
    public const string DamagedEnding = ".bad";

    readonly string name;
    readonly string previousName;
    readonly FileStore? files;
    Lazy<byte[]>? lastGood;

    public KeptFile(string name)
        : this(name, null) { }

    internal KeptFile(string name, FileStore? files) => (this.name, previousName, this.files) = (name, name + PreviousEnding, files);

    public string Name => name;

    /// <summary>Whether there is anything to load, the latest or its previous copy.</summary>
    public bool Exists => Files.Exists(name) || Files.Exists(previousName);

    FileStore Files => files ?? Runtime.Current.Files;

    /// <summary>The latest record, else the previous one, else null.</summary>
    /// <param name="decode">Turns the bytes into the record; throwing, or answering null, marks them as not being one.</param>
    public T? Load<T>(Func<byte[], T?> decode) where T : class
    {
        var (latest, latestFound) = Read(name, decode);
        if (latest is not null)
            return latest;
        var (previous, previousFound) = Read(previousName, decode);
        if (latestFound || previousFound)
        {
            Log.Warning(previous is null ? $"{name} could not be read; starting afresh" : $"{name} was replaced by its previous copy");
            Runtime.Current.Recoveries.Add(new Recovery(name, previous is not null));
        }
        return previous;
    }

    /// <summary>Returns at once; <paramref name="done"/> learns in a later frame whether the write worked.</summary>
    public void Write(byte[] bytes, Action<bool>? done = null) => Write(() => bytes, done);

    /// <summary>
    /// Returns at once, and <paramref name="encode"/> makes the bytes later on the writer's thread, so it must read only what
    /// nothing changes any more. It runs at most once, and not at all if a newer write overtakes it before its turn.
    /// </summary>
    public void Write(Func<byte[]> encode, Action<bool>? done = null) =>
        Storage.Report(Files.Put(Files.PathOf(name), Next(new Lazy<byte[]>(encode))), done);

    /// <summary>
    /// Like <see cref="Write"/>, but the previous copy takes the same bytes, first, for a record whose older versions must
    /// never come back: in a ledger, an older copy would hand a finished purchase over again.
    /// </summary>
    public void WriteBoth(byte[] bytes, Action<bool>? done = null)
    {
        var content = lastGood = new Lazy<byte[]>(bytes);
        Files.Put(Files.PathOf(previousName), content);
        Storage.Report(Files.Put(Files.PathOf(name), content), done);
    }

    /// <summary>Waits for the disk, and answers whether the write worked.</summary>
    public bool WriteNow(byte[] bytes) => Files.Put(Files.PathOf(name), Next(new Lazy<byte[]>(() => bytes))).Result;

    /// <summary>After a reset, nothing may bring the old record back.</summary>
    public void ForgetPrevious()
    {
        lastGood = null;
        Files.Delete(Files.PathOf(previousName));
    }

    public void ForgetDamaged()
    {
        Files.Delete(Files.PathOf(name + DamagedEnding));
        Files.Delete(Files.PathOf(previousName + DamagedEnding));
    }

    /// <summary>
    /// What the file held so far becomes the previous copy. Until something has been read or written in this run there is
    /// nothing good to keep, so a damaged or missing latest never pushes out a previous copy that may still be good.
    /// </summary>
    Lazy<byte[]> Next(Lazy<byte[]> content)
    {
        if (lastGood is not null)
            Files.Put(Files.PathOf(previousName), lastGood);
        return lastGood = content;
    }

    (T? Record, bool Found) Read<T>(string file, Func<byte[], T?> decode) where T : class
    {
        byte[]? bytes = null;
        try
        {
            if ((bytes = Files.Read(file)) is null)
                return (null, false);
            var record = decode(bytes) ?? throw new InvalidDataException("It holds no record.");
            var read = bytes;
            lastGood = new(() => read);
            return (record, true);
        }
        catch (Exception exception)
        {
            // A damaged file can fail in any way at all, and none of them may stop the game.
            Log.Error($"Could not read {file}: {exception.Message}");
            if (bytes is not null)
                Files.Put(Files.PathOf(file + DamagedEnding), bytes);
            return (null, true);
        }
    }
}

/// <summary>A kept file that could not be read: its previous copy took over, or, when that failed too, it started afresh.</summary>
public readonly record struct Recovery(string File, bool FromPrevious);
