using System.Globalization;
using System.Text;
using System.Text.Json;

namespace Tastelune.Game.Sdk.Core;

public enum ZelvoDurationMode
{
    /// <summary>Several keys are timed at once.</summary>
    MultipleKey = 1,

    /// <summary>Starting a key first forgets every other one.</summary>
    SingleKey = 2,
}

/// <summary>
/// How long each key has lasted, in seconds of game time, kept in a small JSON file in the data folder across runs.
/// A key's seconds are what was banked, plus the running part since its timer last started.
/// </summary>
public class ZelvoDuration<K> where K : notnull
{
    protected readonly string dataPath;
    protected readonly Dictionary<K, float> duration = [];
    protected readonly List<K> keys = [];
    protected readonly Dictionary<K, double> dictStartTime = [];
    protected readonly ZelvoDurationMode mode;

    public ZelvoDuration(string fileName, ZelvoDurationMode mode) => (dataPath, this.mode) = (fileName, mode);

    /// <summary>The game clock: scaled time since the start, which stands still while the game is frozen.</summary>
    static double Now => Time.Now;

    public virtual void OnLoadGame() => LoadDataFromFile();

    public virtual void LoadDataFromFile()
    {
        try
        {
            if (Storage.ReadText(dataPath) is not { Length: > 0 } text)
                return;
            using var document = JsonDocument.Parse(text);
            if (document.RootElement.ValueKind != JsonValueKind.Object)
                throw new JsonException($"{dataPath} does not hold an object");
            List<(K Key, float Seconds)> loaded = [];
            foreach (var member in document.RootElement.EnumerateObject())
                loaded.Add((ParseKey(member.Name), member.Value.GetSingle()));
            ClearAll();
            foreach (var (key, seconds) in loaded)
            {
                if (!duration.ContainsKey(key))
                    keys.Add(key);
                duration[key] = seconds;
            }
            InitStartTime();
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or JsonException or FormatException or InvalidOperationException
            or OverflowException)
        {
            Log.Error($"ZelvoDuration GetDataFromFile: {exception.Message}");
        }
    }

    public virtual void InitStartTime()
    {
        foreach (var key in keys)
            dictStartTime[key] = Now;
    }

    public virtual void ClearAll()
    {
        duration.Clear();
        keys.Clear();
        dictStartTime.Clear();
    }

    /// <summary>After the player's files are gone: nothing banked or running is left to be written back.</summary>
    public virtual void StartOver() => ClearAll();

    public virtual void StartTimer(K key)
    {
        if (mode == ZelvoDurationMode.SingleKey)
            ClearAll();
        duration[key] = 0;
        if (!keys.Contains(key))
            keys.Add(key);
        dictStartTime[key] = Now;
    }

    /// <summary>Whole seconds, halves to the even neighbour; 0 for a key that was never started.</summary>
    public virtual int GetDuration(K key)
    {
        if (!duration.TryGetValue(key, out var banked))
            return 0;
        var running = dictStartTime.TryGetValue(key, out var start) ? Now - start : 0;
        var total = Math.Round((float)(running + banked), MidpointRounding.ToEven);
        return total is >= int.MinValue and <= int.MaxValue ? (int)total : 0;
    }

    public virtual void RemoveKey(K key)
    {
        keys.Remove(key);
        duration.Remove(key);
        dictStartTime.Remove(key);
    }

    /// <summary>Replaces the file in the background; a failed write leaves the old one.</summary>
    public virtual void SaveData() => Storage.Write(dataPath, Encoding.UTF8.GetBytes(ToJson()));

    /// <summary>Banks the whole seconds of every key, stops them all, and writes the file.</summary>
    public virtual void SaveAllData()
    {
        foreach (var key in keys)
            duration[key] = GetDuration(key);
        dictStartTime.Clear();
        SaveData();
    }

    public virtual void OnAppPause(bool pause)
    {
        if (pause)
            SaveAllData();
        else
            InitStartTime();
    }

    public virtual void OnAppQuit() => SaveAllData();

    /// <summary>One member per banked key; seconds always show a decimal place, so 37 is 37.0.</summary>
    string ToJson()
    {
        using var buffer = new MemoryStream();
        using (var writer = new Utf8JsonWriter(buffer))
        {
            writer.WriteStartObject();
            foreach (var (key, seconds) in duration)
            {
                writer.WritePropertyName(Convert.ToString(key, CultureInfo.InvariantCulture)!);
                writer.WriteRawValue(((double)seconds).ToString("0.0###############", CultureInfo.InvariantCulture));
            }
            writer.WriteEndObject();
        }
        return Encoding.UTF8.GetString(buffer.ToArray());
    }

    static K ParseKey(string text) =>
        typeof(K) == typeof(int) ? (K)(object)int.Parse(text, NumberStyles.Integer, CultureInfo.InvariantCulture) : (K)(object)text;
}
