using System.Text.Json;

namespace Tastelune.Services;

/// <summary>
/// Reads the JSON of a reply. A body that is not UTF-8, not JSON, or not of the shape the reader asks for, with a null
/// or another type where it wants text, a list or a record, reads as no reply at all: the client then takes the path
/// it takes for one that failed.
/// </summary>
public static class ReplyJson
{
    /// <summary>What <paramref name="read"/> makes of the body, or null; it may throw any of the reader's exceptions.</summary>
    public static T? Read<T>(byte[] body, Func<JsonElement, T?> read) where T : class
    {
        if (!System.Text.Unicode.Utf8.IsValid(body))
            return null;
        try
        {
            using var document = JsonDocument.Parse(body);
            return read(document.RootElement);
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException or KeyNotFoundException or InvalidDataException)
        {
            return null;
        }
    }

    /// <summary>Whether the body is one JSON object.</summary>
    public static bool IsObject(byte[] body) => Read(body, root => root.ValueKind == JsonValueKind.Object ? root : (object?)null) is not null;

    /// <summary>The text under a record's key; anything else refuses the reply.</summary>
    public static string Text(this JsonElement record, string key) => Field(record, key).Text();

    /// <summary>The element itself as text; anything else refuses the reply.</summary>
    public static string Text(this JsonElement value) =>
        value.ValueKind == JsonValueKind.String ? value.GetString()! : throw new InvalidDataException($"{value.ValueKind} where text was due.");

    /// <summary>The items of the list under a record's key; anything else refuses the reply.</summary>
    public static JsonElement.ArrayEnumerator List(this JsonElement record, string key) =>
        Field(record, key) is { ValueKind: JsonValueKind.Array } list ? list.EnumerateArray() : throw new InvalidDataException($"'{key}' is not a list.");

    /// <summary>The record under a key of a record; anything else refuses the reply.</summary>
    public static JsonElement Record(this JsonElement record, string key) =>
        Field(record, key) is { ValueKind: JsonValueKind.Object } inner ? inner : throw new InvalidDataException($"'{key}' is not a record.");

    static JsonElement Field(JsonElement record, string key) =>
        record.ValueKind == JsonValueKind.Object && record.TryGetProperty(key, out var value) ? value
            : throw new InvalidDataException($"No '{key}' in the reply.");
}
