/*
 * Builds the two forms of the zone popup on one shared frame: the offer leaves with island picture
 * and message still blank, for the controller's Init to fill, while the locked form fills both
 * here.
 */
namespace Tastelune.Game.Menu;

public static class ZoneUnlockPanelView
{
    public static ZoneUnlockPanelController BuildNext()
    {
        var panel = Empty();
        return Frame(panel, "zone_offer_title", Motion.Sparkles(480, 380), TextButton("zone_go", Tone.Green, panel.OnClickGo, 420));
    }

    public static ZoneUnlockPanelController BuildLocked()
    {
        var panel = Empty();
        // The zone after the saved one, held between 1 and the last index: with five zones, a
        // saved 0 gives 1 and a saved 4 stays at 4.
        var next = Math.Clamp(Settings.GetInt(MainMenuController.ZONE_INDEX) + 1, 1, ZoneLayout.ZoneCount - 1);
        (panel.Island.Picture, panel.Island.Grey) = (ZoneLayout.PictureOf(next), true);
        // Read once, so the message keeps the count from when the panel was built.
        var keys = DataController.Instance.GetTotalKeyGranted();
        panel.Message.Compose(() => Loc.Format("zone_locked", ZoneLayout.NameOf(next), keys, ZoneLayout.StartKeys[next]));
        return Frame(panel, "zone_locked_title",
            Icon("icons/lock", 150).Swaying(), TextButton("zone_keep_cooking", Tone.Green, panel.OnClickFind, 440));
    }

    static ZoneUnlockPanelController Empty() => new() { Island = new Image().Sized(540, 440), Message = Blank(Styles.Body.Sized(42)) };

    static ZoneUnlockPanelController Frame(ZoneUnlockPanelController panel, string titleKey, IElement overIsland, Button action) =>
        Popup.Framed(panel, Text(titleKey, Styles.Title), 1240, 680, panel.OnHide,
            panel.Island.At(-280, -10).Bobbing(),
            overIsland.At(-280, -10),
            panel.Message.Sized(520, 300).At(280, 60),
            action.At(280, -180));
}
