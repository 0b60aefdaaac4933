using System.Text.Json;

namespace Tastelune.Services;

/// <summary>A local service's own JSON file in the data folder.</summary>
static class LocalFile
{
    static readonly JsonSerializerOptions Format = new(JsonSerializerOptions.Web)
    {
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    /// <summary>Null when the file is absent or damaged.</summary>
    public static T? Read<T>(string name) where T : class
    {
        try
        {
            return Storage.Read(name) is { } bytes ? JsonSerializer.Deserialize<T>(bytes, Format) : null;
        }
        catch (Exception exception) when (exception is JsonException or IOException or UnauthorizedAccessException)
        {
            Log.Error($"Could not read {name}: {exception.Message}");
            return null;
        }
    }

    public static void Write<T>(string name, T value) => Storage.Write(name, JsonSerializer.SerializeToUtf8Bytes(value, Format));
}
