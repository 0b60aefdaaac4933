namespace Tastelune.Game.Events;

/// <summary>
/// The event's two buttons in the menu's winter row: the event, with its badge and countdown, while the record has
/// started and the event runs; and its offer, inside the offer's window. Both count down on real seconds.
/// </summary>
public sealed class ChristmasEventButton : Singleton<ChristmasEventButton>
{
    public required SeasonCornerButton btnEvent { get; init; }
    public required SeasonCornerButton btnOffer { get; init; }

    /// <summary>The event's badge: a mission to claim or an exchange to make.</summary>
    public Node notiChristmas => btnEvent.Badge;

    public void OnClickEvent()
    {
        if (EventChrismasController.Current is { } controller && MainMenuController.Current is { } menu && menu.Open(controller.panelEventChrismas) is { } panel)
            MainMenuController.WhenClosed(panel, Refresh);
    }

    public void OnClickOffer()
    {
        if (EventChrismasController.Current is { } controller && MainMenuController.Current is { } menu && menu.Open(controller.panelOfferChristmas) is { } popup)
            MainMenuController.WhenClosed(popup, Refresh);
    }

    public void Refresh()
    {
        if (EventChrismasController.Current is not { } controller)
        {
            btnEvent.SetActive(false);
            btnOffer.SetActive(false);
            return;
        }
        btnEvent.SetActive(controller.IsEventShown);
        btnOffer.SetActive(controller.IsPackShown);
        btnEvent.Time.Text = controller.formattedTime;
        btnOffer.Time.Text = controller.formattedTimePack;
    }

    protected override void Start()
    {
        Refresh();
        if (EventChrismasController.Current is { } controller)
            notiChristmas.SetActive(controller.HasStarted && controller.CheckNoti());
        Run(Tick());
    }

    IEnumerator<Wait> Tick()
    {
        while (true)
        {
            yield return Wait.RealSeconds(1);
            Refresh();
        }
    }
}
