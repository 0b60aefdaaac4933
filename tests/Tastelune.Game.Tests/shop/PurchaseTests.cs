/*
 * Checks that a purchase is granted exactly once, whether it runs through, is cancelled, loses its
 * button, can't be saved or is cut off by a kill. Offer puts a buy button into the scene whose
 * callback only counts, so grants tells what the button gave, while rubies and gold in the data
 * tell what start-up gave. Tests that interrupt a purchase stop between the store's confirmation
 * and the grant or its saving, start the game again and compare both. The money spent and the
 * store's receipt show whether the purchase was settled.
 */
namespace Tastelune.Game.Tests;

public sealed class PurchaseTests : IDisposable
{
    /// <summary>
    /// Single throws unless exactly one ruby pack has this price, so a changed price list fails
    /// here at once.
    /// </summary>
    static readonly ShopProduct Rubies = Products.RubyPacks.Single(product => product.Price == 4.99f);

    readonly GameDriver game = new();
    int grants;

    public PurchaseTests() => game.LogInToStage();

    static DataController Data => DataController.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void BuyingGrantsOnceRaisesTheClassAndIsSaved()
    {
        var button = Offer(Rubies.Id);
        for (var purchase = 1; purchase <= 2; purchase++)
        {
            game.Tap(button);
            game.ConfirmPurchase();
            Assert.Equal(purchase, grants);
            // Holds after the second purchase as well as the first: buying again must neither
            // change the class nor log another first purchase.
            Assert.Equal((4, "i3"), (PlayerClassifyController.Instance.GetPlayerClassifyLevel(), Settings.GetString("paying_type")));
            Assert.Single(game.Analytics("first_inapp"));
        }
        // Named after the product, not after its title in the language shown.
        Assert.Equal(2, game.Analytics("IAP_ServingofRubies_CLICK").Count);

        Relaunch();
        // The test's button gives no rubies, so 0 shows that start-up did not grant the finished
        // purchases again, while the money spent came back from the save.
        Assert.Equal((0, 2 * 4.99f), (Data.Ruby, Data.GetGameData().userIapValue));
    }

    [Fact]
    public void CancellingShowsTheFailureUntilADoubleTapAndGrantsNothing()
    {
        // With game time stopped, the status view and its taps have to work without it.
        Time.Scale = 0;
        game.Tap(Offer(Rubies.Id));
        // The callback fails the test if the back key gets through while the purchase is open.
        UIController.Instance.GoBack(() => Assert.Fail("The back key worked during a purchase."));
        game.Tap("CancelPurchase");
        // Each tap comes a full second after the one before, so the two don't make a double tap.
        // The tap after the checks follows the second without a wait, and that pair closes the
        // view.
        for (var tap = 0; tap < 2; tap++)
        {
            game.Wait(1);
            game.Tap(Vector2.Zero);
        }
        Assert.True(game.Shows("Failed") && game.Shows("UserCancelled"));

        game.Tap(Vector2.Zero);
        Assert.False(IAPTransactionStatus.Instance.IsShown);
        Assert.Equal((0, 0f), (grants, Data.GetGameData().userIapValue));
    }

    [Fact]
    public void OnlyAFailureHasACloseButton()
    {
        game.Tap(Offer(Rubies.Id));
        Assert.True(IAPTransactionStatus.Instance.IsShown);
        Assert.False(game.CanTap("CloseStoreStatus"));
        game.Tap("CancelPurchase");
        game.Wait(0.5);
        game.Tap("CloseStoreStatus");
        Assert.False(IAPTransactionStatus.Instance.IsShown);
    }

    [Fact]
    public void AnUnknownProductFailsAndTheFailureGoesByItself()
    {
        game.Tap(Offer("unknown"));
        // Still shown after 6.9 seconds and gone by 7.2, so the failure leaves by itself in
        // between.
        game.Wait(6.9);
        Assert.True(game.Shows("Failed"));
        Assert.Single(game.Analytics("IAP_unknown_CLICK"));
        game.Wait(0.3);
        Assert.False(IAPTransactionStatus.Instance.IsShown);
    }

    /// <summary>
    /// The first three products are granted by start-up, so their callback count stays 0. The piggy
    /// bank is left to its own button, so nothing changes in the data but the money spent.
    /// </summary>
    [Theory]
    [InlineData("ruby3", 360, 0, 0)]
    [InlineData("pack1", 100, 0, 0)]
    [InlineData("free.removead", 0, 1, 0)]
    [InlineData("piggy1", 0, 0, 1)]
    public void AnInterruptedPurchaseIsGrantedOnceAtStartUpOrElseByItsButton(string name, int rubies, int removeAds, int byButton)
    {
        game.Tap(Offer(Products.IdPrefix + name));
        game.Tap("ConfirmPurchase");
        // Long enough for the store to take the purchase, too short for the button to grant it.
        game.Wait(0.1);

        // The second run must find the same totals as the first, or the purchase would have been
        // granted twice.
        for (var run = 0; run < 2; run++)
        {
            Relaunch();
            Offer(Products.IdPrefix + name);
            game.Wait(1);
            // The money spent is recorded as the button records it, whichever grants it.
            Assert.Equal((rubies, removeAds, byButton, Products.Find(Products.IdPrefix + name)!.Price),
                (Data.Ruby, Data.RemoveAds, grants, Data.GetGameData().userIapValue));
        }
    }

    [Fact]
    public void APurchaseThatCannotBeSavedIsGrantedAgainByTheNextRunOnly()
    {
        Storage.Flush();
        // A folder under the name of the save's temporary file makes each save fail. Flush comes
        // first, so that writes already waiting still reach the disk.
        var obstacle = Directory.CreateDirectory(Storage.PathOf("data.dat.tmp"));
        var button = Offer(Rubies.Id);
        game.Tap(button);
        game.ConfirmPurchase();
        // Switching the button off and on makes it look for open purchases again, and in this run
        // it must not grant the same one twice.
        button.SetActive(false);
        button.SetActive(true);
        game.Wait(1);
        Assert.Equal(1, grants);

        game.Restart();
        // Removed only after the restart, so that a save made while closing fails as well and the
        // next run starts without the grant.
        obstacle.Delete();
        game.LogInToStage();
        Assert.Equal(Rubies.Rubies, Data.Ruby);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AKillBeforeTheStoreHasSavedTheEndOfAPurchaseGrantsItOnce(bool byButton)
    {
        game.Tap(Offer(Rubies.Id));
        game.Tap("ConfirmPurchase");
        game.Wait(0.2);
        // The store's last word never reaches the disk, as if the game were killed just after the grant was saved.
        Storage.Flush();
        // Blocks only the store's own file, so the grant is saved but the purchase still looks
        // open on disk. The next run has to tell from the save that it was granted.
        var obstacle = Directory.CreateDirectory(Storage.PathOf("purchases.json.tmp"));
        game.WaitUntil(() => grants == 1);
        game.RestartAfterKill();
        obstacle.Delete();
        game.LogInToStage();
        var button = byButton ? Offer(Rubies.Id) : null;
        game.Wait(1.5);
        // The test's button grants no rubies itself, so any here would be a second grant at start-up.
        Assert.Equal((1, Rubies.Price, 0), (grants, Data.GetGameData().userIapValue, Data.Ruby));

        game.Tap(button ?? Offer(Rubies.Id));
        game.ConfirmPurchase();
        Relaunch();
        Assert.Equal((2, 2 * Rubies.Price), (grants, Data.GetGameData().userIapValue));
        // Once a later purchase has ended properly, no note of earlier grants may remain in the
        // save.
        Assert.Empty(Data.GetGameData().purchasesGranted);
    }

    /// <summary>
    /// Pairs a product with a name for its kind of offer. The name picks the check in the test
    /// below and is shown when that check fails.
    /// </summary>
    public static TheoryData<string, string> CutOffOffers => new()
    {
        { StarterPackController.MainProduct, "starter" },
        { Products.ChainPacks[0].Id, "chain" },
        { Products.DailyOffers[DailyOfferPanelController.Cells(0).Item2].Id, "daily" },
        { Products.ZoneOffers[0].Id, "zone" },
        { Products.FlashSales[4].Id, "flash" },
        { ComboPack.Packs[1].Id, "combo" },
        { Products.NewYearPack.Id, "new year" },
        { NormalOpoPack.Pack2.Id, "normal one-plus-one" },
        { OnePlusOnePack.Packs[0].Id, "one-plus-one" },
        { WeekendContent.Product("free.weekendset1").Id, "weekend" },
        { WeekendContent.Product("weekendoffer2").Id, "sunday" },
        { Products.HalloweenMoon.Id, "season single" },
        { Products.NormalDouble2.Id, "season double" },
        { Products.HalloweenCreepy2.Id, "season one-plus-one" },
        { Products.ChristmasSale1.Id, "christmas double" },
    };

    [Theory]
    [MemberData(nameof(CutOffOffers))]
    public void AnOfferKilledBetweenItsPaymentAndItsGrantIsGrantedAtTheNextStartAsItsPopupWouldOnce(string productId, string family)
    {
        // Single also proves that the catalogue lists the product exactly once; with none or two,
        // start-up could not tell what to grant.
        var sale = OfferCatalogue.Families.SelectMany(offers => offers.Sales).Single(sale => sale.ProductId == productId);
        var (rubies, gold) = (Data.Ruby, Data.Gold);
        var day = (Data.GetGameData().IapDaily, Data.Rank);
        game.Tap(Offer(productId));
        PayAndKillBeforeTheGrant();

        // The callback belonged to the killed run, so grants stays 0 and the rubies and gold must
        // come from start-up, in the amounts the catalogue gives.
        Assert.Equal((0, rubies + sale.Grant.Rubies, gold + sale.Grant.Gold), (grants, Data.Ruby, Data.Gold));
        Assert.Equal(Products.Find(productId)!.Price, Data.GetGameData().userIapValue);
        // The day's spending either grows or, reaching a rank, starts the new rank from nothing.
        var spentToday = (Data.GetGameData().IapDaily, Data.Rank) != day;
        // Each arm reads the mark its own popup leaves when it sells the offer, so the popup won't
        // sell it again. The last arm is for the flash sale, the one kind not named above it.
        Assert.True(family switch
        {
            "starter" => !StarterPackController.CanDisplayPack(),
            "chain" => PacksLogicController.IsBought(productId),
            "daily" => DailyOffer.IsSlotBought(1),
            "zone" => Settings.GetInt(ZoneOfferController.BoughtKey) == Data.HighestRestaurant,
            "combo" => (Data.CheckObtainComboPack(0), Data.CheckObtainComboPack(1)) == (false, true),
            "normal one-plus-one" => (Data.CheckNormalObtainOPOPack(1), Data.CheckNormalObtainOPOPack(2)) == (false, true),
            "one-plus-one" => Data.GetGameData()._OPOPackIndex == 0 && Data.CheckObtainOPOPack(0),
            // Rank 0's list opens on its first set, which the grant marks and moves on from.
            "weekend" => (Settings.GetInt(SpecialWeekendItemController.BoughtKeyPrefix + 0), Data.GetWeekendPackIndex()) == (1, 1),
            "sunday" => Settings.GetString(BonusSundayPanelController.BoughtKey) == $"{WeekendContent.Product("weekendoffer2").Items[0].Id}",
            "season single" => Data.GetGameData()._SinglePackDate == StoredDate.Write(Data.BeginOfToday) && spentToday,
            "season double" => Data.GetGameData()._DoublePackBuySave == "01" && spentToday,
            "season one-plus-one" => (Data.Halloween.HasPackPart(1), Data.Halloween.HasPackPart(2)) == (false, true) && spentToday,
            "christmas double" => spentToday,
            "new year" => game.Analytics(PackHappyNewYear.BoughtEvent).Count == 1,
            _ => Settings.GetInt(productId) == 1 && Settings.GetInt("DidBuyFlashSale") == 1,
        }, family);
        Relaunch();
        game.Wait(1.5);
        // A further start adds nothing, and the store no longer holds a receipt for the product.
        Assert.Equal(rubies + sale.Grant.Rubies, Data.Ruby);
        Assert.False(Platform.Instance.Store.HasReceipt(productId));
    }

    /// <summary>Confirms the open purchase, is killed once the store has taken it, and starts again.</summary>
    void PayAndKillBeforeTheGrant()
    {
        game.Tap("ConfirmPurchase");
        game.Wait(0.1);
        // Writes the store's record of the payment to disk, or the next run would know of no
        // purchase to grant. The wait after the login gives start-up the time to do so.
        Storage.Flush();
        game.RestartAfterKill();
        game.LogInToStage();
        game.Wait(1.5);
    }

    [Fact]
    public void AWeekendSetCutOffMarksTheSetPaidForThoughTheRankHasMovedTheListSince()
    {
        // Rank 0's second set; rank 1's list shows another set under that index.
        var set = WeekendContent.Product(WeekendContent.SetLists[0][1]);
        Data.GetGameData()._WeekendPackIndex = 1;
        game.Tap(Offer(set.Id));
        Data.Rank = 1;
        // Saves the new rank before the kill, so start-up meets rank 1 with a purchase made under
        // rank 0.
        Data.SaveNow();
        PayAndKillBeforeTheGrant();

        // Index 1 is marked, index 0 is not, and the list moves on to 2, so the set was found by
        // the product paid for and not by the current rank's list.
        Assert.Equal((1, 0, 2), (Settings.GetInt(SpecialWeekendItemController.BoughtKeyPrefix + 1), Settings.GetInt(SpecialWeekendItemController.BoughtKeyPrefix + 0), Data.GetWeekendPackIndex()));
        Assert.False(Platform.Instance.Store.HasReceipt(set.Id));
    }

    [Fact]
    public void APurchaseThatOutlivesItsButtonFreesTheGameAndWaitsForTheNext()
    {
        var button = Offer(Rubies.Id);
        game.Tap(button);
        button.SetActive(false);
        game.ConfirmPurchase();
        // Nobody is there to take the grant, so it has to wait, but the flag of a running purchase
        // must be cleared all the same.
        Assert.Equal((0, false), (grants, IronsourceAdsController.Instance._LastActionIAP));

        button.SetActive(true);
        game.Wait(1);
        Assert.Equal(1, grants);
    }

    [Fact]
    public void RestoringRemovesAdsOnlyWithTheReceipt()
    {
        var button = Offer(Products.RemoveAds.Id);
        var seller = button.Node.Get<VodavovIAPButton>()!;
        // No receipt yet, so a restore that reports success must still leave the ads on.
        seller.OnTransactionsRestored(true);
        Assert.Equal(0, Data.RemoveAds);

        game.Tap(button);
        game.ConfirmPurchase();
        Assert.Equal(1, Data.RemoveAds);
        // Plays a save that has lost the purchase while the store still has the receipt; the
        // restore has to bring it back and say so.
        Data.RemoveAds = 0;
        Assert.False(ShopTests.Tells(DatabaseController.RestoredKey));
        seller.OnTransactionsRestored(true);
        Assert.Equal(1, Data.RemoveAds);
        Assert.True(ShopTests.Tells(DatabaseController.RestoredKey));
    }

    /// <summary>
    /// The button lives in the active scene, so after a restart a test has to offer the product
    /// again to have one.
    /// </summary>
    Button Offer(string productId) => Scenes.Active.Add(VodavovIAPButton.Priced(productId, () => grants++));

    void Relaunch()
    {
        game.Restart();
        game.LogInToStage();
    }
}
