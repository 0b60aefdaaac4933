/*
 * Builds the popup with a friend's portrait, name, statistics and certificates. Build makes the
 * labels and images first, hands them to a FriendProfileController, and then lays out those same
 * objects in a framed popup, so whatever the controller later writes to them shows in place. Line
 * makes one certificate for each restaurant, and each starts hidden.
 */
namespace Tastelune.Game.Online;

public static class FriendProfileView
{
    /// <summary>
    /// The border takes the full side, the avatar 0.8 of it (216) and the raw picture 0.6 (162), so
    /// the three sit inside one another around one centre.
    /// </summary>
    const float PortraitSide = 270;

    /// <summary>
    /// Six of these with gaps of 12 come to 1320, which fits the card of 1400 in Build.
    /// </summary>
    const float LineWidth = 210, LineHeight = 124;

    public const string CertificatePicture = "social/certificate-card";

    /// <summary>Drawn in whites and greys, to be tinted.</summary>
    public const string RosettePicture = "social/certificate-rosette";

    public static FriendProfileController Build()
    {
        var statistics = StatisticsCard.Build(columns: 2, width: 500, height: 96);
        var (avatar, picture, border) = (Icon(null, PortraitSide * 0.8f), new RawImage().Sized(PortraitSide * 0.6f), Icon(null, PortraitSide));
        // Restaurant ids start at 1, and the second argument of Range is a count, so the last id
        // is MAX_RESTAURANT itself.
        FriendCertificateItemController[] lines = [.. Enumerable.Range(1, DataController.MAX_RESTAURANT).Select(Line)];
        var profile = new FriendProfileController
        {
            nameTxt = FriendProfiles.Name(Blank(Styles.Heading.Sized(56).Aligned(Align.Start) with { Wraps = false })),
            winRateTxt = statistics.winRateTxt,
            comboTxt = statistics.comboTxt,
            likeTxt = statistics.likeTxt,
            serveTxt = statistics.foodTxt,
            certiTxt = Blank(Styles.Heading.Sized(34)),
            borderImg = border,
            avatarImg = avatar,
            fbAvatarRawImg = picture,
            friendCertificates = lines,
        };

        return Popup.Framed(profile, Text("ft_profile_title", Styles.Title), 1560, 940, profile.OnHide,
            Motion.Rays(380).At(-530, 220),
            Group("Portrait", avatar, picture, border).Sized(PortraitSide).At(-530, 220),
            profile.nameTxt.Sized(500, 76).At(-75, 322),
            new Image("ui/field").Sized(470, 92).At(440, 322).With(
                Icon("icons/certificate", 64).At(Edge.Left, 52, 0),
                profile.certiTxt.Sized(350, 70).At(36, 0)),
            statistics.At(170, 162),
            Text("profile_certificates", Styles.Heading.Sized(40)).At(0, 12),
            Card(1400, 400, Grid(6, 12, lines).At(0, 0)).At(0, -225));
    }

    /// <summary>
    /// A small diploma: the restaurant's emblem on a disc in its island's colour, and a rosette that takes the colour of the
    /// friend's win rate there.
    /// </summary>
    static FriendCertificateItemController Line(int resID)
    {
        var (cover, rosette) = (new Image(CertificatePicture) { Grey = true }.Sized(LineWidth, LineHeight), Icon(RosettePicture, 66));
        var medallion = CertificateLook.Medallion(resID, 70);
        // The disc's colour depends on the restaurant alone, so it is settled here and the
        // controller is not given the medallion.
        medallion.Color = CertificateLook.CoverOf(resID);
        return new FriendCertificateItemController(resID, cover, rosette).Named($"Certificate{resID}").Sized(LineWidth, LineHeight)
            .With(cover, medallion.At(-54, 6), rosette.At(74, -28)).Hidden();
    }
}
