/*
 * Buys and claims the packs with several buttons, namely one-plus-one, combo, normal one-plus-one
 * and weekly rubies, and checks what is granted, which buttons stay usable and what survives a
 * restart or a kill. Each test rests in the menu, opens a pack, and buys through Buy, which taps,
 * confirms and waits. Balances are read just before the step under test, because purchases and
 * claims add to the same shared Data. A minimal pack made here covers the fade of the common base
 * class.
 */
namespace Tastelune.Game.Tests;

public sealed class PackBaseTests : MenuTest
{
    /// <summary>
    /// Throws instead of returning null, so a pack that failed to open is reported by its type at
    /// the point of asking.
    /// </summary>
    static T Popup<T>() where T : class => Scenes.Find<T>() ?? throw new InvalidOperationException($"No {typeof(T).Name} is open");

    void Buy(string button)
    {
        game.Tap(button);
        game.ConfirmPurchase();
        // Lets the grant and the change of buttons go through before a test reads them.
        game.Wait(0.5);
    }

    [Fact]
    public void The_free_half_waits_for_the_bought_one_and_taking_both_hides_the_button_until_the_next_days_pack()
    {
        RestInMenu(6);
        // Kept from before the purchase, since the next day's index is checked against it.
        var index = Data.GetGameData()._OPOPackIndex;
        Assert.True(Menu.Hud.OpoPack.Node.Active);
        game.Tap("menu_one_plus_one");
        var pack = Popup<OnePlusOnePack>();
        Assert.Equal(0, UIController.Instance.StackLenght);
        Assert.Equal((false, true), (pack._BtnBuyPack2.Interactable, pack._LockFreeObj.Active));
        // Calls the handler directly, so the locked half has to refuse the request itself and not
        // only through its disabled button. Index 1 is the second, free half.
        pack.TriggerBtnBuy(1);
        Assert.False(Data.CheckObtainOPOPack(1));

        var (rubies, gold) = (Data.Ruby, Data.Gold);
        Buy("Buy");
        Assert.Equal(rubies + OfferGrant.RubiesOf(OnePlusOnePack.Packs[index].Name), Data.Ruby);
        Assert.Equal((false, false, true), (pack._BtnBuyPack1.Node.Active, pack._LockFreeObj.Active, pack._BtnBuyPack2.Interactable));
        game.Tap("Free");
        game.Tap("ClaimReward");
        game.Wait(0.5);
        Assert.Equal(gold + OnePlusOnePack.FreeHalf(index)._ListItem[0].Quantity, Data.Gold);
        Assert.False(pack._BtnBuyPack2.Node.Active);

        game.Tap("Close");
        Assert.False(Menu.Hud.OpoPack.Node.Active);
        game.Restart(TimeSpan.FromDays(1));
        RestInMenu(6);
        // The packs go round: after the last one, at Count - 1, the index returns to 0.
        Assert.Equal((index + 1) % OnePlusOnePack.Packs.Count, Data.GetGameData()._OPOPackIndex);
        Assert.True(Menu.Hud.OpoPack.Node.Active);
    }

    [Fact]
    public void The_free_half_and_a_weeks_claim_are_paid_with_their_note_so_a_kill_before_their_popup_is_claimed_keeps_them()
    {
        RestInMenu(6);
        Data.GetGameData().ResetWeeklyRubyReward();
        game.Tap("menu_weekly_rubies");
        Buy("Buy");
        var rubies = Data.Ruby;
        game.Tap("Claim");
        // The kill falls after the claim but before ClaimReward is tapped, so the rubies must
        // already have been saved together with the claimed day.
        game.Wait(0.3);
        game.RestartAfterKill();
        RestInMenu(6);
        Assert.Equal((rubies + 40, false), (Data.Ruby, Data.CheckWeeklyRubyReward().Claimable));

        var index = Data.GetGameData()._OPOPackIndex;
        game.Tap("menu_one_plus_one");
        Buy("Buy");
        var gold = Data.Gold;
        game.Tap("Free");
        game.Wait(0.3);
        game.RestartAfterKill();
        game.OpenMenu();
        Assert.Equal((gold + OnePlusOnePack.FreeHalf(index)._ListItem[0].Quantity, true), (Data.Gold, Data.CheckObtainOPOPack(1)));
    }

    /// <summary>The least pack there is, which keeps the base's own appearance.</summary>
    sealed class FadingPack : IAPPackController
    {
        /// <summary>
        /// Fill has nothing to add, so whatever appearance is seen comes from the base class.
        /// </summary>
        protected override void Fill() { }
    }

    [Fact]
    public void The_base_fade_ends_fully_shown()
    {
        RestInMenu(6);
        var pack = new FadingPack { _BackGround = new Image("ui/card-light").Sized(600, 400).Node };
        Menu.Open(() => OfferViews.Kit(pack, "offer_combo_title", 800, 600, null, pack._BackGround));
        game.Wait(0.1);
        // The upper bound lies below 1, which proves that the fade is still under way and the
        // later check for exactly 1 means something.
        Assert.InRange(pack._BackGround.Alpha, 0f, 0.99f);
        game.Wait(0.5);
        Assert.Equal(1f, pack._BackGround.Alpha);
    }

    [Fact]
    public void A_bought_combo_pack_goes_at_once_and_for_good_and_the_third_button_serves_until_its_pack_is_bought()
    {
        RestInMenu(6);
        Menu.Open(PackBaseViews.Combo);
        var combo = Popup<ComboPack>();
        game.Wait(0.5);
        // The whole stock is copied, because the items granted are only known from the group
        // looked up further down.
        var (rubies, items) = (Data.Ruby, Data.GetAllItemIds().ToDictionary(id => id, Data.GetItemQuantity));
        Buy("Buy2");
        // Button names count from 1 and the lists from 0, so Buy2 belongs to index 1 in both the
        // groups and the packs.
        var grant = ComboPack.Groups()[1].Grant(ComboPack.Packs[1].Name);
        Assert.Equal(rubies + grant.Rubies, Data.Ruby);
        Assert.InRange(Data.UnlimitedEnergyDuration, (grant.EnergyMinutes - 1) * 60, grant.EnergyMinutes * 60);
        Assert.All(grant.Items, item => Assert.Equal(items[item.Id] + item.Amount, Data.GetItemQuantity(item.Id)));
        Assert.True(Data.CheckObtainComboPack(1));
        Assert.Equal((true, false, true), (combo._BtnBuyPack1.Node.Active, combo._BtnBuyPack2.Node.Active, combo._BtnBuyPack3.Interactable));

        combo.OnHide();
        game.Wait(0.5);
        // Built anew, the popup can know of the purchase only from the saved data, so the second
        // button must start out hidden.
        Menu.Open(PackBaseViews.Combo);
        combo = Popup<ComboPack>();
        game.Wait(0.5);
        Assert.False(combo._BtnBuyPack2.Node.Active);
        Buy("Buy3");
        Assert.Equal((true, false), (Data.CheckObtainComboPack(2), combo._BtnBuyPack3.Interactable));
    }

    [Fact]
    public void The_normal_packs_pop_in_and_once_both_are_bought_their_free_rubies_are_kept_through_a_kill()
    {
        RestInMenu(6);
        Menu.Open(PackBaseViews.NormalOnePlusOne);
        var pack = Popup<NormalOpoPack>();
        game.Wait(1.5);
        // Exactly 1 is asked for, so a pop-in that stops slightly short or past its end fails.
        Assert.All([pack._BtnBuyPack1, pack._BtnBuyPack2, pack._BtnBuyPack3], button => Assert.Equal(1f, button.Node.Scale.X));
        Assert.Equal(1f, pack._BackGround!.Alpha);

        Buy("Buy2");
        var rubies = Data.Ruby;
        // Called with only one of the two packs bought: nothing may be recorded or paid, and the
        // button stays locked.
        pack.TriggerBtnGetFreePack();
        Assert.Equal((false, rubies, false), (Data.CheckNormalObtainOPOPack(3), Data.Ruby, pack._BtnBuyPack3.Interactable));
        Buy("Buy1");
        Assert.Equal((true, false), (pack._BtnBuyPack3.Interactable, pack._Btn3Lock.Active));

        // Read again, as the purchase of the first pack may have changed the balance.
        rubies = Data.Ruby;
        game.Tap("Free");
        Assert.Equal(rubies + pack._RubyAmount, Data.Ruby);
        game.Wait(0.5);
        game.RestartAfterKill();
        game.OpenMenu();
        // The pack rests from today, and the menu's start has begun its next sale afresh.
        Assert.Equal((rubies + 100, StoredDate.Write(Data.BeginOfToday), false), (Data.Ruby, Data.GetGameData()._OPOPackDate, Data.CheckNormalObtainOPOPack(3)));
    }

    [Fact]
    public void A_bought_week_gives_one_claim_a_day_closes_only_once_claimed_and_is_for_sale_again_after_the_seventh()
    {
        RestInMenu(6);
        Data.GetGameData().ResetWeeklyRubyReward();
        game.Tap("menu_weekly_rubies");
        var weekly = Popup<WeeklyRubyRewardController>();
        Assert.Equal((true, true), (weekly._BtnPurchase.Node.Active, weekly._BtnClose.Node.Active));
        Buy("Buy");
        // Buying starts at day index 0, and the close button goes away until that day's rubies are
        // claimed.
        Assert.Equal((true, true, false, 0), (weekly._Selector.Active, weekly._BtnClaim.Node.Active, weekly._BtnClose.Node.Active, weekly._SelectedIndex));

        var rubies = Data.Ruby;
        game.Tap("Claim");
        game.Tap("ClaimReward");
        game.Wait(0.5);
        Assert.Equal(rubies + 40, Data.Ruby);
        Assert.Equal((false, false, true), (weekly._Selector.Active, weekly._BtnClaim.Node.Active, weekly._BtnClose.Node.Active));
        // The last child of a day's cell is shown once that day has been claimed.
        Assert.True(weekly._ListItem[0].Children[^1].Active);

        // The next start of the game opens it by itself, with the second day due.
        game.Restart(TimeSpan.FromDays(1));
        game.OpenMenu();
        game.WaitUntil(() => Scenes.Find<WeeklyRubyRewardController>() is not null, timeout: 10);
        weekly = Popup<WeeklyRubyRewardController>();
        Assert.Equal((1, true, false), (weekly._SelectedIndex, weekly._BtnClaim.Node.Active, weekly._BtnClose.Node.Active));

        // Day 0 was claimed by tapping, so saving days 1 to 6 directly completes the seven.
        for (var day = 1; day < 7; day++)
            Data.SaveObtainWeeklyRubyReward(day);
        game.Restart(TimeSpan.FromDays(1));
        game.OpenMenu();
        game.ClearMenu();
        game.Tap("menu_weekly_rubies");
        weekly = Popup<WeeklyRubyRewardController>();
        Assert.Equal((true, false, true), (weekly._BtnPurchase.Node.Active, weekly._BtnClaim.Node.Active, weekly._BtnClose.Node.Active));
    }
}
