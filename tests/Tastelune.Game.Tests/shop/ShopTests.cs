/*
 * Plays the shop screen through a simulated game and checks what each purchase leaves in the saved
 * data and on the labels. The constructor gives every test its own game, resting in the shop with
 * no rubies, so expected totals can be written as absolute amounts. Tests then tap cells directly
 * or go through Buy, which finds a product's cell, scrolls to it if needed and confirms the
 * purchase. Tells looks in the persistent scene for an open notice with a given label key.
 */
namespace Tastelune.Game.Tests;

public sealed class ShopTests : IDisposable
{
    readonly GameDriver game = new();

    public ShopTests()
    {
        game.OpenMenuAt(1, 13);
        game.ClearMenu();
        // Must come before the shop opens: later tests expect the ruby counter to start at "0" and
        // the balance to equal exactly what was bought.
        Data.Ruby = 0;
        game.Tap("menu_shop");
        game.Wait(0.5);
    }

    static DataController Data => DataController.Instance;

    static ShopController Shop => ShopController.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheFirstAntiBurnIsFreeAndLaterOnesCostTheirPrice()
    {
        var (cell, cost) = (Shop.BtnGetFree, Data.GetItemCost(ItemIds.AntiBurn));
        Assert.Equal("Free", cell.costText.Text);
        Assert.False(game.CanTap($"Buy {ItemIds.AutoServe}"));
        game.Tap(cell.buyBtn);
        Assert.Equal(("3", $"{cost}", true), (cell.itemCount.Text, cell.costText.Text, Data.isGetAntiOvercookedFree));

        Data.Ruby = cost;
        game.Tap(cell.buyBtn);
        Assert.Equal((6, 0), (Data.GetItemQuantity(ItemIds.AntiBurn), Data.Ruby));

        // One ruby short: quantity and balance stay at 6 and cost - 1, and the shop points to its
        // ruby panel instead.
        Data.Ruby = cost - 1;
        game.Tap(cell.buyBtn);
        Assert.Equal((6, cost - 1, ShopController.RubyPanel), (Data.GetItemQuantity(ItemIds.AntiBurn), Data.Ruby, Shop.tempPanelIndex));
    }

    [Fact]
    public void TheNativeCellComesBackWithItsTabAndGoesWithTheAdsLeavingItsRowClosedUp()
    {
        game.Tap("RubiesTab");
        game.Wait(0.2);
        var cell = Scenes.Find<NativeAdsItem>()!;
        game.Tap("BoostersTab");
        game.Tap("RubiesTab");
        game.Wait(0.2);
        Assert.True(cell.Node.IsActiveInScene && cell.AdsLoaded.Active);

        var row = cell.Node.Parent!.Size.X;
        // Set directly, without a purchase, so the cell has to notice the change by itself while
        // the shop is open.
        Data.RemoveAds = 1;
        game.Wait(0.2);
        Assert.False(cell.Node.Active);
        // The row shrinks by the cell's width plus 20, so no gap is left where the cell stood.
        Assert.Equal(row - cell.Node.Size.X - 20, cell.Node.Parent!.Size.X, 0.5);
    }

    [Fact]
    public void EveryKindOfPurchaseIsGrantedOnceAndSaved()
    {
        var (rubies, pack) = (Products.RubyPacks[0], Products.BoosterPacks[0]);
        game.Tap("RubiesTab");
        // Nothing is owned yet, so restoring must leave RemoveAds at 0 and show the failure
        // notice, which is closed before buying.
        game.Tap("Restore");
        Assert.Equal(0, Data.RemoveAds);
        Assert.True(Tells(DatabaseController.RestoreFailedKey));
        game.Tap("Ok");
        Buy(Products.RemoveAds);
        game.Tap("Ok", timeout: 10);
        game.Tap("ShowMore");
        Buy(rubies);
        Buy(pack);
        game.Step(5);
        game.Wait(3);
        Assert.DoesNotContain(Scenes.FindAll<Node>(), node => node.Name == "Prop");

        // The totals are read after a restart, so they come from the save; a grant paid twice
        // would make the ruby sum too high.
        game.Restart();
        game.LeaveStartUp();
        Assert.Equal((rubies.Rubies + pack.Rubies, 2, 1), (Data.Ruby, Data.GetItemQuantity(ItemIds.AutoServe), Data.RemoveAds));
        Assert.True(Data.IsUnlimitedEnergy());
    }

    [Fact]
    public void BoughtRubiesAreCountedInAsTheyLandBesideTheCounterRatherThanAtOnce()
    {
        var (rubies, counter) = (Products.RubyPacks[0], Shop.rubyIcon.Parent!.Find<Label>()!);
        game.Tap("RubiesTab");
        Buy(rubies);
        // The balance is credited at once, while the label lags behind and catches up within the
        // three seconds that follow.
        Assert.Equal(rubies.Rubies, Data.Ruby);
        Assert.Equal("0", counter.Text);
        game.Wait(3);
        Assert.Equal($"{rubies.Rubies}", counter.Text);
    }

    [Fact]
    public void ACellThatIsSwitchedOffStillGrantsWhatWasPaidFor()
    {
        Scenes.Active.Add(new ShopRubyInGameBtnController(Products.RubyPacks[0], Shop.rubyIcon).Hidden()).OnClickBuy();
        Assert.Equal(Products.RubyPacks[0].Rubies, Data.Ruby);
    }

    /// <summary>Whether the notice over everything says what <paramref name="key"/> says.</summary>
    public static bool Tells(string key) =>
        Scenes.Persistent.FindAll<CloudNotice>().Any(notice => !notice.IsClosing && notice.Node.FindAll<Label>().Any(label => label.Key == key));

    void Buy(ShopProduct product)
    {
        // The longer layout scrolls; its cell is brought into sight as a player would.
        game.WaitUntil(() => Scenes.Active.Find($"Buy {product.Name}") is not null, timeout: 10);
        var cell = Scenes.Active.Find($"Buy {product.Name}")!;
        var parent = cell.Parent;
        // Climbs to the nearest ancestor that scrolls, or ends at null when the cell is in no
        // list.
        while (parent is not null && parent.Get<ScrollView>() is null)
            parent = parent.Parent;
        if (game.TapPoint(cell) is null && parent?.Get<ScrollView>() is { } list)
        {
            // Jumps only when the cell has no point to tap; the step after it lets the new scroll
            // position take effect before the tap.
            list.JumpTo(list.OffsetOf(cell));
            game.Step();
        }
        game.Tap($"Buy {product.Name}", timeout: 10);
        game.ConfirmPurchase();
    }
}
