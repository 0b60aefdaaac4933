using System.Text.Json;

namespace Tastelune.Services;

/// <summary>A local service's own JSON file in the data folder, kept as the player's saves are.</summary>
sealed class LocalFile<T>(string name) where T : class
{
    static readonly JsonSerializerOptions Format = new(JsonSerializerOptions.Web)
    {
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    readonly KeptFile file = new(name);

    /// <summary>Null when the file and its previous copy are absent or damaged.</summary>
    public T? Read() => file.Load(bytes => JsonSerializer.Deserialize<T>(bytes, Format));

    public void Write(T value) => file.Write(JsonSerializer.SerializeToUtf8Bytes(value, Format));
}
