namespace Tastelune.Game.Tutorials;

/// <summary>The menu's one pointer at the Guests button, once the customer shop has opened to the player.</summary>
public static class TutorialShopCustomer
{
    /// <summary>The hand follows <paramref name="button"/>; a tap on it opens the customer shop and takes the pointer down.</summary>
    public static void SetFocus(Node button)
    {
        var menu = MainMenuController.Instance;
        UIController.Instance.CanBack = false;
        menu.overlayCanvas.Add(SpotlightView.Build(button, "menu_tutorial_guests", OnClickStep1).Named("GuestsPointer"));
    }

    public static void OnClickStep1()
    {
        UIController.Instance.CanBack = true;
        MainMenuController.Instance.DisplayShopCustomer();
    }
}
