/*
 * Follows the Christmas packs from the menu button through purchase to what the popup and the shop
 * show afterwards. OpenMenu prepares the player, Buy makes a purchase through the visible button,
 * and ShopPacks reduces the shop's packs to positions and sizes that can be compared. The stored
 * player class and the bought marks in Settings decide which packs appear, so tests set them
 * before opening the shop. The last test drives the icon's flight frame by frame.
 */
namespace Tastelune.Game.Tests;

/// <summary>
/// The Christmas packs on 28 December, for a player who has unlocked the tree pass: the offer popup, the shop's two
/// Christmas sections, and the fly-in of a bought shop pack.
/// </summary>
public sealed class ChristmasOfferTests : IDisposable
{
    readonly GameDriver game = new(new DriverOptions { Start = new DateTimeOffset(2026, 12, 28, 10, 0, 0, TimeSpan.Zero) });

    static DataController Data => DataController.Instance;

    static ShopController Shop => ShopController.Instance;

    /// <summary>
    /// A popup that is fading out is still in the scene, so one that is closing counts as gone.
    /// </summary>
    static ChristmasOfferPanelController? Popup => Scenes.FindAll<ChristmasOfferPanelController>().Find(popup => !popup.IsClosing);

    public void Dispose() => game.Dispose();

    /// <summary>Opens the menu with the Christmas content on and the pass unlocked.</summary>
    void OpenMenu(int? playerClass)
    {
        // Progress, class and pass state must be in place before the menu opens, since its content
        // is built from them. A null class leaves the key unset, which is a different case from a
        // stored zero.
        game.GiveProgress(2, 2);
        if (playerClass is { } stored)
            Settings.SetInt(BattlePassDataController.ChristmasUserTypeKey, stored);
        // The pass's state is its own: the progress given here skips 2-1's first win, which unlocks it.
        BattlePassDataController.Instance.HasUnlockEvent = true;
        game.OpenMenu();
        game.ClearMenu();
    }

    /// <summary>
    /// Gives each pack as its index in Products.ChristmasPacks, so a product outside that list
    /// would show up as -1.
    /// </summary>
    static List<(int Position, bool Large)> ShopPacks() =>
        [.. Scenes.FindAll<ChristmasSalePackController>().Select(pack => (Products.ChristmasPacks.ToList().IndexOf(pack.Product), pack.IsLarge))];

    void Buy(Node pack)
    {
        game.Tap(pack.FindAll<Button>().First(button => button.Node.Name.StartsWith("Buy", StringComparison.Ordinal)));
        game.ConfirmPurchase();
        game.Wait(0.5);
    }

    [Fact]
    public void A_class_two_player_buys_both_packs_from_the_popup_and_the_shop_and_is_then_sent_to_the_ruby_tab()
    {
        OpenMenu(playerClass: 2);
        var rubies = Data.Ruby;
        game.Tap("ChristmasOffer");
        game.WaitUntil(() => Popup is not null);
        game.Wait(0.5);
        var packs = Popup!.itemPanel.Children.Select(pack => pack.Get<ChristmasItemOfferController>()!).ToList();
        Assert.Equal(["free.xmaspack1", "free.xmaspack2"], packs.Select(pack => pack.Product.Name));
        Assert.All(packs, pack => Assert.False(pack.IsBlurred));

        Buy(packs[1].Node);
        // Buying one pack blurs it and disables its button, while its neighbour stays for sale.
        Assert.Equal((true, false, false), (packs[1].IsBlurred, packs[1].buyButton.Interactable, packs[0].IsBlurred));
        Assert.Equal((rubies + 180, 1), (Data.Ruby, BattlePassDataController.ChristmasBoughtCount));
        Popup.OnHide();
        game.Wait(1);

        Shop.OpenShopPanel(ShopController.RubyPanel);
        game.Wait(0.5);
        // The pack at position 1 has just been bought, so the collapsed section falls back to
        // position 0 in the small form. Its 80 rubies bring the total gain from 180 to 260.
        Assert.Equal([(0, false)], ShopPacks());
        Buy(Scenes.Find<ChristmasSalePackController>()!.Node);
        Assert.Equal((rubies + 260, 2), (Data.Ruby, BattlePassDataController.ChristmasBoughtCount));
        // Two purchases were made but one event is expected, so the popup and the shop must not
        // both log it.
        Assert.Single(game.Analytics("popup_sale"));
        // That event is the mini-event's offer's; these packs log only their own.
        Assert.Empty(game.Analytics(PanelOfferChristmas.BoughtEvent));
        Shop.OnHide();

        // The button settles what it opens as the menu opens.
        game.OpenMenu();
        game.ClearMenu();
        game.Tap("ChristmasOffer");
        game.Wait(0.5);
        // With both packs bought there is nothing left to offer, and the same button opens the
        // shop at its ruby tab.
        Assert.Null(Popup);
        Assert.Equal((true, ShopController.RubyPanel), (Shop.isOpened, Shop.tempPanelIndex));
    }

    [Fact]
    public void The_collapsed_section_with_the_vip_entry_and_a_large_pack_fits_the_cell_it_takes_the_place_of()
    {
        OpenMenu(playerClass: 2);
        Shop.OpenShopPanel(ShopController.RubyPanel);
        game.Wait(0.5);
        // With nothing bought, a class two player sees position 1 as a large pack. That is the
        // tallest content to fit, together with the VIP entry.
        Assert.Equal([(1, true)], ShopPacks());
        var section = Scenes.FindAll<XmasCollapseController>().Single().Node;
        Assert.True(section.Find("XmasVip")!.IsActiveInScene);
        Assert.Equal(800, section.Size.X);
    }

    /// <summary>
    /// Each row gives the positions already bought, whether the group is shown, and the positions
    /// expected in order. With 2 bought just 1 remains, and with both bought the group is hidden.
    /// </summary>
    [Theory]
    [InlineData(new int[0], true, new[] { 2, 1 })]
    [InlineData(new[] { 2 }, true, new[] { 1 })]
    [InlineData(new[] { 1, 2 }, false, new int[0])]
    public void The_full_section_reads_class_zero_without_asking_and_hides_its_group_once_both_are_bought(int[] bought, bool showsGroup, int[] shown)
    {
        OpenMenu(playerClass: null);
        foreach (var position in bought)
            Settings.SetInt(BattlePassDataController.ChristmasBoughtPrefix + Products.ChristmasPacks[position].Id, 1);
        // Straight to the full layout, before the collapsed one has fixed the class.
        Shop.OpenShopPanel(ShopController.ItemPanel);
        Shop.OnShowMore();
        Shop.OnClickRubyPanel();
        game.Wait(0.5);

        var group = Scenes.FindAll<XmasShopFullController>(includeInactive: true).Single().christmasGroup;
        Assert.Equal(showsGroup, group.IsActiveInScene);
        // A pack is large when it comes first and is position 2. For { 2, 1 } this expects (2,
        // true) and (1, false), and for { 1 } it expects (1, false).
        Assert.Equal(shown.Select((position, index) => (position, index == 0 && position == 2)), ShopPacks());
        // Showing the full section reads the missing class as zero but must not store it, or the
        // player's class would be settled by a mere look at the shop.
        Assert.False(Settings.HasKey(BattlePassDataController.ChristmasUserTypeKey));
    }

    [Fact]
    public void A_slow_frame_still_lands_a_flying_icon_on_the_pack()
    {
        OpenMenu(playerClass: 2);
        Shop.OpenShopPanel(ShopController.RubyPanel);
        game.Wait(0.5);
        var pack = Scenes.Find<ChristmasSalePackController>()!;
        var icon = MainMenuController.Instance.overlayCanvas.Add(new Node("FlyIn"));
        icon.WorldPosition = new Vector2(-700, -350);
        var target = new Vector2(400, 200);

        pack.Run(pack.IMove(icon, target, 1));
        game.Wait(0.05);
        // Twelve frames of 0.1 s after the first 0.05 s make 1.25 s, and the steps don't divide
        // the flight evenly. The icon must end exactly on the target, neither short of it nor past
        // it.
        for (var frame = 0; frame < 12; frame++)
            game.Step(0.1);
        Assert.Equal(target, icon.WorldPosition);
        game.Wait(0.1);
        Assert.True(icon.IsDestroyed);
    }
}
