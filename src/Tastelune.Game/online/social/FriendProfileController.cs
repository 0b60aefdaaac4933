using System.Globalization;

namespace Tastelune.Game.Online;

/// <summary>A friend's figures, title, avatar and border, over a line for each restaurant certificate the friend completed.</summary>
public sealed class FriendProfileController : UIView
{
    /// <summary>Our avatars by entry; entry 0 is never shown.</summary>
    public static readonly int[] AvatarEntries = [1, 1, 2, 3, 40];

    public required Label nameTxt { get; init; }
    public required Label winRateTxt { get; init; }
    public required Label comboTxt { get; init; }
    public required Label likeTxt { get; init; }
    public required Label serveTxt { get; init; }
    public required Label certiTxt { get; init; }
    public required Image borderImg { get; init; }
    public required Image avatarImg { get; init; }
    public required RawImage fbAvatarRawImg { get; init; }

    /// <summary>In the restaurants' order: entry r - 1 is restaurant r.</summary>
    public required FriendCertificateItemController[] friendCertificates { get; init; }

    /// <summary>The certificates have been read, or could not be.</summary>
    public bool HasCertificates { get; private set; }

    protected override float RemovalSeconds => 0.3f;

    protected override bool HidesMenuBars => true;

    /// <summary>1, 2 and 3 are themselves, 40 is entry 4, and any other shows the first.</summary>
    public static int GetAvatarSprite(int avatarId) => avatarId switch
    {
        1 or 2 or 3 => avatarId,
        40 => 4,
        _ => 1,
    };

    public void Init(ProfileData profileData)
    {
        Open();
        nameTxt.Text = profileData.FullName;
        winRateTxt.Text = FriendProfiles.WinRate(profileData);
        comboTxt.SetNumber(Whole(profileData.TotalCombo));
        likeTxt.SetNumber(Whole(profileData.TotalLike));
        serveTxt.SetNumber(Whole(profileData.TotalServeFood));
        certiTxt.Compose(() => FriendProfiles.Title(profileData));
        borderImg.Picture = AvatarImageController.BorderPicture(FriendProfiles.BorderOf(profileData));

        var avatar = FriendProfiles.IdOf(profileData.AvatarID);
        fbAvatarRawImg.SetActive(avatar == Portrait.SocialAvatar);
        avatarImg.SetActive(avatar != Portrait.SocialAvatar);
        avatarImg.Picture = AvatarImageController.AvatarPicture(avatar == Portrait.SocialAvatar
            ? Portrait.SocialAvatar
            : AvatarEntries[GetAvatarSprite(avatar)]);
        if (avatar == Portrait.SocialAvatar)
        {
            // The blank face shows beneath until the picture is there, and stays when there is none.
            avatarImg.SetActive(true);
            FetchProfilePic(profileData.AvatarUrl);
        }

        FirebaseServiceController.Instance.GetCertiInfo(profileData.FBUserID, ShowCertificates);
    }

    /// <summary>Only the social network's own pictures are fetched, and none larger than an avatar may be.</summary>
    public void FetchProfilePic(string address)
    {
        if (address.Length == 0)
            return;
        Platform.Instance.Social.FetchPicture(address, FriendProfiles.MostPictureBytes, png =>
        {
            if (png is not null && !IsDestroyed && Png.Decode(png) is { } bitmap)
                fbAvatarRawImg.Bitmap = bitmap;
        });
    }

    public void ShowNotify() => UIController.Instance.ShowNotiFy(NotifyType.CommingSoon);

    public override void OnHide() => Close();

    /// <summary>A certificate that names no line of ours, or holds no whole win rate, is left out.</summary>
    void ShowCertificates(List<(string Id, double? Winrate)> certificates)
    {
        if (IsDestroyed)
            return;
        foreach (var (id, winrate) in certificates)
        {
            if (int.TryParse(id, NumberStyles.None, CultureInfo.InvariantCulture, out var restaurant)
                && restaurant >= 1 && restaurant <= friendCertificates.Length
                && winrate is { } rate && rate == Math.Floor(rate) && rate is >= int.MinValue and <= int.MaxValue)
                friendCertificates[restaurant - 1].Init((int)rate);
        }
        HasCertificates = true;
    }

    static int Whole(float value) => (int)Math.Clamp(value, int.MinValue, int.MaxValue);
}

/// <summary>The line of one restaurant's certificate, hidden until the friend has completed it, then tinted by its win rate.</summary>
public sealed class FriendCertificateItemController(int resID, Image coverImg, Image coverIconImg) : Component
{
    public static readonly Color Untinted = Color.White;

    public int ResID => resID;
    public Image CoverIcon => coverIconImg;

    public void Init(int winrate)
    {
        Node.SetActive(true);
        coverImg.Grey = false;
        SetCertiIconColor(winrate);
    }

    /// <summary>No tint for 0; yellow from 90, purple from 80, blue from 70, green below.</summary>
    public void SetCertiIconColor(int winrate)
    {
        if (winrate > 0)
            coverIconImg.Color = CertificateLook.TintOf(winrate);
    }
}
