/*
 * Checks how menu popups hold on to shared menu state and to each other. The tests place real
 * panels through Menu.Place, let the game run so that fades and closings finish, and then read
 * hideUI, the close buttons or the stack order. One class covers the end of a popup's life, the
 * other covers popups lying over one another.
 */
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

        // Only the panel that was switched off is opened a second time; the other two endings
        // finish here.
        if (ending != Ending.SwitchedOff)
            return;
        panel.Init(2);
        game.Wait(0.5);
        panel.OnHide();
        game.Wait(0.5);
        // The count stays at 1 because the callback was registered once and was used up by the
        // first ending; opening the panel again does not bring it back.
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
        // Removed without OnHide while the second panel is open, so a plain flag cleared by the
        // first popup to go would bring the bars back too early.
        first.Node.Destroy();
        game.Wait(0.5);
        Assert.True(Menu.hideUI);
        second.OnHide();
        game.Wait(0.5);
        Assert.False(Menu.hideUI);
    }
}

public sealed class PopupStackTests : MenuTest
{
    /// <summary>How opaque the node is drawn: nothing when it or an ancestor is switched off.</summary>
    static float Drawn(Node node)
    {
        if (!node.IsActiveInScene)
            return 0;
        var alpha = 1f;
        // Multiplies the opacity up the tree. The cap at 1 stops a node with alpha 2 from hiding a
        // parent at 0.5: the result is 0.5, not 1.
        for (Node? at = node; at is not null; at = at.Parent)
            alpha *= Math.Min(at.Alpha, 1);
        return alpha;
    }

    static int VisibleCloseButtons() => Scenes.FindAll<Button>().Count(button => button.Node.Name == "Close" && Drawn(button.Node) > 0.5f);

    [Fact]
    public void Only_the_front_popup_shows_its_close_button_and_the_one_behind_comes_back_when_it_goes()
    {
        RestInMenu(6);
        var back = Menu.Place(RestaurantUnlockPanelView.Build());
        back.Init(2);
        game.Wait(0.5);
        Assert.Equal(1, VisibleCloseButtons());

        var front = Menu.Place(RestaurantUnlockPanelView.Build(), overAll: true);
        front.Init(3);
        game.Wait(0.5);
        Assert.Equal(1, VisibleCloseButtons());
        Assert.Equal((true, false), (back.IsCovered, front.IsCovered));

        front.OnHide();
        game.Wait(0.5);
        Assert.Equal(1, VisibleCloseButtons());
        Assert.Equal(1f, Drawn(back.Node));
    }

    [Fact]
    public void A_tooltip_closes_when_a_popup_opens_over_it_without_a_tap()
    {
        RestInMenu(6);
        Menu.OpenLevelHighest();
        game.Wait(0.5);
        var tip = Menu.detailLevel.Node.Find<TooltipController>()!;
        tip.InitWithMessage(() => "A booster");
        Assert.True(tip.isTipOpen);

        Menu.DisplayPopupUpdate();
        // One step without a wait: the tooltip has to close as the popup opens, not after a fade.
        game.Step();
        Assert.False(tip.isTipOpen);
    }
}
