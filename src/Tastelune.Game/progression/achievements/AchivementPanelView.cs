/*
 * Builds the achievements panel, hidden, with its empty list and the function that makes its rows.
 */
namespace Tastelune.Game.Progression;

public static class AchivementPanelView
{
    /// <summary>Switched off until <see cref="AchivementPanel.OnShow()"/>.</summary>
    public static AchivementPanel Build()
    {
        // Row is passed uncalled: the panel calls it once for each achievement when it fills
        // Conten, so with a count of zero no row is made.
        var panel = new AchivementPanel { pfEtemAchivement = Row, Conten = Column(12).Node };
        return Popup.Framed(panel, Text("menu_achievements", Styles.Title), 1100, 700, panel.OnHide,
            Motion.Rays(420).At(0, 50),
            Icon("icons/trophy", 240).At(0, 50).Swaying(),
            Text("achievements_none", Styles.Body).Sized(900, 110).At(0, -200),
            panel.Conten).Hidden();
    }

    static ItemAchivement Row() => new ItemAchivement().Sized(940, 130).With(Card(940, 130, Icon("icons/trophy", 100).At(-390, 0)));
}
