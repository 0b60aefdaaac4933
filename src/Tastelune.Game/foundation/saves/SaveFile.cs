namespace Tastelune.Game.Foundation;

/// <summary>
/// A record in a file of its own, as JSON inside an MS-NRBF string. The version before the latest is kept beside it, and
/// takes its place when the file turns out to be unreadable.
/// </summary>
public sealed class SaveFile(string name)
{
    const string DamagedEnding = ".bad";

    readonly string previousName = name + ".bak";
    byte[]? lastGood;

    public bool Exists => Storage.Exists(name);

    /// <summary>The record, or else its previous copy, or else null. Whatever cannot be read is logged and kept aside.</summary>
    /// <param name="prepare">Brings a record up to date; one that makes it fail counts as unreadable.</param>
    public T? Load<T>(Action<T>? prepare = null) where T : class => Exists ? Read(name, prepare) ?? Read(previousName, prepare) : null;

    /// <summary>Returns at once; <paramref name="done"/> learns in a later frame whether the write worked.</summary>
    public void Save<T>(T record, Action<bool>? done = null) => Storage.Write(name, NextVersion(record), done);

    /// <summary>Waits for the disk, and answers whether the write worked.</summary>
    public bool SaveNow<T>(T record) => Storage.WriteNow(name, NextVersion(record));

    /// <summary>After a reset, nothing may bring the old record back.</summary>
    public void ForgetPrevious()
    {
        lastGood = null;
        Storage.Delete(previousName);
    }

    public void ForgetDamaged()
    {
        Storage.Delete(name + DamagedEnding);
        Storage.Delete(previousName + DamagedEnding);
    }

    /// <summary>The file's new content; what it held so far becomes the previous copy.</summary>
    byte[] NextVersion<T>(T record)
    {
        var bytes = Nrbf.Encode(Json.Write(record));
        if (lastGood is not null)
            Storage.Write(previousName, lastGood);
        return lastGood = bytes;
    }

    T? Read<T>(string file, Action<T>? prepare) where T : class
    {
        byte[]? bytes = null;
        try
        {
            if ((bytes = Storage.Read(file)) is null)
                return null;
            var record = Json.Read<T>(Nrbf.Decode(bytes));
            prepare?.Invoke(record);
            lastGood = bytes;
            return record;
        }
        catch (Exception exception)
        {
            // A damaged file can fail in any way at all, and none of them may stop the game.
            Log.Error($"Could not read {file}: {exception.Message}");
            if (bytes is not null)
                Storage.Write(file + DamagedEnding, bytes);
            return null;
        }
    }
}
