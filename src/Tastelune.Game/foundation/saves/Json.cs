using System.Reflection;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Tastelune.Game.Foundation;

/// <summary>
/// The JSON of saves and tables: compact, with a record's field names as keys in declaration order. Unknown keys are
/// ignored, a missing key leaves what the constructor set, and null is refused wherever a field cannot hold it.
/// </summary>
public static class Json
{
    static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        RespectNullableAnnotations = true,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { KeepFieldsOnly, RefuseNullEntries } },
    };

    public static string Write<T>(T value) => JsonSerializer.Serialize(value, Options);

    public static T Read<T>(string text) =>
        JsonSerializer.Deserialize<T>(text, Options) ?? throw new JsonException("The text holds no record.");

    /// <summary>A record read from a file of its own: JSON that names none of its fields is some other file's, however well it decodes.</summary>
    public static T ReadOwn<T>(string text)
    {
        using (var document = JsonDocument.Parse(text))
        {
            var fields = Options.GetTypeInfo(typeof(T)).Properties.Select(member => member.Name).ToHashSet();
            if (document.RootElement.ValueKind != JsonValueKind.Object
                || !document.RootElement.EnumerateObject().Any(member => fields.Contains(member.Name)))
                throw new JsonException($"It holds no {typeof(T).Name}.");
        }
        return Read<T>(text);
    }

    /// <summary>A table that may be missing, in which case it is empty.</summary>
    public static T ReadOrNew<T>(string? text) where T : new() => text is null ? new T() : Read<T>(text);

    /// <summary>How a type is read, for the content check to compare a table's keys with.</summary>
    public static JsonTypeInfo Shape(Type type) => Options.GetTypeInfo(type);

    /// <summary>The reader's own check stops at fields, and would let a null into a list to fail long after the load.</summary>
    static void RefuseNullEntries(JsonTypeInfo type)
    {
        if (type is not { Kind: JsonTypeInfoKind.Enumerable, ElementType.IsValueType: false })
            return;
        type.OnDeserialized = list =>
        {
            if (((IEnumerable<object?>)list).Contains(null))
                throw new JsonException("A list holds null.");
        };
    }

    /// <summary>The properties of a record that has fields are only views of them.</summary>
    static void KeepFieldsOnly(JsonTypeInfo type)
    {
        if (type.Kind != JsonTypeInfoKind.Object || !type.Properties.Any(member => member.AttributeProvider is FieldInfo))
            return;
        foreach (var property in type.Properties.Where(member => member.AttributeProvider is PropertyInfo).ToList())
            type.Properties.Remove(property);
    }
}
