/*
 * Lays out the panel for a locked restaurant, with an empty picture and labels that
 * RestaurantUnlockPanel.Init fills.
 */
namespace Tastelune.Game.Menu;

public static class RestaurantUnlockPanelView
{
    public static RestaurantUnlockPanel Build()
    {
        // Made ahead of the frame, because its image, labels and click handlers are all used in
        // the layout below.
        var panel = new RestaurantUnlockPanel
        {
            resImage = Icon(null, 420),
            resName = Blank(Styles.Title),
            unlockCondition = Blank(Styles.Heading),
        };
        return Popup.Framed(panel, panel.resName, 1160, 700, panel.OnClickClose,
            Card(480, 490, panel.resImage.At(0, 10), Icon("icons/lock", 130).At(160, -160).Swaying()).At(-275, -15),
            Motion.Rays(300).At(260, 135),
            new Rig("props/key", "idle").Scaled(1.3f).At(260, 135),
            panel.unlockCondition.Sized(480, 140).At(260, -30),
            TextButton("map_find_keys", Tone.Green, panel.OnClickFind, 400).At(260, -195));
    }
}
