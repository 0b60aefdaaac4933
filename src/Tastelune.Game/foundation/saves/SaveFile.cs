namespace Tastelune.Game.Foundation;

/// <summary>A record in a kept file of its own, as JSON inside an MS-NRBF string.</summary>
public sealed class SaveFile(string name)
{
    readonly KeptFile file = new(name);

    public bool Exists => file.Exists;

    /// <summary>The record, or else its previous copy, or else null. Whatever cannot be read is logged and kept aside.</summary>
    /// <param name="prepare">Brings a record up to date; one that makes it fail counts as unreadable.</param>
    public T? Load<T>(Action<T>? prepare = null) where T : class => file.Load(bytes =>
    {
        var record = Json.ReadOwn<T>(Nrbf.Decode(bytes));
        prepare?.Invoke(record);
        return record;
    });

    /// <summary>
    /// Returns at once, having copied the record, and encodes the copy on the writer's thread; <paramref name="done"/> learns
    /// in a later frame whether the write worked. <paramref name="written"/>, when given, is handed the JSON on the
    /// writer's thread, for whoever sends the same record elsewhere; a newer write that overtakes this one skips it.
    /// </summary>
    public void Save<T>(T record, Action<bool>? done = null, Action<string>? written = null) where T : class
    {
        var copy = Snapshot.Of(record);
        file.Write(() =>
        {
            var json = Json.Write(copy);
            written?.Invoke(json);
            return Nrbf.Encode(json);
        }, done);
    }

    /// <summary>Waits for the disk, and answers whether the write worked.</summary>
    public bool SaveNow<T>(T record) => file.WriteNow(Encode(record));

    /// <summary>After a reset, nothing may bring the old record back.</summary>
    public void ForgetPrevious() => file.ForgetPrevious();

    public void ForgetDamaged() => file.ForgetDamaged();

    static byte[] Encode<T>(T record) => Nrbf.Encode(Json.Write(record));
}
