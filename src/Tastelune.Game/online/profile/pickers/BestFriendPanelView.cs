/*
 * Builds the list of earned titles, from which the player wears one. Each title becomes a toggle
 * that carries its BestFriendBtnController, and turning it on writes the title and colour to the
 * profile at once. The caller then runs Init, which marks the title already worn and opens the
 * panel.
 */
namespace Tastelune.Game.Online;

static class BestFriendPanelView
{
    const float RowHeight = 92;
    const float Gap = 6;

    /// <summary>The sheet grows with the list, and has room for all seven titles.</summary>
    public static BestFriendPanelController Build()
    {
        var group = new ToggleGroup();
        var earned = Enum.GetValues<TitleId>().Select(id => new BestFriendBtnController(id)).Where(title => title.certi_Title != "");
        var panel = new BestFriendPanelController { toggles = [.. earned.Select(title => Choice(title, group))] };
        // Counts at least two rows, so one title gives the same 486 as two; seven give 976.
        var height = 290 + Math.Max(panel.toggles.Count, 2) * (RowHeight + Gap);
        var help = BareButton(panel.OnclickHelpPanel, 520, 90).Named("TitleHelp")
            .With(Row(14, Icon("icons/info", 64).Swaying(), Text("titles_help", Styles.Body.Sized(32))));

        return Popup.Framed(panel, Text("titles_title", Styles.Title), 900, height, panel.OnHide,
            Column(Gap, panel.toggles).At(0, 30),
            help.At(Edge.Bottom, 0, 105));
    }

    static Toggle Choice(BestFriendBtnController title, ToggleGroup group)
    {
        var tick = Icon("icons/tick", 60).Hidden();
        // Named after the title's key, which Init compares with the profile's.
        var toggle = Pressable(new Toggle(group: group), Card(740, RowHeight)).Named(title.certi_Title).And(title).With(
            Icon("ui/check-box", 64).At(Edge.Left, 60, 0).With(tick),
            Composed(() => TitleLadder.Painted(title.certi_Title, title.certi_Color), Styles.Heading).Sized(580, 70).At(30, 0));
        // Also runs for the toggle being turned off, which OnClickTogge ignores, so the newly
        // chosen title is not overwritten.
        toggle.Changed += title.OnClickTogge;
        toggle.Changed += isOn => tick.SetActive(isOn);
        return toggle;
    }
}
