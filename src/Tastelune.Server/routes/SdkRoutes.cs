using System.Text.Json;

namespace Tastelune.Server;

/// <summary>
/// The SDK's services, under /sdk and under its test host's /sdk-test: a device logs in for a token, and sends its
/// analytics in batches.
/// </summary>
public static class SdkRoutes
{
    /// <summary>A batch may hold this much.</summary>
    public const int BatchLimit = 1024 * 1024;

    /// <summary>
    /// The events a batch may hold, unless the settings ask the game for larger batches: a hundred times the batch that
    /// the game sends, and few enough that storing one holds the other requests back for a moment only.
    /// </summary>
    public const int EventsPerBatch = 1000;

    public static int MostEvents(ServerContext server) => Math.Max(EventsPerBatch, server.Settings.LogBatchSize);

    const string Service = "sdk";

    public static void Map(WebApplication app, ServerContext server)
    {
        foreach (var prefix in new[] { "/sdk", "/sdk-test" })
        {
            var group = app.MapGroup(prefix);
            group.MapPost("/api/auth/login", (HttpRequest request) => Login(request, server));
            group.MapPost("/api/auth/sdk/login", (HttpRequest request) => Login(request, server));
            group.MapPost("/api/analytic/log/eventbatch", (HttpRequest request) => Batch(request.HttpContext, server));
            group.MapPost("/api/analytic/log/event/batch", (HttpRequest request) => Batch(request.HttpContext, server));
        }
    }

    /// <summary>
    /// Reads a login, which names its app and its device, and answers the device's user, or else the reply that refuses it.
    /// </summary>
    public static async Task<(string? User, IResult? Refusal)> LogIn(HttpRequest request, ServerContext server, string service,
        Func<string, bool> isOurApp)
    {
        var (body, refusal) = await Replies.ReadObject(request);
        if (refusal is not null)
            return (null, refusal);
        if (body.Text("appId") is not { } appId || body.Text("deviceId") is not { } deviceId)
            return (null, Results.BadRequest("A login names its appId and deviceId."));
        if (!isOurApp(appId))
            return (null, Replies.Forbidden());
        return (UserOf(server, service, deviceId), null);
    }

    /// <summary>The id of a device at a service, the same at every login.</summary>
    public static string UserOf(ServerContext server, string service, string device)
    {
        server.Database.Execute("INSERT OR IGNORE INTO devices (service, device, user, first_seen) VALUES ($service, $device, $user, $now)",
            ("$service", service), ("$device", device), ("$user", Guid.NewGuid().ToString("N")), ("$now", server.Now));
        return (string)server.Database.Scalar("SELECT user FROM devices WHERE service = $service AND device = $device",
            ("$service", service), ("$device", device))!;
    }

    /// <summary>
    /// The game writes control characters other than the usual escapes as they are, which strict JSON refuses: they are
    /// read as their escapes, while the batch is stored as it came.
    /// </summary>
    static byte[] Readable(byte[] body)
    {
        if (!body.Any(IsRawControl))
            return body;
        var readable = new List<byte>(body.Length + 16);
        foreach (var b in body)
        {
            if (IsRawControl(b))
                readable.AddRange(System.Text.Encoding.ASCII.GetBytes($"\\u{b:x4}"));
            else
                readable.Add(b);
        }
        return [.. readable];

        static bool IsRawControl(byte b) => b < 0x20 && b is not ((byte)'\t' or (byte)'\n' or (byte)'\r');
    }

    static async Task<IResult> Login(HttpRequest request, ServerContext server)
    {
        var (user, refusal) = await LogIn(request, server, Service, appId => appId.Trim() == server.Settings.SdkAppId);
        if (refusal is not null)
            return refusal;
        return Results.Json(new
        {
            accessToken = server.Settings.EmptySdkTokens ? "" : server.Tokens.Issue($"{Service}:{user}"),
            utcTime = server.Clock.GetUtcNow().UtcTicks,
            userId = user,
            logBatchSize = server.Settings.LogBatchSize,
            delayTimeSendScore = server.Settings.DelayTimeSendScore,
        });
    }

    static async Task<IResult> Batch(HttpContext context, ServerContext server)
    {
        if (server.Tokens.HolderOf(context.Request) is not { } holder)
            return Replies.Unauthorized();
        var (bytes, refusal) = await Replies.ReadBytes(context.Request, BatchLimit);
        if (refusal is not null)
            return refusal;

        if (Replies.ParseJson(Readable(bytes)) is not { } body)
            return Results.BadRequest("The body is not JSON.");
        if (body.ValueKind != JsonValueKind.Array)
            return Results.BadRequest("A batch is an array of events.");
        if (body.GetArrayLength() > MostEvents(server))
            return Results.StatusCode(StatusCodes.Status413PayloadTooLarge);
        List<(string Name, string Parameters)> events = [];
        foreach (var item in body.EnumerateArray())
        {
            if (item.ValueKind != JsonValueKind.Object || item.Text("eventName") is not { } name
                || !item.TryGetProperty("parameters", out var parameters) || parameters.ValueKind != JsonValueKind.Object)
                return Results.BadRequest("Each event has an eventName and its parameters.");
            events.Add((name, parameters.GetRawText()));
        }

        server.Database.Write(() =>
        {
            var batch = server.Database.Insert(
                "INSERT INTO batches (service, user, received, events, body) VALUES ($service, $user, $now, $count, $body)",
                ("$service", Service), ("$user", holder), ("$now", server.Now), ("$count", events.Count),
                ("$body", System.Text.Encoding.UTF8.GetString(bytes)));
            server.Database.ExecuteEach("INSERT INTO events (batch, name, parameters) VALUES ($batch, $name, $parameters)",
                ["$batch", "$name", "$parameters"], events.Select(item => new object?[] { batch, item.Name, item.Parameters }));
        });
        context.Note($"{events.Count} events");
        return Results.Ok();
    }
}
