/*
 * Refreshes a zone's restaurant buttons, and plays the overlays for arriving on an island and for
 * leaving it. InitiateResBtns runs at Start and can launch IntroduceZone; ShowSwitchZoneTutorial
 * puts up a ferry whose tap calls OnClickSwitchZone. Both pick a tutorial id by the stored zone
 * index and ask the DataController whether to go ahead.
 */
namespace Tastelune.Game.Menu;

/// <summary>What a zone's restaurants have in common: the welcome to the island and the way on to the next.</summary>
public sealed class RestaurantCollection : Component
{
    const int LastRestaurantOfFirstZone = 4;
    const float IntroductionSeconds = 1.8f;

    public required RestaurantButton[] restaurantButtons { get; init; }

    /// <summary>The last zone has none.</summary>
    public Node? switchZoneBtn { get; set; }

    static int ShownZone => Settings.GetInt(MainMenuController.ZONE_INDEX, -1);

    public static void OnClickSwitchZone() => MainMenuController.Instance.OnClickSwitchZone();

    public static void OnClickIceCreamCar()
    {
        IceCreamController.Instance.OnBtnIceCreamCarClick();
        APIController.Instance.LogToBoth(ConstanceKeyword.KeyUpgradeCreamClick);
    }

    public void ShowSwitchZoneTutorial()
    {
        // Zones 0 and 1 have an id; elsewhere null skips the question below, and the overlay is
        // shown without asking.
        int? tutorial = ShownZone switch { 0 => 205, 1 => 207, _ => null };
        if (tutorial is { } id && !DataController.Instance.HasRestaurantTutorial(id))
            return;
        var menu = MainMenuController.Instance;
        if (switchZoneBtn is not null)
            menu.SetScrollViewPositionToItem(true, switchZoneBtn);
        // Back stays blocked until the overlay's ferry is tapped; that handler restores both it
        // and the faded button.
        UIController.Instance.CanBack = false;
        // The overlay brings a ferry of its own.
        switchZoneBtn?.Faded(0);
        var overlay = menu.cameraCanvas.Add(Screen("SwitchZoneTutorial"));
        ZoneOverlayViews.FillSwitchTutorial(overlay, () =>
        {
            UIController.Instance.CanBack = true;
            switchZoneBtn?.Faded(1);
            OnClickSwitchZone();
            overlay.Hidden().Destroy();
        });
    }

    public void InitiateResBtns()
    {
        Array.ForEach(restaurantButtons, button => button.Refresh());
        // Zones 1 and 2 have a welcome; zone 0 and an unset index of -1 give null and skip it.
        int? introduction = ShownZone switch { 1 => 204, 2 => 208, _ => null };
        if (introduction is { } id && DataController.Instance.HasRestaurantTutorial(id))
            Run(IntroduceZone());
    }

    /// <summary>
    /// Restaurant 4 falls back to switchZoneBtn when no button here carries that number; any other
    /// unknown number gives null.
    /// </summary>
    public Node? GetRestaurantById(int resIndex) => Array.Find(restaurantButtons, button => button.resIndex == resIndex)?.Node
        ?? (resIndex == LastRestaurantOfFirstZone ? switchZoneBtn : null);

    protected override void Start() => InitiateResBtns();

    static IEnumerator<Wait> IntroduceZone()
    {
        // The loading screen would otherwise cover part of the welcome's 1.8 seconds.
        yield return Wait.While(() => SceneController.Instance.isLoading);
        var introduction = MainMenuController.Instance.Place(ZoneOverlayViews.Introduction(ShownZone), overAll: true);
        introduction.Play(Popup.Appear);
        AudioController.Instance.PlaySfx("sfx/unlock");
        yield return Wait.Seconds(IntroductionSeconds);
        introduction.Play(Popup.Disappear);
        introduction.Node.Destroy(Popup.CloseSeconds);
    }
}
