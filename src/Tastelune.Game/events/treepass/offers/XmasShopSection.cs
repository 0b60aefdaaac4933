namespace Tastelune.Game.Events;

/// <summary>What the two Christmas sections of the shop share: the VIP track's entry and its get-now.</summary>
public static class XmasShopSection
{
    /// <summary>The entry shows while the VIP track is not owned and the pass still takes experience.</summary>
    public static bool ShowsVipEntry => !BattlePassDataController.Instance.HasUnlockVip2022 && BattlePassDataController.Instance.CanClaimExp;

    /// <summary>Closes the shop and opens the pass's VIP popup; the collapsed section logs the tap.</summary>
    public static void OnClickGetNow(bool logs)
    {
        ShopController.Instance.OnHide();
        if (logs)
            APIController.Instance.LogEventClickBuyBP("button_getnow", $"{BattlePassDataController.Instance.CurrentBpLevel}");
        XmasPassController.Current?.OnClickOpenXmasPass(overAll: true);
    }

    public static ChristmasSalePackController Spawn(Node christmasGroup, int packIndex, bool large, bool collapsed = false) =>
        christmasGroup.Add(ChristmasOfferViews.SalePack(packIndex, large, collapsed));
}

/// <summary>The Christmas section of the collapsed ruby tab: the VIP entry and one of the player's two packs.</summary>
public sealed class XmasCollapseController : Component
{
    public required Node xmasPackage { get; init; }
    public required Node christmasGroup { get; init; }

    public void Setup()
    {
        xmasPackage.SetActive(XmasShopSection.ShowsVipEntry);
        if (BattlePassDataController.ChristmasPackPair(BattlePassDataController.ChristmasUserType(ask: true)) is var (first, second))
            CheckAndSpawnPackage(first, second);
    }

    /// <summary>The second while it is not bought, large; else the first while it is not bought, small.</summary>
    public void CheckAndSpawnPackage(int packIndex1, int packIndex2)
    {
        if (!BattlePassDataController.HasBoughtChristmasPack(BattlePassDataController.ChristmasPack(packIndex2).Id))
            SpawnPackage(packIndex2, islargePack: true);
        else if (!BattlePassDataController.HasBoughtChristmasPack(BattlePassDataController.ChristmasPack(packIndex1).Id))
            SpawnPackage(packIndex1, islargePack: false);
    }

    public void SpawnPackage(int packIndex, bool islargePack) => XmasShopSection.Spawn(christmasGroup, packIndex, islargePack, collapsed: true);

    public void OnClickGetNow() => XmasShopSection.OnClickGetNow(logs: true);
}

/// <summary>
/// The Christmas section of the full ruby tab: the VIP entry, then the pair's second pack large and its first small, each
/// while not bought. It reads the class that picks the packs without asking for it, so class 0 until another place fixes it.
/// </summary>
public sealed class XmasShopFullController : Component
{
    public required Node xmasPackage { get; init; }
    public required Node christmasGroup { get; init; }

    public void Setup()
    {
        xmasPackage.SetActive(XmasShopSection.ShowsVipEntry);
        if (BattlePassDataController.ChristmasPackPair(BattlePassDataController.ChristmasUserType(ask: false)) is var (first, second))
            CheckAndSpawnPackage(first, second);
    }

    public void CheckAndSpawnPackage(int packIndex1, int packIndex2)
    {
        var (bought1, bought2) = (Bought(packIndex1), Bought(packIndex2));
        christmasGroup.SetActive(!(bought1 && bought2));
        if (!bought2)
            SpawnPackage(packIndex2, isLargePackage: true);
        if (!bought1)
            SpawnPackage(packIndex1, isLargePackage: false);
    }

    public void SpawnPackage(int packIndex, bool isLargePackage) => XmasShopSection.Spawn(christmasGroup, packIndex, isLargePackage);

    public void OnClickGetNow() => XmasShopSection.OnClickGetNow(logs: false);

    static bool Bought(int packIndex) => BattlePassDataController.HasBoughtChristmasPack(BattlePassDataController.ChristmasPack(packIndex).Id);
}
