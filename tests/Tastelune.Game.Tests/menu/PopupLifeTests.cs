namespace Tastelune.Game.Tests;

public sealed class PopupLifeTests : MenuTest
{
    public enum Ending { Closed, SwitchedOff, Removed }

    [Theory]
    [InlineData(Ending.Closed)]
    [InlineData(Ending.SwitchedOff)]
    [InlineData(Ending.Removed)]
    public void A_popup_that_keeps_the_bars_away_gives_them_back_and_reports_once_however_it_goes(Ending ending)
    {
        RestInMenu(6);
        var closed = 0;
        var panel = Menu.Place(RestaurantUnlockPanelView.Build(), overAll: true);
        panel.WhenClosed(() => closed++);
        panel.Init(2);
        game.Wait(0.5);
        Assert.True(Menu.hideUI);

        if (ending == Ending.Closed)
            panel.OnHide();
        else if (ending == Ending.SwitchedOff)
            panel.Node.SetActive(false);
        else
            panel.Node.Destroy();
        game.Wait(0.5);
        Assert.Equal((false, 1), (Menu.hideUI, closed));

        if (ending != Ending.SwitchedOff)
            return;
        panel.Init(2);
        game.Wait(0.5);
        panel.OnHide();
        game.Wait(0.5);
        Assert.Equal((false, 1), (Menu.hideUI, closed));
    }

    [Fact]
    public void The_bars_stay_away_while_another_popup_still_keeps_them()
    {
        RestInMenu(6);
        var first = Menu.Place(RestaurantUnlockPanelView.Build(), overAll: true);
        first.Init(2);
        var second = Menu.Place(RestaurantUnlockPanelView.Build(), overAll: true);
        second.Init(3);
        first.Node.Destroy();
        game.Wait(0.5);
        Assert.True(Menu.hideUI);
        second.OnHide();
        game.Wait(0.5);
        Assert.False(Menu.hideUI);
    }
}
