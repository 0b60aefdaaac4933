/*
 * Turns stored rows into printable lines. The kind picks a query, whose column order is the order
 * printed, and each row becomes either its bare body or its columns joined by spaces. Nothing runs
 * until the caller enumerates, so the database must stay open until the loop ends, and an unknown
 * kind throws only at the first step.
 */
namespace Tastelune.Server;

/// <summary>What <c>show</c> prints of the records: a line each, oldest first.</summary>
public static class Shown
{
    public static IEnumerable<string> Lines(Database database, string kind, bool raw, int? last)
    {
        var limit = last ?? int.MaxValue;
        // The inner query takes the newest rows and the outer one turns them back to oldest first:
        // of ids 1 to 5 with a limit of 2, the inner yields 5, 4 and the output is 4, 5.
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
            "accounts" => database.Rows(
                "SELECT * FROM (SELECT position, id, name, portrait, created FROM social_accounts ORDER BY position DESC LIMIT $n) ORDER BY position",
                ("$n", limit)),
            "records" => database.Rows("""
                SELECT * FROM (SELECT r.rowid, r.cloud_id, u.social_id, r.updated, length(r.body), r.body FROM cloud_records r
                    LEFT JOIN cloud_users u ON u.cloud_id = r.cloud_id ORDER BY r.rowid DESC LIMIT $n) ORDER BY rowid
                """, ("$n", limit)),
            "documents" => database.Rows(
                "SELECT * FROM (SELECT position, path, updated, body FROM cloud_documents ORDER BY position DESC LIMIT $n) ORDER BY position",
                ("$n", limit)),
            _ => throw new ArgumentOutOfRangeException(nameof(kind), kind, "Not a kind of record"),
        };
        foreach (var row in rows)
        {
            // Raw output needs the body as the last column of these five queries. The other kinds
            // select none, so raw changes nothing for them. Otherwise records and documents drop
            // their body, though records still show its length.
            if (raw && kind is "batches" or "purchases" or "promo" or "records" or "documents")
                yield return (string)row[^1]!;
            else
                yield return string.Join(" ", kind is "records" or "documents" ? row[..^1] : row);
        }
    }
}
