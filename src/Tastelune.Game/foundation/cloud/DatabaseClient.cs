using System.Text.Json;

namespace Tastelune.Game.Foundation;

/// <summary>The cloud copy of a save: whose it is, when it was saved (local ticks), and the whole record.</summary>
public sealed class DatabaseClient
{
    /// <summary>The id of a record that was never filled.</summary>
    public const string NoClient = "null";

    public string ClientID = NoClient;
    public long DateTime;
    public GameData GameData = new();

    public bool IsEmpty => ClientID == NoClient;

    /// <summary>
    /// 1 when this copy is ahead of or level with <paramref name="local"/> in everything and ahead somewhere, -1 when the
    /// local save is ahead of or level with it in everything (all level included), 0 when each is ahead somewhere.
    /// </summary>
    public int CompareData(GameData local)
    {
        var (cloud, ours) = (Totals(GameData), Totals(local));
        if (ours.Zip(cloud).All(pair => pair.First >= pair.Second))
            return -1;
        return cloud.Zip(ours).All(pair => pair.First >= pair.Second) ? 1 : 0;
    }

    public static long[] Totals(GameData data) =>
        [data.xp, data.gold, data.ruby, GetTotalItem(data), GetTotalStars(data), GetTotalIngredientLevels(data), GetTotalMachineLevels(data)];

    public static long GetTotalItem(GameData data) => data.itemStates.Sum(state => (long)state.quantity);

    public static long GetTotalStars(GameData data) => data.levelStates.Sum(state => (long)state.level);

    public static long GetTotalIngredientLevels(GameData data) => data.ingredientStates.Sum(state => (long)state.level);

    public static long GetTotalMachineLevels(GameData data) => data.machineStates.Sum(state => (long)state.level);

    /// <summary>
    /// The record around a save's JSON as the save file wrote it, so that the save is not encoded a second time. Made off
    /// the main thread: the save's text can be large.
    /// </summary>
    public static string Wrap(string clientId, long dateTime, string gameDataJson)
    {
        var id = JsonSerializer.Serialize(clientId);
        return string.Concat("{\"ClientID\":", id, ",\"DateTime\":", dateTime.ToString(System.Globalization.CultureInfo.InvariantCulture),
            ",\"GameData\":", gameDataJson, "}");
    }

    /// <summary>A downloaded record brought up to date, or null when it is not one. On the main thread only.</summary>
    public static DatabaseClient? Parse(string raw, ItemsData items) => UpToDate(Parse(raw), items);

    /// <summary>
    /// A downloaded record as it was stored, or null when it is not one: a record without its save is not one either. Safe
    /// off the main thread; <see cref="UpToDate"/> finishes it on the main thread.
    /// </summary>
    public static DatabaseClient? Parse(string raw)
    {
        try
        {
            using (var document = JsonDocument.Parse(raw))
            {
                if (document.RootElement.ValueKind != JsonValueKind.Object
                    || !document.RootElement.TryGetProperty(nameof(GameData), out var save) || save.ValueKind != JsonValueKind.Object
                    || !document.RootElement.TryGetProperty(nameof(ClientID), out var id) || id.ValueKind != JsonValueKind.String)
                    return null;
            }
            return Json.Read<DatabaseClient>(raw);
        }
        catch (Exception exception) when (IsUnreadable(exception))
        {
            // Whatever the cloud holds is somebody's data; a record that cannot be read is a failed download, never a fault.
            return null;
        }
    }

    /// <summary>
    /// Brings a parsed record's save up to date, as a load from the disk does; it reads the level table, so it runs on the
    /// main thread. A collection the record lacks, the pass's among them, reads as the new record's empty one, and the
    /// reader refuses a null, so nothing is left unset.
    /// </summary>
    public static DatabaseClient? UpToDate(DatabaseClient? record, ItemsData items)
    {
        if (record is null)
            return null;
        try
        {
            record.GameData.UpdateGameData(items);
            return record;
        }
        catch (Exception exception) when (IsUnreadable(exception))
        {
            return null;
        }
    }

    static bool IsUnreadable(Exception exception) => exception is JsonException or InvalidOperationException or NotSupportedException
        or ArgumentException or FormatException or OverflowException;
}
