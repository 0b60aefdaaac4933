using System.Text;
using System.Text.Json;
using Tastelune.Game.Sdk.Models;
using Tastelune.Game.Sdk.Resolvers;

namespace Tastelune.Game.Sdk.Formatters;

/// <summary>Turns a reply's bytes into a record.</summary>
public interface IResponseFormatter<out T>
{
    T? Deserialize(byte[]? bytes);
}

public sealed class StringFormatter : IResponseFormatter<string>
{
    static readonly UTF8Encoding Strict = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    public string Deserialize(byte[]? bytes)
    {
        if (bytes is not { Length: > 0 })
            return "";
        try
        {
            return Strict.GetString(bytes);
        }
        catch (DecoderFallbackException)
        {
            return "";
        }
    }
}

/// <summary>Fields matched by name; a field that the reply leaves out keeps its default. No bytes give null.</summary>
public sealed class JsonFormatter<T> : IResponseFormatter<T> where T : class
{
    internal static readonly JsonSerializerOptions Fields = new() { IncludeFields = true };

    public T? Deserialize(byte[]? bytes) => bytes is not { Length: > 0 } ? null : JsonSerializer.Deserialize<T>(bytes, Fields);
}

/// <summary>The mail box comes as a bare array; no bytes give an empty one.</summary>
public sealed class MailBoxItemFormatter : IResponseFormatter<MailBoxItem[]>
{
    sealed class Wrapper
    {
        public MailBoxItem[] Items = [];
    }

    public MailBoxItem[] Deserialize(byte[]? bytes) => bytes is not { Length: > 0 } ? []
        : JsonSerializer.Deserialize<Wrapper>("{ \"Items\": " + Encoding.UTF8.GetString(bytes) + "}", JsonFormatter<Wrapper>.Fields)?.Items ?? [];
}

public static class ZelvoSerializer
{
    /// <summary>Null, with the reason in the log, when the bytes are not a <typeparamref name="T"/>.</summary>
    public static T? Deserialize<T>(byte[]? bytes, ResponseResolver resolver) where T : class
    {
        try
        {
            return resolver.GetFormatter<T>().Deserialize(bytes);
        }
        catch (Exception exception)
        {
            Log.Error($"Failed to ZelvoSerializer Deserialize {typeof(T).FullName} error: ${exception.Message}");
            return null;
        }
    }
}
