/*
 * Describes store packs and finds them by id in two JSON tables: the catalogue from
 * FirebaseServiceController, and the tracking table from the game's content. It also answers the
 * player's total spending from the saved record.
 */
namespace Tastelune.Game.Shop;

public sealed class Pack
{
    public string id = "";
    public float price;

    /// <summary>In seconds.</summary>
    public float lifeTime;

    public int rubyAmount;

    /// <summary>In minutes.</summary>
    public int unlimitedEnergyTime;

    /// <summary>
    /// Paired by position with itemAmounts: IAPSilentProcesser zips the two, so surplus entries in
    /// the longer one are dropped.
    /// </summary>
    public int[] itemIds = [];
    public int[] itemAmounts = [];
}

public sealed class Packs
{
    public Pack[] packs = [];

    /// <summary>
    /// Matches the exact id, case included; the first of duplicates wins, and an unknown id gives
    /// null, which the two getters below turn into 0.
    /// </summary>
    public Pack? GetPackById(string packId) => Array.Find(packs, pack => pack.id == packId);

    public float GetPackPrice(string packId) => GetPackById(packId)?.price ?? 0;

    public float GetPackLifeTime(string packId) => GetPackById(packId)?.lifeTime ?? 0;
}

public static class IAPPackHelper
{
    /// <summary>The settings key under which older versions kept the money spent.</summary>
    public const string IAP_VALUE = "user_iap_value";

    public const string TrackingTable = "iap_packs_tracking";

    /// <summary>
    /// Parsed anew at each access, so changes to a returned Pack are lost, and repeated lookups
    /// each pay for reading the table.
    /// </summary>
    static Packs Catalogue => Json.Read<Packs>(FirebaseServiceController.Instance.GetIAPPacksData()!);
    static Packs Tracking => Json.Read<Packs>(Content.ReadText(TrackingTable)!);

    public static Pack? GetPack(string packId) => Catalogue.GetPackById(packId);

    public static float GetPackPrice(string packId) => Catalogue.GetPackPrice(packId);

    public static float GetPackLifeTime(string packId) => Catalogue.GetPackLifeTime(packId);

    public static float GetTrackingPackPrice(string packId) => Tracking.GetPackPrice(packId);

    public static string GetContentPack(string packId) => Tracking.GetPackById(packId) is { } pack ? Json.Write(pack) : "";

    /// <summary>The record's total, which takes over an older version's while it is still 0.</summary>
    public static float MoneySpent()
    {
        // The old total is copied only into the record, with no save requested here.
        var record = DataController.Instance.GetGameData();
        if (record.userIapValue == 0)
            record.userIapValue = Settings.GetFloat(IAP_VALUE);
        return record.userIapValue;
    }
}
