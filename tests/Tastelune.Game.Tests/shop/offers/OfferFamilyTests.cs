/*
 * Checks on a resting menu that the offer controllers have been created and that a newly added
 * offer button gets its place, name and hidden state.
 */
namespace Tastelune.Game.Tests;

public sealed class OfferFamilyTests : MenuTest
{
    [Fact]
    public void The_menu_dresses_the_button_of_every_family_that_has_one()
    {
        RestInMenu(10);
        Assert.All((Component?[])[StarterPackController.Current, FlashSaleController.Current, PacksLogicController.Current,
            DailyOfferController.Current, ZoneOfferController.Current], Assert.NotNull);
    }

    [Fact]
    public void An_offer_of_its_own_stands_hidden_in_the_right_column_after_the_named_offers_and_before_the_partner()
    {
        RestInMenu(10);
        var hud = Menu.Hud;
        var button = hud.AddOffer("icons/dish", "menu_weekend", Tone.Green);

        Assert.Same(hud.RightButtons, button.Node.Parent);
        Assert.False(button.Node.Active);
        Assert.Equal("menu_weekend", button.Node.Name);
        // Neighbouring indexes on both sides pin the order without a gap: weekend pack, new
        // button, partner.
        Assert.Equal(hud.WeekendPack.Node.SiblingIndex + 1, button.Node.SiblingIndex);
        Assert.Equal(button.Node.SiblingIndex + 1, hud.Partner.Node.SiblingIndex);
    }
}
