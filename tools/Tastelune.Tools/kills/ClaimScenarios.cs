namespace Tastelune.Tools;

/// <summary>
/// A reward that a kill must neither lose nor pay twice: what sets it up on the base save, how it is taken, and what a
/// settled game shows of it: the holding that it pays into, and whether its claim or its offer's note is recorded.
/// </summary>
/// <param name="Least">The least that it pays; a reward of one amount gives it as <paramref name="Most"/> too.</param>
sealed record ClaimScenario(string Name, Action<GameDriver> Prepare, Action<GameDriver> Take, Func<int> Holding, Func<bool> IsClaimed, int Least, int Most)
{
    /// <summary>The product of a pack, whose purchase must not be left pending once settled.</summary>
    public string? ProductId { get; init; }

    /// <summary>What the child tells of the reward: "reward: least most".</summary>
    public const string RewardPrefix = "reward: ";

    /// <summary>What the child tells of the holding before the reward: "before: n".</summary>
    public const string BeforePrefix = "before: ";

    static DataController Data => DataController.Instance;

    /// <summary>The names of <see cref="All"/>, which the verb's own process may read without a game.</summary>
    public static readonly string[] Names =
    [
        "pack-starter", "pack-chain", "pack-daily", "pack-zone", "pack-flash", "pack-buffet", "pack-combo", "pack-normal-opo", "pack-new-year",
        "pack-one-plus-one", "pack-weekend", "pack-season", "pack-shop",
        "free-buffet", "free-one-plus-one", "free-weekly", "video-ladder", "video-shop", "mission", "win-gold",
        .. OfferKills.Select(kill => kill.Scenario),
    ];

    /// <summary>The purchases that the offers' families name for the verb themselves.</summary>
    static IEnumerable<OfferKill> OfferKills => OfferCatalogue.Families.Select(family => family.Kill).OfType<OfferKill>();

    /// <summary>Every reward that the kills verb kills in the middle of, besides the purchase and the spin of its own.</summary>
    public static IReadOnlyList<ClaimScenario> All => field ??=
    [
        Pack("pack-starter", StarterPackController.MainProduct, () => !StarterPackController.CanDisplayPack()),
        Pack("pack-chain", Products.ChainPacks[0].Id, () => PacksLogicController.IsBought(Products.ChainPacks[0].Id)),
        Pack("pack-daily", DailyProduct.Id, () => DailyOffer.IsSlotBought(1)),
        Pack("pack-zone", Products.ZoneOffers[0].Id, () => Settings.GetInt(ZoneOfferController.BoughtKey) == Data.HighestRestaurant),
        Pack("pack-flash", Products.FlashSales[4].Id, () => Settings.GetInt(Products.FlashSales[4].Id) == 1),
        Pack("pack-buffet", BuffetComboConfig.ProductId(2), () => Data.GetGameData()._BuffetObtainedItem[2] == '1',
            prepare: () => BuffetOfferShots.Take(0, 2)),
        Pack("pack-combo", ComboPack.Packs[1].Id, () => Data.CheckObtainComboPack(1)),
        Pack("pack-normal-opo", NormalOpoPack.Pack2.Id, () => Data.CheckNormalObtainOPOPack(2)),
        Pack("pack-one-plus-one", OnePlusOnePack.Packs[0].Id, () => Data.CheckObtainOPOPack(0), prepare: () =>
        {
            Data.GetGameData()._OPOPackIndex = 0;
            Data.GetGameData()._ObtainOPOPack1 = Data.GetGameData()._ObtainOPOPack2 = 0;
        }),
        Pack("pack-weekend", WeekendContent.Product("free.weekendset1").Id, () => Settings.GetInt(SpecialWeekendItemController.BoughtKeyPrefix + 0) == 1, prepare: () =>
        {
            Data.GetGameData()._WeekendPackIndex = 0;
            Settings.SetInt(SpecialWeekendItemController.BoughtKeyPrefix + 0, 0);
        }),
        Pack("pack-season", Products.HalloweenCreepy2.Id, () => Data.Halloween.HasPackPart(2), prepare: () => Data.Halloween.ClearPackParts()),
        // It notes nothing in the save but the money spent, which every purchase records with what it pays.
        Pack("pack-new-year", Products.NewYearPack.Id, () => Data.GetGameData().userIapValue > 0, prepare: () => Data.GetGameData().userIapValue = 0),
        new("pack-shop", _ => Data.GetGameData().userIapValue = 0, game =>
        {
            // As the shop's cell pays it; a purchase cut off is paid at the next start from the store's row.
            var button = Scenes.Active.Add(VodavovIAPButton.Priced(ShopRubies.Id, () => Data.Ruby += ShopRubies.Rubies));
            game.Tap(button);
            game.ConfirmPurchase();
            game.Wait(1);
        }, () => Data.Ruby, () => Data.GetGameData().userIapValue > 0, ShopRubies.Rubies, ShopRubies.Rubies) { ProductId = ShopRubies.Id },
        new("free-buffet", _ => BuffetOfferShots.Take(0, 3), game =>
        {
            game.Tap("menu_buffet");
            game.Wait(3);
            var pack = (BuffetChainPack?)Scenes.Find<TrainPack>() ?? Scenes.Find<TastyPack>()!;
            game.Tap(pack.Cells[3]._BtnBuy);
            ClaimReward(game);
        }, () => Data.Gold, () => Data.GetGameData()._BuffetObtainedItem[3] == '1', 200, 200),
        new("free-one-plus-one", _ => Data.SaveOPOPack(0), game =>
        {
            game.Tap("menu_one_plus_one");
            game.Wait(1);
            game.Tap("Free");
            ClaimReward(game);
        }, () => Data.Gold, () => Data.CheckObtainOPOPack(1), OnePlusOneGold, OnePlusOneGold),
        new("free-weekly", _ =>
        {
            Data.GetGameData().ResetWeeklyRubyReward();
            Data.UnlockWeeklyRubyReward(() => { });
        }, game =>
        {
            game.Tap("menu_weekly_rubies");
            game.Wait(1);
            game.Tap("Claim");
            ClaimReward(game);
        }, () => Data.Ruby, () => Data.CheckWeeklyRubyReward() is not { Claimable: true }, 40, 40),
        new("video-ladder", _ => { }, game =>
        {
            game.Tap("menu_free_rubies");
            game.Wait(0.5);
            var ladder = Scenes.Find<AdsRewardController>()!;
            game.WaitUntil(() => ladder.watchBtn.State == VideoState.Ready && ladder.watchBtn.Interactable);
            game.Tap(ladder.watchBtn);
            game.WatchAd();
            game.Wait(0.6);
            ClaimReward(game);
        }, () => Data.Gold, () => Data.GetGameData().videoLadderClaimed == 1, 100, 100),
        new("video-shop", _ => { }, game =>
        {
            game.Tap("menu_shop");
            game.Wait(0.5);
            game.Tap("RubiesTab");
            game.Wait(0.5);
            game.Tap("ShopVideo");
            game.WatchAd();
            game.Wait(0.5);
            MainMenuController.Instance.RewardPanelController.OnClickClaim();
            game.Wait(1);
        }, () => Data.Ruby, () => !VideoCooldown.IsOver, 2, 4),
        new("mission", _ => MissionController.Instance.DoMission(HappyCustomers, 5000), game =>
        {
            var row = game.OpenMissions().Node.FindAll<ItemMission>().Find(row => row.Mission.id == HappyCustomers)!;
            game.Tap(row.btnClaim);
            game.Wait(1);
        }, () => Data.Ruby, () => MissionController.Instance.missionGame.missionData.Find(mission => mission.id == HappyCustomers)!.TierIndex > 0,
            MissionReward, MissionReward),
        new("win-gold", _ => Settings.SetInt(WonPassesKey, Data.GetLevelState(WonRestaurant, WonLevel.Id)), game =>
        {
            game.StartLevel(WonLevel.ToLevel());
            game.WaitForPlay();
            game.WaitUntil(() => CustomerFactory.Instance.GetCustomerHasShortestWaitime() is not null);
            LevelSketch.Serve(CustomerFactory.Instance.GetCustomerHasShortestWaitime()!.foodOrders[0]);
            game.WaitUntil(() => GameController.Instance.winPanel.IsRunning);
            // Known only now; the pass that pays it is recorded as the panel is left.
            var gold = LevelDataController.Instance.collectedGold;
            Console.WriteLine($"{RewardPrefix}{gold} {gold}");
            game.Wait(1);
            game.Back();
            game.WaitForScene(SceneCatalog.MainMenu);
            // The menu collects the gold a moment after it opens.
            game.Wait(1.5);
        }, () => Data.Gold, () => Data.GetLevelState(WonRestaurant, WonLevel.Id) > WonPasses, 0, 0),
        .. OfferKills.Select(kill => Pack(kill.Scenario, kill.ProductId, kill.IsNoted, kill.Prepare)),
    ];

    public static ClaimScenario? Find(string name) => Names.Contains(name) ? All.Single(scenario => scenario.Name == name) : null;

    const int HappyCustomers = 7;

    const int WonRestaurant = 1;

    /// <summary>A level of the first restaurant that the base save has passed, won by one dish.</summary>
    static readonly LevelSketch WonLevel = new() { Id = 2, Objective = (Objectives.Dishes, 1), Limit = (Limits.Customers, 1), Wave = "1_1_1" };

    /// <summary>How often the base save had passed it, known once the base is loaded.</summary>
    static int WonPasses => Settings.GetInt(WonPassesKey);

    const string WonPassesKey = "kills_won_passes";

    static ShopProduct DailyProduct => Products.DailyOffers[DailyOfferPanelController.Cells(0).Item2];

    static int OnePlusOneGold => OnePlusOnePack.FreeHalf(Data.GetGameData()._OPOPackIndex)._ListItem[0].Quantity;

    static int MissionReward => MissionController.Instance.missionGame.missionData.Find(mission => mission.id == HappyCustomers)!.levelMission[0].reward;

    /// <summary>
    /// A pack bought through a button that grants it as its popup does, so that a kill can land in the store's payment, in
    /// the grant or after it.
    /// </summary>
    static ShopProduct ShopRubies => Products.RubyPacks[2];

    static ClaimScenario Pack(string name, string productId, Func<bool> isRecorded, Action? prepare = null)
    {
        var sale = OfferCatalogue.Families.SelectMany(family => family.Sales).Single(sale => sale.ProductId == productId);
        return new(name, _ =>
        {
            Data.Rank = 0;
            prepare?.Invoke();
        }, game =>
        {
            var button = Scenes.Active.Add(VodavovIAPButton.Priced(productId, () => sale.Grant.Pay(productId, null, sale.Record)));
            game.Tap(button);
            game.ConfirmPurchase();
            game.Wait(1);
        }, () => Data.Ruby, isRecorded, sale.Grant.Rubies, sale.Grant.Rubies)
        { ProductId = productId };
    }

    static void ClaimReward(GameDriver game)
    {
        game.Wait(0.5);
        MainMenuController.Instance.RewardPanelController.OnClickClaim();
        game.Wait(1);
    }
}
