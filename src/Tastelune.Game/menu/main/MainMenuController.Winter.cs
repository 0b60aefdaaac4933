namespace Tastelune.Game.Menu;

// The winter's buttons, as the rest of the game knows them: their openers, countdowns and badge live with the winter
// row's buttons, which start hidden and stay so on a menu without them.
public sealed partial class MainMenuController
{
    /// <summary>The socks-and-trees event's badge.</summary>
    public Node? notiChristmas => ChristmasEventButton.Current?.notiChristmas;

    public Label? txtTimeBtnEventChristmas => ChristmasEventButton.Current?.btnEvent.Time;

    public Label? txtTimePackEventChristmas => ChristmasEventButton.Current?.btnOffer.Time;

    public Label? txtTimePackEventNewYear => Scenes.Find<NewYearButton>()?.button.Time;

    /// <summary>The socks-and-trees panel.</summary>
    public void DisplayEventChristmas() => ChristmasEventButton.Current?.OnClickEvent();

    /// <summary>The socks-and-trees event's offer pack.</summary>
    public void DisplayPackOfferChristmas() => ChristmasEventButton.Current?.OnClickOffer();

    /// <summary>The New Year pack, from its button.</summary>
    public Node? DisplayPackOfferNewYear() => Open(Features.NewYearPack);
}
