/*
 * Fills its count and bar in Init before it opens, and on continuing closes itself before the map
 * scrolls to the next key.
 */
namespace Tastelune.Game.Progression;

/// <summary>Says how many keys a box still lacks, and leads to a level that holds one.</summary>
public sealed class KeyPanelController : UIView
{
    public required Label keyCount { get; init; }
    public required Image Bar { get; init; }

    public static KeyPanelController Spawn(int totalKeys, int totalLevels)
    {
        var panel = MainMenuController.Instance.Place(KeyBoxView.BuildPanel());
        panel.Init(totalKeys, totalLevels);
        MainMenuController.Current?.setIndexTab(MainMenuController.PanelTab);
        return panel;
    }

    public void Init(int totalKeys, int totalLevels)
    {
        keyCount.Text = $"{totalKeys}/{totalLevels}";
        // The cast keeps the fraction: 3 of 5 keys give 0.6, where whole-number division would
        // give 0. TryOpen spawns the panel only while totalKeys is below totalLevels.
        Bar.Fill = (float)totalKeys / totalLevels;
        Open();
    }

    public void OnClickContinue()
    {
        OnHide();
        MainMenuController.Instance.zoneControler?.ScrollToNextKey();
    }

    protected override bool HidesMenuBars => true;

    public override void OnHide() => Close();
}
