/*
 * Walks the JSON files under the data folder and compares their keys with the serializer's own
 * metadata for the record listed in Readers. The public Problems picks the shape by a table's name
 * or folder, parses the text and hands the root to UnknownKeys, which descends through JSON and
 * metadata side by side. Only key names are judged: values of the wrong type and fields left out
 * pass without a word. A new table needs a row in Readers, or it is reported as unread.
 */
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Tastelune.Tools;

/// <summary>
/// Every table under <c>content/data/</c> is read as some record, and holds no key that the record lacks: the reader
/// ignores such a key, so a misspelt one would silently leave its field at the default.
/// </summary>
public sealed class TableCheck : IContentCheck
{
    /// <summary>The record each table is read as, by the table's name or its folder.</summary>
    static readonly (string Table, JsonTypeInfo Shape)[] Readers =
    [
        ("DataPurchase", Json.Shape(typeof(Purchase))),
        ("MissionData", Json.Shape(typeof(MissionGame))),
        ("ads_reward_data", Json.Shape(typeof(AdsRewards))),
        (BattlePassLevelData.Table, Json.Shape(typeof(BattlePassLevelData))),
        ("daily_reward_data", Json.Shape(typeof(DailyRewardObjects))),
        (CustomerShopData.Table, Json.Shape(typeof(CustomerShopData))),
        ("deviceid_data", Json.Shape(typeof(DeviceIdData))),
        ("extrajob_data", Json.Shape(typeof(ExtraJobData))),
        ("iap_packs", Json.Shape(typeof(Packs))),
        (BuffetComboConfig.Table, Json.Shape(typeof(BuffetComboConfig))),
        (IAPPackHelper.TrackingTable, Json.Shape(typeof(Packs))),
        ("item_config", Json.Shape(typeof(ItemsData))),
        ("player_classify_data", Json.Shape(typeof(PlayerClassifyData))),
        ("spin_data", Json.Shape(typeof(DataSpinGame))),
        ("version_data", Json.Shape(typeof(VersionApp))),
        ("service_settings", JsonSerializerOptions.Web.GetTypeInfo(typeof(ServiceSettings))),
        (LocalStore.CatalogueTable, JsonSerializerOptions.Web.GetTypeInfo(typeof(StoreProduct[]))),
        ("LevelsData/", Json.Shape(typeof(LevelData))),
        ("Events/LevelsData/", Json.Shape(typeof(LevelData))),
        ("RestaurantsData 1/", Json.Shape(typeof(RestaurantData))),
        ("Events/RestaurantsData 1/", Json.Shape(typeof(RestaurantData))),
        ("SpecialService/", Json.Shape(typeof(EndGameLevelConfig))),
        ("maps/", JsonSerializerOptions.Web.GetTypeInfo(typeof(ZoneLayout))),
    ];

    IEnumerable<string> IContentCheck.Problems(GameDriver game)
    {
        var folder = Path.Combine(Content.Folder, "data");
        // Ordinal order keeps the report the same whatever order the file system lists files in.
        foreach (var file in Directory.EnumerateFiles(folder, "*.json", SearchOption.AllDirectories).Order(StringComparer.Ordinal))
        {
            // Slashes are made alike because Readers is matched by exact text: 'maps\a.json'
            // becomes 'maps/a'.
            var name = Path.GetRelativePath(folder, file).Replace('\\', '/')[..^".json".Length];
            foreach (var problem in Problems(name, File.ReadAllText(file)))
                yield return $"{name}.json: {problem}";
        }
    }

    /// <summary>What is wrong with one table, by its name under <c>content/data/</c> without the ending.</summary>
    public static IEnumerable<string> Problems(string name, string text)
    {
        // Keeps the whole path up to the last slash, so 'Events/LevelsData/x' gives
        // 'Events/LevelsData/' and does not match 'LevelsData/'. A file one folder deeper matches
        // no folder row either.
        var folder = name.Contains('/') ? name[..(name.LastIndexOf('/') + 1)] : null;
        // With no match, FirstOrDefault gives a default tuple whose Shape is null, which the
        // pattern turns into the finding.
        if (Readers.FirstOrDefault(reader => reader.Table == name || reader.Table == folder).Shape is not { } shape)
            return ["nothing reads this table; give it a record in the table check"];
        try
        {
            using var document = JsonDocument.Parse(text);
            // ToList runs the lazy walk now, while the document is still open; returned unread, it
            // would touch the elements after their disposal.
            return UnknownKeys(document.RootElement, shape, "").ToList();
        }
        catch (JsonException exception)
        {
            return [$"this is not JSON: {exception.Message}"];
        }
    }

    static IEnumerable<string> UnknownKeys(JsonElement element, JsonTypeInfo shape, string path)
    {
        // Nested types are looked up in the same options as the root, so one table keeps one set
        // of naming rules all the way down.
        var options = shape.Options;
        // A pair that matches no case, such as a plain value, a null or an array where an object
        // is expected, ends the descent with no finding.
        switch (shape.Kind, element.ValueKind)
        {
            case (JsonTypeInfoKind.Object, JsonValueKind.Object):
                // Keys are compared as the reader would compare them, so a key that differs only
                // in case is a fault just where the options heed case.
                var comparer = options.PropertyNameCaseInsensitive ? StringComparer.OrdinalIgnoreCase : StringComparer.Ordinal;
                var members = shape.Properties.ToDictionary(member => member.Name, comparer);
                foreach (var property in element.EnumerateObject())
                {
                    // The path grows by a dot for each field and an index for each array item, as
                    // in 'rows[2].price', so a finding points at one spot.
                    var at = path.Length == 0 ? property.Name : $"{path}.{property.Name}";
                    if (!members.TryGetValue(property.Name, out var member))
                        yield return $"there is no field '{at}'";
                    else
                        foreach (var problem in UnknownKeys(property.Value, options.GetTypeInfo(member.PropertyType), at))
                            yield return problem;
                }
                break;
            case (JsonTypeInfoKind.Enumerable, JsonValueKind.Array):
                foreach (var (index, item) in element.EnumerateArray().Index())
                    foreach (var problem in UnknownKeys(item, options.GetTypeInfo(shape.ElementType!), $"{path}[{index}]"))
                        yield return problem;
                break;
            // A dictionary's keys are data, so none is unknown; only the values are checked,
            // against the dictionary's value type.
            case (JsonTypeInfoKind.Dictionary, JsonValueKind.Object):
                foreach (var property in element.EnumerateObject())
                    foreach (var problem in UnknownKeys(property.Value, options.GetTypeInfo(shape.ElementType!), $"{path}.{property.Name}"))
                        yield return problem;
                break;
        }
    }
}
