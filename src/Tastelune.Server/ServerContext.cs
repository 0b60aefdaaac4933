using System.Text.Json;

namespace Tastelune.Server;

/// <summary>What every route may use: the settings, the records, the tokens and the clock.</summary>
public sealed class ServerContext(ServerSettings settings, Database database, TimeProvider clock)
{
    public ServerSettings Settings { get; } = settings;
    public Database Database { get; } = database;
    public TimeProvider Clock { get; } = clock;
    public Tokens Tokens { get; } = new(clock, TimeSpan.FromSeconds(settings.TokenLifetimeSeconds));

    /// <summary>The social network's and the cloud's sessions, which last until sign-out.</summary>
    public Sessions Sessions { get; } = new(database, clock);

    public string Now => Clock.GetUtcNow().ToString("O");
}

/// <summary>The answers every route gives the same way.</summary>
public static class Replies
{
    /// <summary>A few KiB: what any of the routes but the batches takes.</summary>
    public const int SmallBody = 8 * 1024;

    const int LongestDetail = 64;

    /// <summary>
    /// Adds a detail to the request's log line, such as how many events came. What a client sent may be part of it, so
    /// it is cut short and anything but plain letters, digits and a few marks is blotted out: no line of the log can be
    /// forged from outside, nor a body copied into it.
    /// </summary>
    public static void Note(this HttpContext context, string detail) => context.Items[RequestLog.DetailKey] =
        new string([.. detail.Take(LongestDetail).Select(c => char.IsAsciiLetterOrDigit(c) || c is ' ' or '.' or '_' or '-' or ':' ? c : '?')]);

    /// <summary>
    /// The body as JSON, at most <paramref name="limit"/> bytes: over it answers 413, anything that does not read as one
    /// object of the expected fields answers 400.
    /// </summary>
    public static async Task<(JsonElement Body, IResult? Refusal)> ReadObject(HttpRequest request, int limit = SmallBody)
    {
        var (bytes, refusal) = await ReadBytes(request, limit);
        if (refusal is not null)
            return (default, refusal);
        if (ParseJson(bytes) is not { } body)
            return (default, Results.BadRequest("The body is not JSON."));
        return body.ValueKind == JsonValueKind.Object ? (body, null) : (default, Results.BadRequest("The body must be one JSON object."));
    }

    /// <summary>
    /// The JSON that the bytes hold, or null when they are not JSON or any of its names or strings is not text: a byte
    /// that is no UTF-8, or an escape of half a surrogate pair. The parser lets those through and only reading the string
    /// throws, so every body is read whole here, once, and a route never meets one.
    /// </summary>
    public static JsonElement? ParseJson(byte[] bytes)
    {
        try
        {
            using var document = JsonDocument.Parse(bytes);
            return IsText(document.RootElement) ? document.RootElement.Clone() : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    static bool IsText(JsonElement element)
    {
        try
        {
            Read(element);
            return true;
        }
        catch (InvalidOperationException)
        {
            return false;
        }

        static void Read(JsonElement element)
        {
            if (element.ValueKind == JsonValueKind.String)
                _ = element.GetString();
            else if (element.ValueKind == JsonValueKind.Array)
            {
                foreach (var item in element.EnumerateArray())
                    Read(item);
            }
            else if (element.ValueKind == JsonValueKind.Object)
            {
                foreach (var property in element.EnumerateObject())
                {
                    _ = property.Name;
                    Read(property.Value);
                }
            }
        }
    }

    /// <summary>The raw body, at most <paramref name="limit"/> bytes; over it answers 413.</summary>
    public static async Task<(byte[] Bytes, IResult? Refusal)> ReadBytes(HttpRequest request, int limit)
    {
        if (request.ContentLength > limit)
            return ([], Results.StatusCode(StatusCodes.Status413PayloadTooLarge));
        using var buffer = new MemoryStream();
        var chunk = new byte[16 * 1024];
        int read;
        while ((read = await request.Body.ReadAsync(chunk)) > 0)
        {
            buffer.Write(chunk, 0, read);
            if (buffer.Length > limit)
                return ([], Results.StatusCode(StatusCodes.Status413PayloadTooLarge));
        }
        return (buffer.ToArray(), null);
    }

    /// <summary>A field that must be a string that is not blank; null when it is missing, of another type or blank.</summary>
    public static string? Text(this JsonElement body, string name) =>
        body.TryGetProperty(name, out var value) && value.ValueKind == JsonValueKind.String && value.GetString() is { } text
            && !string.IsNullOrWhiteSpace(text)
            ? text
            : null;

    public static IResult Unauthorized() => Results.StatusCode(StatusCodes.Status401Unauthorized);

    public static IResult Forbidden() => Results.StatusCode(StatusCodes.Status403Forbidden);
}
