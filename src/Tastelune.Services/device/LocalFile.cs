using System.Text.Json;

namespace Tastelune.Services;

/// <summary>A local service's own JSON file in the data folder, kept as the player's saves are.</summary>
/// <param name="isLedger">Whether no older version may ever come back, so that its previous copy is always the latest too.</param>
sealed class LocalFile<T>(string name, bool isLedger = false) where T : class
{
    static readonly JsonSerializerOptions Format = new(JsonSerializerOptions.Web)
    {
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    readonly KeptFile file = new(name);

    /// <summary>Null when the file and its previous copy are absent or damaged.</summary>
    public T? Read() => file.Load(bytes => JsonSerializer.Deserialize<T>(bytes, Format));

    public void Write(T value)
    {
        var bytes = JsonSerializer.SerializeToUtf8Bytes(value, Format);
        if (isLedger)
            file.WriteBoth(bytes);
        else
            file.Write(bytes);
    }
}
