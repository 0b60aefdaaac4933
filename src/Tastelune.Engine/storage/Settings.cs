using System.Text.Json;

namespace Tastelune.Engine;

/// <summary>Small values by key, saved at the end of the frame that changed them. A key of another type reads as absent.</summary>
public static class Settings
{
    static SettingsStore Store => Runtime.Current.Settings;

    public static bool HasKey(string key) => Store.Values.ContainsKey(key);

    public static int GetInt(string key, int fallback = 0) => Store.Values.GetValueOrDefault(key).Int ?? fallback;

    public static float GetFloat(string key, float fallback = 0) => Store.Values.GetValueOrDefault(key).Float ?? fallback;

    public static string GetString(string key, string fallback = "") => Store.Values.GetValueOrDefault(key).Text ?? fallback;

    public static void SetInt(string key, int value) => Store.Set(key, new(Int: value));

    public static void SetFloat(string key, float value) => Store.Set(key, new(Float: value));

    public static void SetString(string key, string value) => Store.Set(key, new(Text: value));

    public static void DeleteKey(string key) => Store.HasChanged |= Store.Values.Remove(key);

    /// <summary>
    /// Queues the write of what changed now rather than at the end of the frame, ahead of any file written after it: for a
    /// note that must not reach the disk after what it goes with.
    /// </summary>
    public static void SaveNow() => Store.SaveIfChanged();

    /// <summary>Forgets every key.</summary>
    public static void DeleteAll()
    {
        Store.HasChanged |= Store.Values.Count > 0;
        Store.Values.Clear();
        Store.ForgetPrevious();
    }
}

sealed class SettingsStore(FileStore files)
{
    const string FileName = "settings.json";

    static readonly JsonSerializerOptions Format = new()
    {
        DefaultIgnoreCondition = System.Text.Json.Serialization.JsonIgnoreCondition.WhenWritingNull,
        NumberHandling = System.Text.Json.Serialization.JsonNumberHandling.AllowNamedFloatingPointLiterals,
    };

    readonly KeptFile file = new(FileName, files);

    public Dictionary<string, Value> Values => field ??= Load();
    public bool HasChanged { get; set; }

    public void Set(string key, Value value)
    {
        HasChanged |= Values.GetValueOrDefault(key) != value;
        Values[key] = value;
    }

    /// <summary>Nothing brings back what the store held before.</summary>
    public void ForgetPrevious() => file.ForgetPrevious();

    public void SaveIfChanged()
    {
        if (HasChanged)
            file.Write(JsonSerializer.SerializeToUtf8Bytes(Values, Format));
        HasChanged = false;
    }

    Dictionary<string, Value> Load() => file.Load(bytes => JsonSerializer.Deserialize<Dictionary<string, Value>>(bytes, Format)) ?? [];

    public readonly record struct Value(int? Int = null, float? Float = null, string? Text = null);
}
