using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tastelune.Server;

/// <summary>
/// What the server knows and how it behaves, in settings.json in its folder. The first start writes the seed; later
/// ones read it back, so that an operator can change it between runs, for instance to try a client's failure paths.
/// </summary>
public sealed record ServerSettings
{
    public const string FileName = "settings.json";

    /// <summary>The game's application id at the SDK's services.</summary>
    public string SdkAppId { get; init; } = "tl-sdk-7f3a9c21";

    /// <summary>The game's application id at its own backend.</summary>
    public string BackendAppId { get; init; } = "c3e9f20b7d41a8e65f0c2b9d";

    /// <summary>The key the game asks the cross-promotion service with.</summary>
    public string PromoAppKey { get; init; } = "tl-promo-52d08e";

    /// <summary>The in-house campaign that the SDK's ads host hands out, and where a tap on one of its ads leads.</summary>
    public string InhouseCampaignId { get; init; } = "gullwing-ferries-spring";
    public string InhouseTargetUrl { get; init; } = "https://gullwing-ferries.example/timetable";

    public int TokenLifetimeSeconds { get; init; } = 24 * 60 * 60;

    /// <summary>The SDK's logins answer with an empty token, as a broken service would.</summary>
    public bool EmptySdkTokens { get; init; }

    public int LogBatchSize { get; init; } = 10;
    public int DelayTimeSendScore { get; init; } = 20;

    /// <summary>Routes, such as "POST /sdk/api/auth/login", that answer with a given status instead.</summary>
    public Dictionary<string, int> ForcedStatus { get; init; } = [];

    /// <summary>The remote configuration that the cloud's route hands out.</summary>
    public Dictionary<string, string> RemoteConfig { get; init; } = new()
    {
        ["Number_Show_Ads"] = "3",
        ["timeShowAds"] = "60",
        ["startLevelShowInter"] = "8",
    };

    /// <summary>The gift codes that the log host grants, each once to a device, by their upper-case text.</summary>
    public Dictionary<string, GiftCode> GiftCodes { get; init; } = new()
    {
        ["TASTELUNE"] = new() { GoldAmount = 1000, RubyAmount = 50 },
        ["FRESHSTART"] = new() { UnlimitedEnergyTime = 30, ItemId = [100000, 110000], ItemAmount = [3, 2] },
        ["CHEFCLUB"] = new() { GiftType = GiftCode.Subscription, RubyAmount = 20 },
        ["SPRING2025"] = new() { RubyAmount = 30, Expires = new DateTimeOffset(2025, 6, 21, 0, 0, 0, TimeSpan.Zero) },
    };

    static readonly JsonSerializerOptions Format = new(JsonSerializerDefaults.Web)
    {
        WriteIndented = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
    };

    /// <summary>Reads the folder's settings, writing the seed when there are none. Damaged settings throw, saying why.</summary>
    public static ServerSettings Load(string folder)
    {
        var path = Path.Combine(folder, FileName);
        if (!File.Exists(path))
        {
            var seed = new ServerSettings();
            File.WriteAllText(path, JsonSerializer.Serialize(seed, Format));
            return seed;
        }
        try
        {
            var settings = JsonSerializer.Deserialize<ServerSettings>(File.ReadAllText(path), Format)
                ?? throw new InvalidDataException($"{path} holds no settings");
            return settings.MissingField() is { } field ? throw new InvalidDataException($"{path} is damaged: {field} is null") : settings;
        }
        catch (JsonException exception)
        {
            throw new InvalidDataException($"{path} is damaged: {exception.Message}", exception);
        }
    }

    /// <summary>A null that the file put where the routes expect a value, which would otherwise fail every request later.</summary>
    string? MissingField()
    {
        string?[] texts = [SdkAppId, BackendAppId, PromoAppKey, InhouseCampaignId, InhouseTargetUrl];
        if (texts.Any(text => text is null))
            return "an id or a link";
        if (ForcedStatus is null || RemoteConfig is null || GiftCodes is null)
            return "a table";
        if (RemoteConfig.Values.Any(value => value is null))
            return "a remote value";
        return GiftCodes.Values.Any(code => code is null || code.ItemId is null || code.ItemAmount is null) ? "a gift code" : null;
    }
}

/// <summary>What one gift code grants. Item ids are those of the game's item table, each with the amount at its index.</summary>
public sealed record GiftCode
{
    /// <summary>The kind of gift that also makes the player a subscriber.</summary>
    public const int Subscription = 2;

    public int GiftType { get; init; }
    public int RubyAmount { get; init; }
    public int GoldAmount { get; init; }

    /// <summary>Minutes of unlimited energy.</summary>
    public int UnlimitedEnergyTime { get; init; }

    public int[] ItemId { get; init; } = [];
    public int[] ItemAmount { get; init; } = [];

    /// <summary>From then on it is refused as expired; null never expires.</summary>
    public DateTimeOffset? Expires { get; init; }
}
