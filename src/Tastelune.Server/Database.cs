using System.Text.RegularExpressions;
using Microsoft.Data.Sqlite;

namespace Tastelune.Server;

/// <summary>
/// The server's records, in server.db in its folder, over one connection that closes with it, so that the folder may be
/// wiped once the server has stopped. Every statement takes its values as parameters. The file keeps a write-ahead log,
/// so that a commit costs one append; what a request writes goes in one <see cref="Write{T}"/>, whole or not at all.
/// </summary>
public sealed class Database : IDisposable
{
    public const string FileName = "server.db";

    readonly SqliteConnection connection;
    readonly Lock gate = new();
    SqliteTransaction? transaction;

    /// <summary>
    /// Opens the folder's records, making them on the first start. A damaged file, or a sound one that holds another
    /// program's tables, throws <see cref="InvalidDataException"/> and is left as it is.
    /// </summary>
    public Database(string folder)
    {
        var path = Path.Combine(folder, FileName);
        connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ToString());
        try
        {
            connection.Open();
            // Checked before anything is written, so that a damaged file stays as it was found.
            if (Scalar("PRAGMA quick_check") is not "ok")
                throw new InvalidDataException($"{path} is damaged: its check fails");
            // A database of some other program, given by mistake, would get our tables added beside its own.
            var foreign = Rows("SELECT name FROM sqlite_master WHERE type IN ('table', 'view') AND name NOT LIKE 'sqlite\\_%' ESCAPE '\\' ORDER BY name")
                .Select(row => (string)row[0]!).Except(OwnTables).ToList();
            if (foreign.Count > 0)
                throw new InvalidDataException($"{path} is not this server's database: it holds tables of another program ({string.Join(", ", foreign)})");
            Execute("PRAGMA journal_mode = WAL; PRAGMA synchronous = FULL;");
            CreateTables();
        }
        catch (SqliteException exception)
        {
            connection.Dispose();
            throw new InvalidDataException($"{path} is damaged: {exception.Message}", exception);
        }
        catch
        {
            connection.Dispose();
            throw;
        }
    }

    static readonly string[] OwnTables = [.. Regex.Matches(TablesSql, @"CREATE TABLE IF NOT EXISTS (\w+)").Select(match => match.Groups[1].Value)];

    void CreateTables() => Execute(TablesSql);

    const string TablesSql = """
            CREATE TABLE IF NOT EXISTS devices (service TEXT NOT NULL, device TEXT NOT NULL, user TEXT NOT NULL, first_seen TEXT NOT NULL,
                PRIMARY KEY (service, device));
            CREATE TABLE IF NOT EXISTS batches (id INTEGER PRIMARY KEY, service TEXT NOT NULL, user TEXT NOT NULL, received TEXT NOT NULL,
                events INTEGER NOT NULL, body TEXT NOT NULL);
            CREATE TABLE IF NOT EXISTS events (id INTEGER PRIMARY KEY, batch INTEGER NOT NULL, name TEXT NOT NULL, parameters TEXT NOT NULL);
            CREATE TABLE IF NOT EXISTS purchases (id INTEGER PRIMARY KEY, received TEXT NOT NULL, body TEXT NOT NULL);
            CREATE TABLE IF NOT EXISTS codes (code TEXT NOT NULL, device TEXT NOT NULL, used TEXT NOT NULL, PRIMARY KEY (code, device));
            CREATE TABLE IF NOT EXISTS inhouse_creatives (name TEXT PRIMARY KEY, type INTEGER NOT NULL, bytes BLOB NOT NULL);
            CREATE TABLE IF NOT EXISTS inhouse_actions (id INTEGER PRIMARY KEY, received TEXT NOT NULL, user TEXT NOT NULL, campaign TEXT NOT NULL,
                act INTEGER NOT NULL, type INTEGER NOT NULL);
            CREATE TABLE IF NOT EXISTS promo (id INTEGER PRIMARY KEY, received TEXT NOT NULL, body TEXT NOT NULL);
            CREATE TABLE IF NOT EXISTS promo_campaigns (id TEXT PRIMARY KEY, position INTEGER NOT NULL, package TEXT NOT NULL,
                title TEXT NOT NULL, slogan TEXT NOT NULL, time INTEGER NOT NULL);
            CREATE TABLE IF NOT EXISTS promo_files (name TEXT PRIMARY KEY, campaign TEXT NOT NULL, position INTEGER NOT NULL,
                type TEXT NOT NULL, poster TEXT NOT NULL, width INTEGER NOT NULL, height INTEGER NOT NULL);
            CREATE TABLE IF NOT EXISTS social_accounts (position INTEGER PRIMARY KEY, id TEXT NOT NULL UNIQUE, name TEXT NOT NULL,
                portrait TEXT NOT NULL, created TEXT NOT NULL);
            CREATE TABLE IF NOT EXISTS social_portraits (name TEXT PRIMARY KEY, png BLOB NOT NULL);
            CREATE TABLE IF NOT EXISTS social_requests (id INTEGER PRIMARY KEY, received TEXT NOT NULL, sender TEXT NOT NULL,
                message TEXT NOT NULL);
            CREATE TABLE IF NOT EXISTS sessions (hash TEXT PRIMARY KEY, kind TEXT NOT NULL, holder TEXT NOT NULL, created TEXT NOT NULL);
            CREATE TABLE IF NOT EXISTS cloud_users (cloud_id TEXT PRIMARY KEY, social_id TEXT NOT NULL UNIQUE, created TEXT NOT NULL);
            CREATE TABLE IF NOT EXISTS cloud_records (cloud_id TEXT PRIMARY KEY, body TEXT NOT NULL, updated TEXT NOT NULL);
            CREATE TABLE IF NOT EXISTS cloud_documents (position INTEGER PRIMARY KEY, path TEXT NOT NULL UNIQUE, collection TEXT NOT NULL,
                body TEXT NOT NULL, updated TEXT NOT NULL);
            """;

    /// <summary>
    /// Runs the work in one transaction, which no other statement interleaves: it commits when the work returns and
    /// leaves nothing behind when it throws or the process dies first.
    /// </summary>
    public T Write<T>(Func<T> work)
    {
        lock (gate)
        {
            if (transaction is not null)
                return work();
            using var begun = connection.BeginTransaction();
            transaction = begun;
            try
            {
                var result = work();
                begun.Commit();
                return result;
            }
            finally
            {
                transaction = null;
            }
        }
    }

    public void Write(Action work) => Write(() =>
    {
        work();
        return 0;
    });

    /// <summary>One statement for each row of values, prepared once; in one transaction with whatever else its caller writes.</summary>
    public void ExecuteEach(string sql, string[] names, IEnumerable<object?[]> rows) => Write(() =>
    {
        using var command = Command(sql, []);
        var parameters = names.Select(name => command.Parameters.Add(new SqliteParameter { ParameterName = name })).ToArray();
        command.Prepare();
        foreach (var row in rows)
        {
            for (var i = 0; i < parameters.Length; i++)
                parameters[i].Value = row[i] ?? DBNull.Value;
            command.ExecuteNonQuery();
        }
    });

    public int Execute(string sql, params (string Name, object? Value)[] values)
    {
        lock (gate)
        {
            using var command = Command(sql, values);
            return command.ExecuteNonQuery();
        }
    }

    public long Insert(string sql, params (string Name, object? Value)[] values)
    {
        lock (gate)
        {
            using var command = Command($"{sql}; SELECT last_insert_rowid();", values);
            return (long)command.ExecuteScalar()!;
        }
    }

    public object? Scalar(string sql, params (string Name, object? Value)[] values)
    {
        lock (gate)
        {
            using var command = Command(sql, values);
            return command.ExecuteScalar();
        }
    }

    /// <summary>Each row as its columns' values, in order.</summary>
    public List<object?[]> Rows(string sql, params (string Name, object? Value)[] values)
    {
        lock (gate)
        {
            using var command = Command(sql, values);
            using var reader = command.ExecuteReader();
            List<object?[]> rows = [];
            while (reader.Read())
            {
                var row = new object?[reader.FieldCount];
                for (var i = 0; i < row.Length; i++)
                    row[i] = reader.IsDBNull(i) ? null : reader.GetValue(i);
                rows.Add(row);
            }
            return rows;
        }
    }

    public void Dispose() => connection.Dispose();

    SqliteCommand Command(string sql, (string Name, object? Value)[] values)
    {
        var command = connection.CreateCommand();
        command.CommandText = sql;
        command.Transaction = transaction;
        foreach (var (name, value) in values)
            command.Parameters.AddWithValue(name, value ?? DBNull.Value);
        return command;
    }
}
