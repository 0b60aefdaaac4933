/*
 * Buys the packs from the corner's buttons and checks what is granted, what is recorded and when
 * each button hides or returns. StartOn sets up a player in a season, Open taps a corner button
 * and returns the pack, and Buy taps a price and confirms the store's sheet. Two kinds of record
 * decide the rests: a date for the single and double packs, and a flag per part for the
 * one-plus-one packs. Restarts some days on, or after a kill, show what was really stored.
 */
namespace Tastelune.Game.Tests;

/// <summary>The season packs, bought through the store's sheet from the season corner, and the corner's own packs between seasons.</summary>
public sealed class SeasonPackTests : IDisposable
{
    static readonly DateTimeOffset Halloween = new(2026, 10, 20, 10, 0, 0, TimeSpan.FromHours(-5));
    static readonly DateTimeOffset Christmas = new(2026, 12, 28, 10, 0, 0, TimeSpan.FromHours(-5));

    GameDriver game = null!;

    static DataController Data => DataController.Instance;
    static GameData Record => Data.GetGameData();
    static SeasonEventManager Hub => SeasonEventManager._Instance!;

    /// <summary>
    /// The game is made inside the tests, so it may still be null here if making it failed.
    /// </summary>
    public void Dispose() => game?.Dispose();

    /// <summary>A player past the first restaurant's eighth level, in the menu; a season opens to them on the next start.</summary>
    void StartOn(DateTimeOffset start)
    {
        game = new(new DriverOptions { Start = start });
        game.GiveProgress(1, 9);
        Data.SaveData(false);
        game.Restart();
        BackInMenu();
    }

    void BackInMenu()
    {
        game.OpenMenuAt(1, 9);
        game.ClearMenu();
    }

    /// <summary>
    /// The season and default packs opened here share EveHalloweenSalePack as their base, so one
    /// helper serves them all. A pack that is missing or already closing throws, naming the type
    /// that was expected.
    /// </summary>
    T Open<T>(string cornerButton) where T : EveHalloweenSalePack
    {
        game.Tap(cornerButton);
        game.Wait(1.5);
        return Scenes.Find<T>() is { IsClosing: false } pack ? pack : throw new InvalidOperationException($"No {typeof(T).Name} is open");
    }

    void Buy(string button)
    {
        game.Tap(button);
        game.ConfirmPurchase();
        game.Wait(0.5);
    }

    [Fact]
    public void The_double_pack_rests_only_once_both_halves_are_bought_and_sells_again_three_days_on()
    {
        StartOn(Halloween);
        // The stored date before any purchase, whatever it is, serves to show that half a double
        // pack writes none.
        var untouched = Record._DoublePackDate;
        var rubies = Data.Ruby;
        Open<EveHalloweenSalePack>("SeasonOffer");
        Buy("Buy1");
        Assert.Equal(rubies + OfferGrant.RubiesOf(Products.HalloweenOffer1.Name), Data.Ruby);
        Open<EveHalloweenSalePack>("SeasonOffer");
        // The first half is bought a second time. The record must stay at 10, since two purchases
        // of one half do not make up both.
        Buy("Buy1");
        Assert.Equal(("10", untouched, true), (Record._DoublePackBuySave, Record._DoublePackDate, Hub._BtnOffer1.Node.Active));

        Open<EveHalloweenSalePack>("SeasonOffer");
        Buy("Buy2");
        Assert.Equal(("11", StoredDate.Write(Data.BeginOfToday), false), (Record._DoublePackBuySave, Record._DoublePackDate, Hub._BtnOffer1.Node.Active));

        // Two days on the pack still rests; one more day makes three, when the record returns to
        // 00 and the button comes back.
        game.Restart(TimeSpan.FromDays(2));
        BackInMenu();
        Assert.False(Hub._BtnOffer1.Node.Active);
        game.Restart(TimeSpan.FromDays(1));
        BackInMenu();
        Assert.Equal(("00", true), (Record._DoublePackBuySave, Hub._BtnOffer1.Node.Active));
    }

    [Fact]
    public void The_moon_pack_rests_from_the_day_it_was_bought_and_its_button_goes_at_once()
    {
        StartOn(Halloween);
        var energy = Data.UnlimitedEnergyDuration;
        game.Tap("SeasonPack1");
        game.Wait(0.05);
        // It comes in through its frame's animator alone: no fade of its board besides.
        var moon = Scenes.Find<EveHalloweenGlowingMoonPack>()!;
        Assert.Equal((Popup.Appear, 1f), (moon.Node.Get<Animator>()!.CurrentState, moon._BackGround!.Alpha));
        game.Wait(1.5);
        Buy("Buy1");
        Assert.Equal((StoredDate.Write(Data.BeginOfToday), false), (Record._SinglePackDate, Hub._BtnPack1.Node.Active));
        // Unlimited energy runs down while the test waits, so up to a minute less than the pack's
        // full time is accepted.
        Assert.InRange(Data.UnlimitedEnergyDuration - energy, (Products.HalloweenMoon.EnergyMinutes - 1) * 60, Products.HalloweenMoon.EnergyMinutes * 60);
    }

    [Fact]
    public void The_creepy_packs_free_part_waits_for_both_bought_ones_and_its_rubies_outlast_a_kill()
    {
        StartOn(Halloween);
        var creepy = Open<EveHalloweenBpPack2>("SeasonPack2");
        Assert.Equal((false, true, true), (creepy._BtnBuyPack3.Interactable, creepy._Btn3Lock.Active, creepy._BtnClose.Node.Active));
        var rubies = Data.Ruby;
        // The handler is called directly because the button is locked: with neither paid part
        // bought it must give no rubies and set no flag.
        creepy.TriggerBtnGetFreePack();
        Assert.Equal((rubies, false), (Data.Ruby, Data.CheckHalloweenObtainCreepyPack(3)));

        // Each purchase closes the pack.
        Buy("Buy1");
        Assert.True(creepy.IsClosing);
        // The earlier panel is closing, so the pack is opened again to read its state from the
        // record: the first part gone, the second still for sale, the free one still locked.
        creepy = Open<EveHalloweenBpPack2>("SeasonPack2");
        Assert.Equal((false, true, false), (creepy._BtnBuyPack1.Node.Active, creepy._BtnBuyPack2.Node.Active, creepy._BtnBuyPack3.Interactable));
        Buy("Buy2");
        creepy = Open<EveHalloweenBpPack2>("SeasonPack2");
        Assert.Equal((true, false), (creepy._BtnBuyPack3.Interactable, creepy._Btn3Lock.Active));

        rubies = Data.Ruby;
        game.Tap("Free");
        // The free part pays 100 rubies and, being the last of the three, also takes the corner
        // button away.
        Assert.Equal((rubies + 100, false, false), (Data.Ruby, creepy._BtnBuyPack3.Node.Active, Hub._BtnPack2.Node.Active));
        // Long enough for the save's write, not for any later save.
        game.Wait(0.5);
        // A kill saves nothing on the way out, so the rubies and the flag can only survive if
        // claiming the free part wrote them.
        game.RestartAfterKill();
        BackInMenu();
        Assert.Equal((rubies + 100, true, false), (Data.Ruby, Data.CheckHalloweenObtainCreepyPack(3), Hub._BtnPack2.Node.Active));
    }

    [Fact]
    public void The_christmas_one_plus_one_pack_stays_open_after_a_purchase_and_writes_no_date()
    {
        StartOn(Christmas);
        // This pack rests by its part flags and not by a date, so the date must be the same at the
        // end.
        var untouched = Record._OPOPackDate;
        game.Tap("SeasonPack2");
        game.Wait(0.05);
        var pack = Scenes.Find<EveXmasPackOpo>()!;
        // No animator: the sheet's own appearance would hide the parts coming in. Each part comes in whole, its contents
        // with its picture, and the board fades in instead.
        Assert.Null(pack.Node.Get<Animator>());
        // The first two buttons are the paid parts, each with a Contents node beside it under the
        // same parent; the free part's content is its ruby icon. Inactive nodes are searched
        // because they are still hidden at 0.05 seconds.
        Node[] contents = [.. pack.Buttons.Take(2).Select(button => button.Node.Parent!.Find("Contents", includeInactive: true)!), pack._ImgIconRuby.Node];
        Assert.All(contents, tiles => Assert.False(tiles.IsActiveInScene));
        Assert.InRange(pack._BackGround!.Alpha, 0, 0.9f);
        game.Wait(1.5);
        Assert.All(contents, tiles => Assert.True(tiles.IsActiveInScene));
        Assert.All(pack.Buttons, button => Assert.Equal(1f, button.Node.Scale.X));
        Buy("Buy1");
        // Unlike the Halloween pack, this one stays open, and only the part just bought leaves it.
        Assert.Equal((false, false, true), (pack.IsClosing, pack._BtnBuyPack1.Node.Active, pack._BtnBuyPack2.Node.Active));
        Buy("Buy2");
        game.Tap("Free");
        Assert.Equal((untouched, false, false), (Record._OPOPackDate, pack.IsClosing, Hub._BtnPack2.Node.Active));
    }

    [Fact]
    public void The_vip_pack_grants_the_pass_with_its_larger_energy_bar_and_sells_it_no_more_once_owned()
    {
        StartOn(Christmas);
        var manager = Hub._XmasManager;
        // The VIP pack is placed from the manager's template, not opened from a corner button, so
        // Open cannot be used for it.
        var selling = MainMenuController.Instance.Place(manager._TemplateVipPack!(manager)).Node.Get<SeasonVipPack>()!;
        game.Wait(1);
        Assert.Equal((true, false), (selling._BtnBuy.Node.Active, selling._TxtOwned!.Node.Active));
        var rubies = Data.Ruby;
        game.Tap("Buy1");
        game.ConfirmPurchase();
        game.Wait(0.05);
        Assert.Equal((true, Popup.Disappear), (selling.IsClosing, selling.Node.Get<Animator>()!.CurrentState));
        game.Wait(0.5);
        // The energy limit becomes 8, and only the Christmas pass is granted: the other pass check
        // must still be false.
        Assert.Equal((true, 8, false), (Data.CheckXmasObtainVIPBp(), Data.MaxEnergy, Data.CheckObtainVIPBp()));
        // The row in the store's table is empty, so the pack itself pays its rubies.
        Assert.Equal(rubies + OfferGrant.RubiesOf(Products.ChristmasVip.Name), Data.Ruby);
        Assert.Equal(0, IAPPackHelper.GetPack(Products.ChristmasVip.Id)!.rubyAmount);

        // A new copy of the pack is built to show that it reads ownership when it opens: no buy
        // button, and the owned text in its place.
        var pack = MainMenuController.Instance.Place(manager._TemplateVipPack(manager)).Node.Get<SeasonVipPack>()!;
        game.Wait(1);
        Assert.Equal((false, true), (pack._BtnBuy.Node.Active, pack._TxtOwned!.Node.Active));
    }

    [Fact]
    public void A_default_pack_bought_on_a_day_sells_again_three_days_on_and_so_does_a_finished_one_plus_one_after_a_quit()
    {
        // The driver's default start lies outside the seasons, so the same corner buttons open the
        // default packs.
        game = new(new DriverOptions());
        BackInMenu();
        Open<EveHalloweenGlowingMoonPack>("SeasonPack1");
        Buy("Buy1");
        var opo = Open<NormalOpoPack>("SeasonPack2");
        Buy("Buy1");
        Buy("Buy2");
        game.Tap("Free");
        Assert.Equal((false, false), (Hub._BtnPack1.Node.Active, Hub._BtnPack2.Node.Active));
        Assert.True(opo.IsClosing);

        // Straight to the day the rest ends: no menu start in between clears the finished one-plus-one.
        game.Restart(TimeSpan.FromDays(3));
        BackInMenu();
        // Day three ends both rests, and the free part's flag must be cleared as well, or the pack
        // would come back already finished.
        Assert.Equal((true, true, false), (Hub._BtnPack1.Node.Active, Hub._BtnPack2.Node.Active, Data.CheckNormalObtainOPOPack(3)));
        Open<NormalOpoPack>("SeasonPack2");
        Assert.True(Scenes.Find<NormalOpoPack>()!._BtnBuyPack1.Node.Active);
    }
}
