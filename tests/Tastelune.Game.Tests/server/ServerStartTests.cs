using System.Diagnostics;
using Microsoft.Data.Sqlite;
using Tastelune.Server;

namespace Tastelune.Game.Tests;

/// <summary>
/// What stops the server from starting, as the command line sees it: a taken port, damaged settings, a damaged database
/// or another program's.
/// </summary>
public sealed class ServerStartTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("tastelune-server-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public async Task A_taken_port_refuses_the_second_server()
    {
        await using var first = await StandInServer.Start(new ServerOptions(Path.Combine(folder, "a"), Port: 0) { Log = _ => { } });
        await Assert.ThrowsAnyAsync<IOException>(() =>
            StandInServer.Start(new ServerOptions(Path.Combine(folder, "b"), first.Address.Port) { Log = _ => { } }));
    }

    [Theory]
    [InlineData("{bad")]
    [InlineData("null")]
    [InlineData("""{"unknownField": 1}""")]
    [InlineData("""{"forcedStatus": null}""")]
    [InlineData("""{"giftCodes": {"X": null}}""")]
    [InlineData("""{"remoteConfig": {"timeShowAds": null}}""")]
    public async Task Damaged_settings_refuse_the_start_naming_the_file(string text)
    {
        File.WriteAllText(Path.Combine(folder, ServerSettings.FileName), text);
        var refusal = await Assert.ThrowsAsync<InvalidDataException>(() =>
            StandInServer.Start(new ServerOptions(folder, Port: 0) { Log = _ => { } }));
        Assert.Contains(ServerSettings.FileName, refusal.Message, StringComparison.Ordinal);
    }

    [Theory]
    [InlineData("random bytes")]
    [InlineData("cut short")]
    [InlineData("another program's")]
    public async Task A_damaged_or_foreign_database_stops_the_server_with_one_line_and_is_left_as_it_is(string damage)
    {
        var path = Path.Combine(folder, Database.FileName);
        if (damage == "another program's")
            ForeignDatabase(path);
        else
        {
            await using (await StandInServer.Start(new ServerOptions(folder, Port: 0) { Log = _ => { } }))
            {
            }
            var whole = File.ReadAllBytes(path);
            File.WriteAllBytes(path, damage == "cut short" ? whole[..(whole.Length / 2)] : new Random(1).GetItems<byte>(Enumerable.Range(0, 256).Select(b => (byte)b).ToArray(), whole.Length));
        }
        var damaged = File.ReadAllBytes(path);

        var start = new ProcessStartInfo("dotnet", [Path.Combine(AppContext.BaseDirectory, "Tastelune.Server.dll"), "--port", "0", "--data-dir", folder])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        using var process = Process.Start(start)!;
        var errors = process.StandardError.ReadToEndAsync();
        var output = await process.StandardOutput.ReadToEndAsync();
        Assert.True(process.WaitForExit(30_000));

        Assert.Equal((1, ""), (process.ExitCode, output));
        Assert.Contains(path, Assert.Single((await errors).Split('\n', StringSplitOptions.RemoveEmptyEntries)), StringComparison.Ordinal);
        Assert.Equal(damaged, File.ReadAllBytes(path));
    }

    [Fact]
    public async Task An_empty_file_starts_and_then_starts_again_as_our_own_database()
    {
        File.WriteAllBytes(Path.Combine(folder, Database.FileName), []);
        for (var start = 0; start < 2; start++)
        {
            await using (await StandInServer.Start(new ServerOptions(folder, Port: 0) { Log = _ => { } }))
            {
            }
        }
    }

    /// <summary>A sound SQLite file that some other program keeps its own table in.</summary>
    static void ForeignDatabase(string path)
    {
        using var connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ToString());
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = "CREATE TABLE invoices (id INTEGER PRIMARY KEY, total REAL NOT NULL); INSERT INTO invoices (total) VALUES (12.5);";
        command.ExecuteNonQuery();
    }
}
