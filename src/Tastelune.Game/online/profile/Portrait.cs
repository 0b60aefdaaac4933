namespace Tastelune.Game.Online;

/// <summary>An avatar in a border.</summary>
public sealed class Portrait(Image avatarImg, RawImage profileImage, Image borderImg) : Component
{
    /// <summary>Stands for the player's picture on the social network.</summary>
    public const int SocialAvatar = 0;

    public const int BorderCount = 10;
    public const string PictureFile = "profile_img.png";

    const float PollSeconds = 0.1f;

    public static IReadOnlyList<int> Avatars { get; } = [SocialAvatar, 1, 2, 3, 40, 2022, 2023, 2024];
    public static bool IsSignedIn => Settings.GetInt(DataController.LoginTypeKey) == DataController.SignedInSocially;

    // Counts the pictures saved in this run, so that a portrait showing an older one knows to read the file again.
    static int pictureVersion;

    bool awaitsPicture, showsPicture;
    int shownVersion;
    double nextPoll;

    /// <summary>A new social picture is in <see cref="PictureFile"/>: every portrait showing it reads it again.</summary>
    public static void PictureSaved() => pictureVersion++;

    public static Portrait Build(float side)
    {
        var (avatar, picture, border) = (Icon(null, side * 0.8f), new RawImage().Sized(side * 0.6f), Icon(null, side));
        return new Portrait(avatar, picture, border).Sized(side).With(avatar, picture, border);
    }

    public void Show(ProfileData profile)
    {
        DisplayAvatarWithId((int)profile.AvatarID);
        DisplayBorderWithId((int)profile.BorderID);
    }

    /// <summary>The social picture has a blank face beneath it, which shows until it is there.</summary>
    public void DisplayAvatarWithId(int id)
    {
        avatarImg.Picture = $"profile/avatar-{(Avatars.Contains(id) ? id : 1)}";
        showsPicture = id == SocialAvatar;
        profileImage.SetActive(showsPicture);
        awaitsPicture = id == SocialAvatar && IsSignedIn;
        if (awaitsPicture && !Storage.Exists(PictureFile))
            DatabaseController.Instance.GetFacebookProfileImage();
    }

    public void DisplayBorderWithId(int id) => borderImg.Picture = $"profile/border-{(id is >= 0 and < BorderCount ? id : 0)}";

    protected override void Update()
    {
        if (showsPicture && shownVersion != pictureVersion && IsSignedIn)
            (awaitsPicture, nextPoll) = (true, 0);
        if (!awaitsPicture || Time.RealNow < nextPoll)
            return;
        nextPoll = Time.RealNow + PollSeconds;
        if (Storage.Read(PictureFile) is not { } png)
            return;
        (awaitsPicture, shownVersion) = (false, pictureVersion);
        profileImage.Bitmap = Png.Decode(png);
    }
}
