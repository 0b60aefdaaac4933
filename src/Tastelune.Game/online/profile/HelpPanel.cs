/*
 * Shows a titled popup of explanations, each row a card with an icon and a text. Certificates and
 * Titles supply the title key and the rows, and both go through Build, which frames the cards. The
 * panel opens itself in Start, so a caller only has to place it, and the frame's close button ends
 * in OnHide.
 */
namespace Tastelune.Game.Online;

/// <summary>A page of explanations, one to a row.</summary>
public sealed class HelpPanel : UIView
{
    const float RowHeight = 96;

    public static HelpPanel Certificates() => Build("profile_certificates",
        ("icons/key", "certi_help_keys"),
        ("icons/trophy", "certi_help_rate"),
        ("icons/certificate", "certi_help_tiers"),
        ("icons/gift", "certi_help_save"));

    public static HelpPanel Titles() => Build("titles_help",
        ("icons/trophy", "titles_help_rate"),
        ("icons/combo", "titles_help_combo"),
        ("icons/map", "titles_help_restaurants"),
        ("icons/instant-cook", "titles_help_flash"),
        ("icons/shop", "titles_help_shop"),
        ("icons/ruby", "titles_help_rubies"));

    public override void OnHide() => Close();

    protected override void Start() => Open();

    static HelpPanel Build(string titleKey, params (string Icon, string Key)[] rows)
    {
        var panel = new HelpPanel();
        // Each row adds 106 to the height, its own 96 and a gap of 10: four rows give 624, six
        // give 836.
        return Popup.Framed(panel, Text(titleKey, Styles.Title), 1300, 200 + rows.Length * (RowHeight + 10), panel.OnHide,
            Column(10, rows.Select(row => Card(1160, RowHeight,
                Icon(row.Icon, 76).At(Edge.Left, 60, 0).Swaying(),
                Text(row.Key, Styles.Body.Sized(30).Aligned(Align.Start)).Sized(1010, 84).At(50, 0)))).At(0, -12));
    }
}
