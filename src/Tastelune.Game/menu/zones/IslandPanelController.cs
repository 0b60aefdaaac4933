/*
 * Runs the screen on which an island is chosen. Taps come from the cells through Context and end
 * in SelectCell; drags come from the scroller, which reports each new position and, at rest, the
 * island in the middle. Both ways write Context.SelectedIndex, which decides whether a tap scrolls
 * or sails.
 */
namespace Tastelune.Game.Menu;

/// <summary>The carousel of islands: one tap brings an island to the middle, a second sails there.</summary>
public sealed class IslandPanelController : Component
{
    /// <summary>Places along the carousel run from 0 to 1; neighbours are this far apart.</summary>
    public const float cellInterval = 0.2f;

    /// <summary>The place of the selected island.</summary>
    public const float scrollOffset = 0.5f;

    const float CentreSeconds = 0.35f;

    /// <summary>
    /// Set once the screen is being left, and not reset: further taps and the back key then do
    /// nothing.
    /// </summary>
    bool isQuit;

    public required Scroller scroller { get; init; }
    public required Animator rootZone { get; init; }
    public required IslandElement[] pool { get; init; }

    public Context Context { get; } = new();

    public void SelectCell(int index)
    {
        if (index < 0 || index >= pool.Length || isQuit)
            return;
        if (index != Context.SelectedIndex)
        {
            // Selected before the glide ends, so a second tap on the way already sails.
            UpdateSelection(index);
            scroller.ScrollTo(index, CentreSeconds, Ease.OutCubic);
        }
        else if (pool[index].IsOpen)
        {
            Run(OpenIsland(index));
        }
    }

    public void UpdateSelection(int index) => Context.SelectedIndex = index;

    public void UpdatePosition(float position)
    {
        // The position that falls on place 0. At position 0 it is -2.5, so five islands are laid
        // from index -2: islands 3, 4, 0, 1 and 2 at places 0.1, 0.3, 0.5, 0.7 and 0.9.
        var start = position - scrollOffset / cellInterval;
        var firstIndex = (int)MathF.Ceiling(start);
        for (var i = 0; i < pool.Length; i++)
            pool[Scroller.CircularIndex(firstIndex + i, pool.Length)].UpdatePosition((firstIndex + i - start) * cellInterval);
    }

    public void Quit()
    {
        if (isQuit || SceneController.Instance.isLoading)
            return;
        isQuit = true;
        SceneController.Instance.LoadScene(SceneCatalog.MainMenu, saveData: true);
    }

    protected override void Start()
    {
        rootZone.Play(Popup.Appear);
        Context.OnCellClicked = SelectCell;
        scroller.PositionChanged += UpdatePosition;
        scroller.SelectionChanged += UpdateSelection;
        Array.ForEach(pool, cell => cell.SetupContext(Context));
        // Comes after the handlers are attached. SelectedIndex is still -1, so this scrolls and
        // cannot open an island; with no island stored, it picks the first.
        SelectCell(Math.Max(Settings.GetInt(MainMenuController.ZONE_INDEX, -1), 0));
        AudioController.Instance.PlayMusic("music/menu", isLoop: true);
    }

    protected override void OnBackKey() => Quit();

    IEnumerator<Wait> OpenIsland(int zone)
    {
        isQuit = true;
        rootZone.Play(Popup.Disappear);
        yield return Wait.Seconds(Popup.CloseSeconds);
        // The same steps as IslandChoice.Choose, after the fade; a change to one belongs in the
        // other.
        DataController.Instance.Restaurants.ClearSelection();
        LevelDataController.Instance.lastestPassedLevel = null;
        Settings.SetInt(MainMenuController.ZONE_INDEX, zone);
        SceneController.Instance.LoadScene(SceneCatalog.MainMenu, saveData: true);
    }
}
