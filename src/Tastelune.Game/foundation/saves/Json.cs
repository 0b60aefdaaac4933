using System.Text.Json;

namespace Tastelune.Game.Foundation;

/// <summary>Records as compact JSON, a key for each public field.</summary>
public static class Json
{
    static readonly JsonSerializerOptions Format = new() { IncludeFields = true, RespectNullableAnnotations = true };

    public static T Parse<T>(string text) => JsonSerializer.Deserialize<T>(text, Format) ?? throw new JsonException("The text holds no record.");

    public static string Write<T>(T record) => JsonSerializer.Serialize(record, Format);
}
