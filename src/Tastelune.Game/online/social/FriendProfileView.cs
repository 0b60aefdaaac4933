using System.Globalization;

namespace Tastelune.Game.Online;

public static class FriendProfileView
{
    const float PortraitSide = 270;

    public static string CertificatePicture(int resID) => $"social/certificate-{Number(resID)}";

    public static string EmblemPicture(int resID) => $"social/certificate-icon-{Number(resID)}";

    public static FriendProfileController Build()
    {
        var statistics = StatisticsCard.Build(columns: 2, width: 500, height: 96);
        var (avatar, picture, border) = (Icon(null, PortraitSide * 0.8f), new RawImage().Sized(PortraitSide * 0.6f), Icon(null, PortraitSide));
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
            Card(1400, 360, Grid(6, 14, lines).At(0, 0)).At(0, -205));
    }

    static FriendCertificateItemController Line(int resID)
    {
        var (cover, icon) = (new Image(CertificatePicture(resID)) { Grey = true }.Sized(165, 110), Icon(EmblemPicture(resID), 66));
        return new FriendCertificateItemController(resID, cover, icon).Named($"Certificate{resID}").Sized(165, 110)
            .With(cover, icon).Hidden();
    }

    static string Number(int resID) => resID.ToString("00", CultureInfo.InvariantCulture);
}
