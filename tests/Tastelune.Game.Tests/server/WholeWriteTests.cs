/*
 * Breaks writes off in the middle, once by an exception inside Database.Write and once by killing
 * a running server while clients post to it, then looks for losses and leftovers. Each test has
 * its own temporary folder, deleted afterwards.
 */
using Tastelune.Server;

namespace Tastelune.Game.Tests;

/// <summary>What a request writes is stored whole or not at all, even when the server is killed for real in the middle.</summary>
public sealed class WholeWriteTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("tastelune-server-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void A_write_that_throws_leaves_nothing_behind()
    {
        // Closed at the end of the method, before Dispose deletes the folder with the database in
        // it.
        using var database = new Database(folder);
        Assert.Throws<InvalidOperationException>(() => database.Write(() =>
        {
            database.Insert("INSERT INTO batches (service, user, received, events, body) VALUES ('sdk', 'u', 'now', 1, '[]')");
            database.ExecuteEach("INSERT INTO events (batch, name, parameters) VALUES ($batch, 'E', '{}')", ["$batch"], [[1L]]);
            throw new InvalidOperationException("Broken off");
        }));
        // Both tables are read in one query, so a leftover batch or a leftover event fails the
        // test.
        Assert.Empty(database.Rows("SELECT id FROM batches UNION ALL SELECT id FROM events"));
    }

    [Fact]
    public async Task Killed_while_it_stores_batches_the_server_keeps_each_acknowledged_one_whole()
    {
        var tally = await ServerKills.Run(Path.Combine(AppContext.BaseDirectory, "Tastelune.Server.dll"), times: 3, clientCount: 8,
            TimeSpan.FromSeconds(90), _ => { });
        // Without acknowledged batches the zeros below would prove nothing.
        Assert.True(tally.Acknowledged > 0);
        Assert.Equal((0L, 0L, 0), (tally.Lost, tally.HalfWritten, tally.Damaged));
    }
}
