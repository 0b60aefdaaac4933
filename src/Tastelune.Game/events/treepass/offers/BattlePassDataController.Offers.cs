namespace Tastelune.Game.Events;

// The Christmas packs that go with the tree pass: which two a player is offered, and which were bought.
public sealed partial class BattlePassDataController
{
    public const string ChristmasUserTypeKey = "chris_user_type";
    public const string ChristmasBoughtCountKey = "chris_bought_count_2022";
    public const string ChristmasBoughtPrefix = "chris_";

    /// <summary>The two positions offered to each class of player, the smaller first.</summary>
    static readonly (int First, int Second)[] ChristmasPairs = [(1, 2), (1, 2), (0, 1), (0, 1), (1, 2), (1, 3), (2, 4), (3, 4), (3, 5), (3, 5)];

    /// <summary>The pair for a class; none for a class that has no row.</summary>
    public static (int First, int Second)? ChristmasPackPair(int playerClass) =>
        playerClass >= 0 && playerClass < ChristmasPairs.Length ? ChristmasPairs[playerClass] : null;

    /// <summary>
    /// The class that picks the packs, fixed the first time it is asked for. The shop's full section does not ask
    /// (<paramref name="ask"/> false) and reads class 0 until something else has fixed it.
    /// </summary>
    public static int ChristmasUserType(bool ask)
    {
        if (Settings.HasKey(ChristmasUserTypeKey) || !ask)
            return Settings.GetInt(ChristmasUserTypeKey);
        var level = PlayerClassifyController.Instance.GetPlayerClassifyLevel();
        Settings.SetInt(ChristmasUserTypeKey, level);
        return level;
    }

    public static ShopProduct ChristmasPack(int position) => Products.ChristmasPacks[position];

    /// <summary>Kept per device, as the count is.</summary>
    public static bool HasBoughtChristmasPack(string productId) => Settings.GetInt(ChristmasBoughtPrefix + productId) == 1;

    public static int ChristmasBoughtCount => Settings.GetInt(ChristmasBoughtCountKey);

    /// <summary>Marks the pack bought and counts it; the grant saves.</summary>
    public static void RecordChristmasPurchase(string productId)
    {
        Settings.SetInt(ChristmasBoughtPrefix + productId, 1);
        Settings.SetInt(ChristmasBoughtCountKey, ChristmasBoughtCount + 1);
    }

    /// <summary>The purchase event of a Christmas pack, from the popup ("popup_sale") or the shop ("shop").</summary>
    public static void LogChristmasPurchase(string source, string productId) => APIController.Instance.LogEventHalloween(
        Settings.GetString(PlayerClassifyController.PayingTypeKey, PlayerClassifyController.NewPlayerType), source, productId);

    /// <summary>The Christmas content shows while the remote setting is 1.</summary>
    public static bool IsNoel => DataController.Instance.IsShowNoel == 1;
}
