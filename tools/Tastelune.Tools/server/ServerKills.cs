using System.Diagnostics;
using System.Text.RegularExpressions;
using Microsoft.Data.Sqlite;
using Tastelune.Server;

namespace Tastelune.Tools;

/// <summary>Kills a stand-in server for real while it stores batches, and checks what its file kept.</summary>
public static partial class ServerKills
{
    /// <summary>What the kills found: batches acknowledged, of those lost, half-written in the file, and failed checks of it.</summary>
    public sealed record Tally(long Acknowledged, long Lost, long HalfWritten, int Damaged);

    /// <summary>
    /// Kills a server of its own while clients send it batches of fifty events, as many times as asked, and after each
    /// kill opens its file to count the batches that it acknowledged and lost, and those that hold fewer events than
    /// they claim.
    /// </summary>
    public static async Task<Tally> Run(string dll, int times, int clientCount, TimeSpan limit, Action<string> report)
    {
        var folder = Directory.CreateTempSubdirectory("tastelune-server-kills-").FullName;
        var random = new Random(1);
        var clock = Stopwatch.StartNew();
        var (acknowledged, lost, halves, damaged) = (0L, 0L, 0L, 0);
        try
        {
            for (var kill = 1; kill <= times && clock.Elapsed < limit; kill++)
            {
                var before = Count(folder).Batches;
                using var http = LoadRequests.Client(clientCount);
                using var process = StartServer(dll, folder, out var root);
                var token = await LoadRequests.Login(http, root);
                using var stop = new CancellationTokenSource();
                var acked = 0;
                var senders = Enumerable.Range(0, clientCount).Select(client => Task.Run(async () =>
                {
                    for (var sent = 0; sent < 1000 && !stop.IsCancellationRequested; sent++)
                    {
                        try
                        {
                            using var request = LoadRequests.Json(HttpMethod.Post, $"{root}/sdk/api/analytic/log/eventbatch", LoadRequests.Batch(50, sent), token);
                            using var response = await http.SendAsync(request, stop.Token);
                            if (response.IsSuccessStatusCode)
                                Interlocked.Increment(ref acked);
                        }
                        catch (Exception exception) when (exception is HttpRequestException or OperationCanceledException)
                        {
                            return;
                        }
                    }
                })).ToArray();
                await Task.Delay(TimeSpan.FromMilliseconds(300 + random.Next(1200)));
                process.Kill();
                var ackedAtKill = Volatile.Read(ref acked);
                await process.WaitForExitAsync();
                await stop.CancelAsync();
                await Task.WhenAll(senders);

                var after = Count(folder);
                var missing = Math.Max(0, before + ackedAtKill - after.Batches);
                (acknowledged, lost, halves) = (acknowledged + ackedAtKill, lost + missing, after.HalfWritten);
                damaged += after.Check == "ok" ? 0 : 1;
                report($"kill {kill}: {ackedAtKill} batches acknowledged, {after.Batches - before} stored, {missing} lost; "
                    + $"{after.HalfWritten} half-written of {after.Batches}; check {after.Check}");
            }
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
        return new Tally(acknowledged, lost, halves, damaged);
    }

    static Process StartServer(string dll, string folder, out string root)
    {
        var start = new ProcessStartInfo("dotnet", [dll, "--port", "0", "--data-dir", folder]) { RedirectStandardOutput = true };
        var process = Process.Start(start)!;
        var deadline = Stopwatch.StartNew();
        while (deadline.Elapsed < TimeSpan.FromSeconds(30) && process.StandardOutput.ReadLine() is { } line)
        {
            if (Listening().Match(line) is { Success: true } match)
            {
                root = match.Groups[1].Value;
                // The request lines go on coming; nobody reads them but the pipe must not fill.
                _ = process.StandardOutput.BaseStream.CopyToAsync(Stream.Null);
                return process;
            }
        }
        process.Kill();
        throw new InvalidOperationException($"{dll} did not start");
    }

    [GeneratedRegex(@"^Listening at (http://127\.0\.0\.1:\d+)")]
    private static partial Regex Listening();

    /// <summary>The batches in the folder's file, those of them that hold fewer or more events than they claim, and its check.</summary>
    static (long Batches, long HalfWritten, string Check) Count(string folder)
    {
        var path = Path.Combine(folder, Database.FileName);
        if (!File.Exists(path))
            return (0, 0, "ok");
        using var connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ToString());
        connection.Open();
        object? Scalar(string sql)
        {
            using var command = connection.CreateCommand();
            command.CommandText = sql;
            return command.ExecuteScalar();
        }
        var check = (string)Scalar("PRAGMA integrity_check")!;
        var batches = (long)Scalar("SELECT count(*) FROM batches")!;
        var halves = (long)Scalar("SELECT count(*) FROM batches b WHERE b.events != (SELECT count(*) FROM events e WHERE e.batch = b.id)")!;
        return (batches, halves, check);
    }
}
