/*
 * Displays the worn title in its colour, or a prompt when the profile has none.
 * CheckCertificateTitle reads the profile and must be called again after the title changes, since
 * nothing here watches for that.
 */
namespace Tastelune.Game.Online;

/// <summary>The title that the player wears, or an invitation to earn or to choose one.</summary>
public sealed class TitleLine(Label line, Node badge) : Component
{
    public string Text => line.Text;

    public static TitleLine Build(float width)
    {
        var (line, badge) = (Blank(Styles.Heading.Sized(34)), Badge().At(width / 2 - 12, 32).Breathing().Hidden().Node);
        return new TitleLine(line, badge).With(
            new Image("ui/field").Sized(width, 92),
            Icon("icons/certificate", 64).At(52 - width / 2, 0),
            line.Sized(width - 120, 70).At(36, 0),
            badge);
    }

    public void CheckCertificateTitle()
    {
        var profile = DataController.Instance.gameData.profileDatas;
        var canChoose = profile.CertiTile == "" && AchivementController.Instance.HasAchievement();
        badge.SetActive(canChoose);
        // The choice between the prompts is fixed at this call, while the title and colour are
        // read from the profile whenever the function runs.
        line.Compose(() => profile.CertiTile == ""
            ? Loc.Get(canChoose ? "receive_title" : "more_title")
            : TitleLadder.Painted(profile.CertiTile, profile.CertiColor));
    }

    public void HideBadge() => badge.SetActive(false);
}
