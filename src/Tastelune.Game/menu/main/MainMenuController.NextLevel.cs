namespace Tastelune.Game.Menu;

// Opening the next level's detail unasked, which is how every arrival at the menu ends unless a tutorial is due; the
// steps live in NextLevelDetail.
public sealed partial class MainMenuController
{
    /// <summary>The daily reward or the special-service tutorial is up.</summary>
    internal bool _OnOverlay;

    NextLevelDetail NextLevel => field ??= new(this);

    public void ShowDetailLevel(bool FocusOnSpecialService) => NextLevel.Show(FocusOnSpecialService);

    /// <inheritdoc cref="NextLevelDetail.OpenHighest"/>
    public void OpenLevelHighest() => NextLevel.OpenHighest();

    /// <inheritdoc cref="NextLevelDetail.ContinueAfterSeason"/>
    public void ContinueAfterSeason() => NextLevel.ContinueAfterSeason();

    /// <inheritdoc cref="NextLevelDetail.ShowFinal"/>
    public void ShowDetailLevelFinal() => NextLevel.ShowFinal();

    /// <inheritdoc cref="NextLevelDetail.AutoShow"/>
    public void AutoShowDetailLevel(bool FocusOnSpecialService) => NextLevel.AutoShow(FocusOnSpecialService);
}
