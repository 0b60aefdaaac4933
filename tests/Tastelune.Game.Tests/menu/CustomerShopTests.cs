/*
 * Plays the customer shop: prices and sales by weekday, the ring of cards, the preview, the panel
 * of owned guests and the tutorial that leads there. Most tests go through Open, which sets the
 * clock before the menu opens, since the price depends on the day. Cards are selected by position
 * while ownership is kept by id, so a guest's card is looked up by id where the two may differ.
 * Owning and being activated are separate lists, and a purchase fills both.
 */
namespace Tastelune.Game.Tests;

public sealed class CustomerShopTests : MenuTest
{
    /// <summary>
    /// These are ids, not card positions: Jett has id 2 but is on card 1.
    /// </summary>
    const int Morgan = 0, Jett = 2, Neva = 1;

    static ShopCustomerController Shop => ShopCustomerController.ins!;

    /// <summary>Opens the shop on the given weekday, at noon, with card <paramref name="card"/> selected.</summary>
    void Open(DayOfWeek day, int card = 0)
    {
        var now = Clock.Now;
        // Adding 7 before the remainder keeps the number of days from 0 to 6. From Friday (5) to
        // Monday (1) it is (1 - 5 + 7) % 7 = 3 days ahead. On the same weekday it is 0, and the
        // clock may then go back to noon.
        game.MoveClock(now.Date.AddDays(((int)day - (int)now.DayOfWeek + 7) % 7).AddHours(12) - now);
        RestInMenu(7);
        game.Tap("menu_customers");
        game.WaitUntil(() => ShopCustomerController.ins?.IndexSelected == 0);
        // On a first opening the tip lies over the shop and has to be tapped away before a card is
        // selected.
        if (Shop.Tip is { Active: true })
            game.Tap("SpotlightButton");
        Select(card);
    }

    void Select(int card)
    {
        Shop.scroll.Select(card);
        game.Wait(0.1);
    }

    [Fact]
    public void Buying_short_of_rubies_opens_the_ruby_tab_and_a_purchase_owns_activates_and_leads_the_next_level()
    {
        Open(DayOfWeek.Monday);
        // The guest costs 300, so 250 falls short: nothing is taken and the ruby tab opens.
        Data.Ruby = 250;
        game.Tap("BuyGuest");
        Assert.Equal((250, true, ShopController.RubyPanel), (Data.Ruby, ShopController.Instance.isOpened, ShopController.Instance.tempPanelIndex));
        Assert.Empty(Data.CustomerOwned);
        ShopController.Instance.OnHide();
        game.Wait(0.5);

        Data.Ruby = 600;
        game.Tap("BuyGuest");
        // A second tap on a guest now owned. With 600 rubies it could be paid for, so the 300 left
        // show that it was not charged again.
        game.Tap("BuyGuest");
        Assert.Equal((300, true, false), (Data.Ruby, Shop.ownedMark.Active, Shop.priceMark.Active));
        Assert.All([Data.CustomerOwned, Data.CustomerShowFirst, Data.CustomerActivated], list => Assert.Equal([Morgan], list));

        // Starting the game again shows that the rubies and the guest were saved, not just held in
        // memory.
        game.Restart();
        game.LeaveStartUp();
        Assert.Equal(300, Data.Ruby);
        Assert.Equal([Morgan], Data.CustomerOwned);
        Assert.True(CustomerKind.Find(Morgan)!.HasUnlock);
    }

    [Theory]
    [InlineData(DayOfWeek.Wednesday, 300, true)]
    [InlineData(DayOfWeek.Thursday, 450, false)]
    public void A_sale_day_shows_the_sale_price_the_struck_regular_one_and_a_timer_to_the_day_s_end(DayOfWeek day, int price, bool isSale)
    {
        Open(day, card: 1);
        Assert.Equal(Jett, Shop.dataInforCustomer[Shop.IndexSelected].id);
        Assert.Equal((price, isSale, isSale), (Shop.priceCustomerSelect, Shop.saleTimer.Active, Shop.priceOriginText.Node.Active));
        if (!isSale)
            return;
        Assert.Equal("11h 59m", Shop.saleTimerText.Text);
        // Three seconds before midnight, so the wait of 3.2 seconds ends just after the sale day.
        game.MoveClock(Clock.Now.Date.AddHours(23).AddMinutes(59).AddSeconds(57) - Clock.Now);
        game.Wait(3.2);
        Assert.Equal("0s", Shop.saleTimerText.Text);
        // The price that was shown holds past midnight, until the card is selected again.
        game.Wait(1.5);
        Assert.Equal(300, Shop.priceCustomerSelect);
    }

    [Fact]
    public void The_arrows_stop_at_the_ends_and_an_event_guest_is_had_only_through_its_event()
    {
        Open(DayOfWeek.Monday);
        Assert.Equal((false, true), (game.CanTap("PreviousGuest"), game.CanTap("NextGuest")));
        game.Tap("NextGuest");
        game.WaitUntil(() => Shop.IndexSelected == 1);
        Select(Shop.dataInforCustomer.Count - 1);
        Assert.Equal((true, false), (game.CanTap("PreviousGuest"), game.CanTap("NextGuest")));
        // Positions wrap in both directions. A plain remainder would leave -1 as it is, where the
        // ring needs 4.
        Assert.Equal((4, 2), (ScrollSelectCustomer.Circular(-1, 5), ScrollSelectCustomer.Circular(7, 5)));

        Select(Shop.dataInforCustomer.ToList().FindIndex(info => info.id == Neva));
        Assert.Equal((false, true), (game.CanTap("BuyGuest"), game.CanTap("GetNow")));
        game.Tap("GetNow");
        game.WaitUntil(() => game.Shows(Loc.Get("OpenSoon")));
        Assert.DoesNotContain(Neva, Data.CustomerOwned);
    }

    [Fact]
    public void A_drag_turns_the_ring_with_the_finger_and_it_comes_to_rest_on_the_card_nearest_the_middle()
    {
        Open(DayOfWeek.Monday);
        var surface = Shop.scroll.dragArea.Node.WorldRect;
        // Two cards' width to the left, slowly, starting on the middle card, which a tap would have taken.
        var middle = surface.Center;
        game.Drag(middle, middle - new Vector2(2 * ScrollSelectCustomer.PixelsPerCard, 0), frames: 60);
        game.Wait(1.5);
        // The position must be exactly a whole card, so the ring has settled and is not merely
        // close.
        Assert.Equal((2, 2f), (Shop.IndexSelected, Shop.scroll.currentPosition));

        // Back past the first card, which it stops at; the arrows then step from where the drag left it.
        game.Drag(middle, middle + new Vector2(surface.Width / 2, 0), frames: 30);
        game.Wait(1.5);
        Assert.Equal((0, 0f), (Shop.IndexSelected, Shop.scroll.currentPosition));
        game.Tap("NextGuest");
        game.WaitUntil(() => Shop.IndexSelected == 1);
        Assert.Equal(1f, Shop.scroll.currentPosition);
    }

    [Fact]
    public void An_owned_guest_offers_no_get_now_each_card_greets_then_loops_and_reselecting_changes_nothing()
    {
        Open(DayOfWeek.Monday);
        // Added to the data while the shop is open. The shop takes it up when the card is selected
        // again below.
        Data.CustomerOwned.Add(Morgan);
        var neva = Shop.dataInforCustomer.ToList().FindIndex(info => info.id == Neva);
        Select(neva);
        Assert.True(Shop.getNowButton.Node.Active);
        AssertGreetsThenLoops("idle_popup_0", "idle_popup_1");

        Select(0);
        // The event guest was selected just before, so its button and its buying action must have
        // been cleared.
        Assert.Equal((false, true, null), (Shop.getNowButton.Node.Active, Shop.ownedMark.Active, Shop._SpecialCustomeBuyAction));
        var rig = AssertGreetsThenLoops("idle_nor", "idle_popup");
        Select(0);
        // The same rig, still in its loop: selecting the card again neither rebuilds the preview
        // nor replays the greeting.
        Assert.Same(rig, Preview());
        Assert.Equal("idle_popup", rig.CurrentClip);
    }

    [Fact]
    public void The_shop_opens_on_the_card_asked_for_and_a_focus_set_for_the_next_opening_comes_first()
    {
        RestInMenu(7);
        var last = CustomerShopData.Read().Count - 1;
        var neva = CustomerShopData.Read().ToList().FindIndex(info => info.id == Neva);
        // Focus 99 lies beyond the cards and ends on the last one. In the last case both are set,
        // and the focus stored for the next opening wins over the shop's own 3.
        foreach (var (focus, next, selected) in new[] { (3, (int?)null, 3), (99, null, last), (3, neva, neva) })
        {
            if (next is { } card)
                ShopCustomerController.SetFocusEventCustomer(card);
            var shop = ShopCustomerView.Build(CustomerShopData.Read());
            // Has to be set before the shop is placed, as it then selects its first card.
            shop._FocusIndex = focus;
            Menu.Place(shop);
            game.WaitUntil(() => shop.IndexSelected == selected, timeout: 2);
            shop.OnHide();
            game.Wait(0.5);
        }
    }

    [Fact]
    public void The_owned_panel_switches_a_guest_once_however_quickly_it_is_tapped()
    {
        Open(DayOfWeek.Monday);
        game.Tap("MyGuests");
        Assert.Equal((true, false), (Shop.obtainEmpty.Active, Shop.obtainList.Active));
        game.Tap("CloseOwned");

        Data.Ruby = 300;
        game.Tap("BuyGuest");
        game.Tap("MyGuests");
        game.Tap($"Deactivate {Morgan}");
        Shop.TriggerBtnSelectActive(Morgan);
        // Three switches in a row would go off, on, off and leave the list empty. Morgan still
        // being in it shows that one of them was ignored.
        Shop.TriggerBtnSelectActive(Morgan);
        game.Wait(0.1);
        Assert.Equal([Morgan], Data.CustomerActivated);

        // As an older version could have left it.
        Data.CustomerActivated.Add(Morgan);
        game.Tap($"Deactivate {Morgan}");
        game.Wait(0.1);
        Assert.Empty(Data.CustomerActivated);
        Assert.True(game.CanTap($"Activate {Morgan}"));
        // Morgan is still owned here, so the unlock follows activation and not ownership.
        Assert.False(CustomerKind.Find(Morgan)!.HasUnlock);
    }

    [Fact]
    public void After_the_sixth_level_the_pointer_leads_once_to_the_shop_which_shows_its_tip_on_the_first_opening()
    {
        game.GiveProgress(1, 7);
        game.OpenMenuWithDue(MainMenuController.CustomerShopTutorial);
        game.Tap("SpotlightButton", timeout: 10);
        game.WaitUntil(() => ShopCustomerController.ins is not null);
        Assert.True(Shop.Tip!.Active);
        game.Tap("SpotlightButton");
        game.Tap("Close");
        game.Wait(0.5);

        // The pointer and the tip must stay away in a new run too, so having seen them has to be
        // saved.
        game.Restart();
        RestInMenu(7);
        Assert.False(game.CanTap("SpotlightButton"));
        game.Tap("menu_customers");
        game.WaitUntil(() => ShopCustomerController.ins?.IndexSelected == 0);
        Assert.Null(Shop.Tip);
    }

    /// <summary>
    /// Single also fails if the preview of the card before is still there.
    /// </summary>
    static Rig Preview() => Shop.preview.Children.Single().Get<Rig>()!;

    /// <summary>The selected guest's preview plays its greeting once, then its loop.</summary>
    Rig AssertGreetsThenLoops(string greeting, string loop)
    {
        var rig = Preview();
        Assert.Equal(greeting, rig.CurrentClip);
        game.WaitUntil(() => rig.CurrentClip == loop, timeout: 10);
        return rig;
    }
}
