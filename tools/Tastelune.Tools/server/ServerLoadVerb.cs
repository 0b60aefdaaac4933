using System.CommandLine;
using System.Diagnostics;
using System.Net;
using System.Text;
using System.Text.Json;
using Tastelune.Server;

namespace Tastelune.Tools;

/// <summary>
/// Loads a stand-in server on this machine with many clients at once and tells how fast it answers; sends it one batch
/// as large as a batch may be; or starts a server of its own, kills it in the middle of its batches again and again, and
/// checks that every batch it acknowledged is there, each whole. Every loop is bounded in count and in time.
/// </summary>
sealed class ServerLoadVerb : IVerb
{
    const int EventsPerBatch = 10;

    /// <summary>A batch of this many smallest events comes just under the batch's limit of a mebibyte.</summary>
    const int BigBatchEvents = 30_000;

    readonly Option<Uri?> server = new("--server")
    {
        Description = "The stand-in server to load, at 127.0.0.1 or another loopback address.",
        HelpName = "URL",
        CustomParser = result =>
        {
            if (Uri.TryCreate(result.Tokens[0].Value, UriKind.Absolute, out var address) && address.Scheme == Uri.UriSchemeHttp
                && IPAddress.TryParse(address.Host, out var ip) && IPAddress.IsLoopback(ip))
                return address;
            result.AddError($"--server takes an http address at a loopback address such as 127.0.0.1, not '{result.Tokens[0].Value}'.");
            return null;
        },
    };
    readonly Option<int> clients = new("--clients") { Description = "Clients sending at once.", DefaultValueFactory = _ => 50 };
    readonly Option<int> requests = new("--requests") { Description = "Requests in all.", DefaultValueFactory = _ => 20_000 };
    readonly Option<int> seconds = new("--seconds") { Description = "Stops sending after this long, whatever is left.", DefaultValueFactory = _ => 120 };
    readonly Option<bool> big = new("--big") { Description = "Sends one batch of many events instead, and times it." };
    readonly Option<int> events = new("--events")
    {
        Description = $"The events of the --big batch; {BigBatchEvents}, about a mebibyte, by default.",
        DefaultValueFactory = _ => BigBatchEvents,
    };
    readonly Option<int> kills = new("--kills")
    {
        Description = "Starts a server of its own instead, in a new folder, and kills it this many times while it stores batches.",
    };
    readonly Option<FileInfo?> serverDll = new("--server-dll")
    {
        Description = "With --kills, the server to start; the one built beside these tools by default.",
        HelpName = "FILE",
    };

    public Command Build()
    {
        var command = new Command("server-load", "Loads a stand-in server on this machine and tells its requests a second and latencies; "
            + "with --kills, kills one mid-batch and checks what it kept.") { server, clients, requests, seconds, big, events, kills, serverDll };
        command.Validators.Add(result =>
        {
            // The two sides are equal when both options are given or neither is, so exactly one
            // gets through. This relies on neither option having a default.
            if ((result.GetResult(kills) is null) == (result.GetResult(server) is null))
                result.AddError("Give either --server or --kills.");
        });
        command.SetAction(async (arguments, cancellation) =>
        {
            // Checked only before a new request or a new kill, so one already under way still
            // finishes after the limit. A --big batch does not use it.
            var limit = TimeSpan.FromSeconds(arguments.GetValue(seconds));
            if (arguments.GetValue(kills) is > 0 and var times)
            {
                var dll = arguments.GetValue(serverDll)?.FullName ?? Path.Combine(AppContext.BaseDirectory, "Tastelune.Server.dll");
                var tally = await ServerKills.Run(dll, times, arguments.GetValue(clients), limit, Console.WriteLine);
                Console.WriteLine(tally);
                // One lost or half-written batch, or one failed check of the file, is enough for
                // exit code 1.
                return tally.Lost == 0 && tally.HalfWritten == 0 && tally.Damaged == 0 ? 0 : 1;
            }
            using var http = LoadRequests.Client(arguments.GetValue(clients));
            // Keeps only scheme, host and port, so that paths such as /sdk/api can be appended
            // without a doubled slash.
            var root = arguments.GetValue(server)!.GetLeftPart(UriPartial.Authority);
            if (arguments.GetValue(big))
                return await BigBatch(http, root, Math.Clamp(arguments.GetValue(events), 0, BigBatchEvents));
            var result = await Load(http, root, arguments.GetValue(clients), arguments.GetValue(requests), limit, cancellation);
            Console.WriteLine(result.Summary);
            return result.Failed == 0 ? 0 : 1;
        });
        return command;
    }


    /// <summary>
    /// Milliseconds holds one entry for each request sent, failed ones included, in no useful
    /// order. Status 0 in Statuses stands for a request that got no HTTP answer.
    /// </summary>
    sealed record LoadResult(int Sent, int Failed, TimeSpan Elapsed, double[] Milliseconds, Dictionary<int, int> Statuses)
    {
        public string Summary
        {
            get
            {
                var sorted = Milliseconds.Order().ToArray();
                // Takes the value at the truncated rank, without interpolating: of 50 latencies,
                // p50 is index 25 and p99 is index 49, from 49.5. The Min would keep a share of 1
                // inside the array, and an empty run gives 0.
                double At(double share) => sorted.Length == 0 ? 0 : sorted[Math.Min(sorted.Length - 1, (int)(share * sorted.Length))];
                var statuses = string.Join(", ", Statuses.OrderBy(pair => pair.Key).Select(pair => $"{pair.Key}: {pair.Value}"));
                return $"{Sent} requests in {Elapsed.TotalSeconds:0.0} s: {Sent / Elapsed.TotalSeconds:0} a second, "
                    + $"p50 {At(0.50):0.0} ms, p99 {At(0.99):0.0} ms, slowest {(sorted.Length == 0 ? 0 : sorted[^1]):0.0} ms; {statuses}";
            }
        }
    }

    /// <summary>
    /// Each client logs in, then sends, of every ten requests, six batches of ten events, two purchase events, one fetch
    /// of the remote configuration and one login again.
    /// </summary>
    static async Task<LoadResult> Load(HttpClient http, string root, int clientCount, int total, TimeSpan limit, CancellationToken cancellation)
    {
        var settings = new ServerSettings();
        var clock = Stopwatch.StartNew();
        // Starts at -1 because Interlocked.Increment returns the new value, which makes the first
        // index 0. Clients draw from this one counter, so a fast client sends more than a slow
        // one.
        var next = -1;
        var failed = 0;
        // Each client writes only to its own slot, so the lists and dictionaries need no lock.
        var latencies = new List<double>[clientCount];
        var statuses = new Dictionary<int, int>[clientCount];
        await Task.WhenAll(Enumerable.Range(0, clientCount).Select(async client =>
        {
            var (mine, seen) = (latencies[client] = [], statuses[client] = []);
            var device = $"load-{client}";
            string? token = null;
            int index;
            while ((index = Interlocked.Increment(ref next)) < total && clock.Elapsed < limit && !cancellation.IsCancellationRequested)
            {
                // A client without a token logs in whatever its index says, since batches need the
                // token. After that the last digit decides: 20 logs in again, 23 sends a batch, 27
                // a purchase event and 29 fetches the configuration.
                var kind = token is null ? 0 : index % 10;
                using var request = kind switch
                {
                    0 => LoadRequests.Json(HttpMethod.Post, $"{root}/sdk/api/auth/login", $$"""{"appId":"{{settings.SdkAppId}}","deviceId":"{{device}}"}"""),
                    < 7 => LoadRequests.Json(HttpMethod.Post, $"{root}/sdk/api/analytic/log/eventbatch", LoadRequests.Batch(EventsPerBatch, index), token),
                    < 9 => LoadRequests.Json(HttpMethod.Post, $"{root}/log/api/user/event",
                        $$"""{"appId":"{{settings.BackendAppId}}","deviceId":"{{device}}","name":"iapstart","log":"{{index}}"}"""),
                    _ => new HttpRequestMessage(HttpMethod.Get, $"{root}/cloud/api/remote-config"),
                };
                // Taken after the request is built, so the latency covers sending it and reading
                // the answer, but not making the body.
                var started = clock.Elapsed;
                int status;
                try
                {
                    using var response = await http.SendAsync(request, cancellation);
                    var body = await response.Content.ReadAsStringAsync(cancellation);
                    status = (int)response.StatusCode;
                    // A failed login leaves the token as it was: a client that has none tries
                    // again with its next request, and one that has an older token goes on with
                    // that.
                    if (kind == 0 && response.IsSuccessStatusCode)
                        token = JsonDocument.Parse(body).RootElement.GetProperty("accessToken").GetString();
                }
                catch (HttpRequestException)
                {
                    // Covers a refused or broken connection. Being below 200, it counts as failed
                    // further down, and the client carries on. A cancellation is not caught here
                    // and ends the load.
                    status = 0;
                }
                mine.Add((clock.Elapsed - started).TotalMilliseconds);
                seen[status] = seen.GetValueOrDefault(status) + 1;
                if (status is < 200 or >= 300)
                    Interlocked.Increment(ref failed);
            }
        }));
        // Adds up the clients' counts by status: {200: 5} and {200: 3, 0: 1} become {200: 8, 0:
        // 1}.
        var merged = statuses.SelectMany(pairs => pairs).GroupBy(pair => pair.Key).ToDictionary(group => group.Key, group => group.Sum(pair => pair.Value));
        // The number sent comes from the latencies and not from the counter, which each client
        // that runs out of requests pushes past the total.
        return new LoadResult(latencies.Sum(list => list.Count), failed, clock.Elapsed, [.. latencies.SelectMany(list => list)], merged);
    }




    static async Task<int> BigBatch(HttpClient http, string root, int count)
    {
        var token = await LoadRequests.Login(http, root);
        // Each event is 33 bytes, so 30,000 of them with 29,999 commas and two brackets make
        // 1,020,001 bytes, under the 1,048,576 of a mebibyte. Login and body are done before the
        // clock starts, so the time is that of the batch alone.
        var body = "[" + string.Join(",", Enumerable.Repeat("""{"eventName":"E","parameters":{}}""", count)) + "]";
        using var request = LoadRequests.Json(HttpMethod.Post, $"{root}/sdk/api/analytic/log/eventbatch", body, token);
        var clock = Stopwatch.StartNew();
        using var response = await http.SendAsync(request);
        Console.WriteLine($"One batch of {count} events, {Encoding.UTF8.GetByteCount(body)} bytes: {(int)response.StatusCode} "
            + $"in {clock.Elapsed.TotalMilliseconds:0} ms");
        // The server's status is only printed, and does not affect the exit code.
        return 0;
    }
}
