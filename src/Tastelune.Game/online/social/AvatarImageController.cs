namespace Tastelune.Game.Online;

/// <summary>A friend's avatar in its border: one of ours, or the friend's picture from the social network.</summary>
public sealed class AvatarImageController(Image avataImg, Image borderImg, RawImage avatarRawImg) : Component
{
    const float SettleSeconds = 0.2f;

    public Image AvatarImage => avataImg;
    public RawImage AvatarRawImage => avatarRawImg;

    public static string AvatarPicture(int id) => $"profile/avatar-{id}";

    public static string BorderPicture(int id) => $"profile/border-{id}";

    public static AvatarImageController Build(float side)
    {
        var (avatar, picture, border) = (Icon(AvatarPicture(Portrait.SocialAvatar), side * 0.8f), new RawImage().Sized(side * 0.6f),
            Icon(BorderPicture(0), side));
        return new AvatarImageController(avatar, border, picture.Hidden()).Named("Avatar").Sized(side).With(avatar, picture, border);
    }

    public void Init(ProfileData profile)
    {
        borderImg.Picture = BorderPicture(FriendProfiles.BorderOf(profile));
        var shown = FriendProfiles.RowAvatarOf(profile);
        if (shown != Portrait.SocialAvatar)
        {
            avatarRawImg.SetActive(false);
            avataImg.SetActive(true);
            avataImg.Picture = AvatarPicture(shown);
        }
        else if (avatarRawImg.Bitmap is null && profile.AvatarUrl.Length > 0)
        {
            FetchProfilePic(profile.AvatarUrl);
        }
        else
        {
            OnUnloadAvatar();
        }
    }

    /// <summary>Only the social network's own pictures are fetched, and none larger than a friend's avatar may be.</summary>
    public void FetchProfilePic(string address) =>
        Platform.Instance.Social.FetchPicture(address, FriendProfiles.MostPictureBytes, png =>
        {
            if (png is null || IsDestroyed || Png.Decode(png) is not { } bitmap)
                return;
            // A delay of the game's, not the row's: the picture still goes in when its tab was hidden meanwhile.
            Delay.Real(SettleSeconds, () =>
            {
                if (IsDestroyed)
                    return;
                avatarRawImg.Bitmap = bitmap;
                avataImg.SetActive(false);
                avatarRawImg.SetActive(true);
            });
        });

    public void OnUnloadAvatar()
    {
        avatarRawImg.SetActive(false);
        avataImg.SetActive(true);
    }
}
