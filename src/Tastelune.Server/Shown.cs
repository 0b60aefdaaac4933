namespace Tastelune.Server;

/// <summary>What <c>show</c> prints of the records: a line each, oldest first.</summary>
public static class Shown
{
    public static IEnumerable<string> Lines(Database database, string kind, bool raw, int? last)
    {
        var limit = last ?? int.MaxValue;
        var rows = kind switch
        {
            "batches" => database.Rows(
                "SELECT * FROM (SELECT id, received, user, events, body FROM batches ORDER BY id DESC LIMIT $n) ORDER BY id", ("$n", limit)),
            "events" => database.Rows(
                "SELECT * FROM (SELECT id, batch, name, parameters FROM events ORDER BY id DESC LIMIT $n) ORDER BY id", ("$n", limit)),
            "purchases" => database.Rows(
                "SELECT * FROM (SELECT id, received, body FROM purchases ORDER BY id DESC LIMIT $n) ORDER BY id", ("$n", limit)),
            "codes" => database.Rows(
                "SELECT * FROM (SELECT rowid, code, device, used FROM codes ORDER BY rowid DESC LIMIT $n) ORDER BY rowid", ("$n", limit)),
            "promo" => database.Rows(
                "SELECT * FROM (SELECT id, received, body FROM promo ORDER BY id DESC LIMIT $n) ORDER BY id", ("$n", limit)),
            _ => throw new ArgumentOutOfRangeException(nameof(kind), kind, "Not a kind of record"),
        };
        foreach (var row in rows)
            yield return raw && kind is "batches" or "purchases" or "promo" ? (string)row[^1]! : string.Join(" ", row);
    }
}
