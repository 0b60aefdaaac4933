namespace Tastelune.Game.Online;

/// <summary>The menu's profile button. Its badge says that a new certificate has not been looked at.</summary>
public sealed class ProfileController : Singleton<ProfileController>
{
    /// <summary>The restaurant whose certificate is new, or 0. Opening that certificate clears it.</summary>
    public const string NotifyKey = "has_profile_notify";

    public required Node profileNotify { get; init; }

    static MainMenuController menuController => MainMenuController.Instance;

    public void ShowCertificateCover(int resID) =>
        menuController.Place(CertificatePopupViews.Cover()).Init(resID, Node.WorldPosition, () =>
        {
            profileNotify.SetActive(true);
            Settings.SetInt(NotifyKey, resID);
        });

    public void ShowProfilePanel()
    {
        var panel = menuController.Place(ProfileView.Build());
        panel.Init(DataController.Instance.gameData.profileDatas, () =>
        {
            menuController.ShowPortrait();
            menuController.CheckNoti();
        });
        if (Settings.GetInt(NotifyKey) is > 0 and var resID)
            panel.DisplayCertiCoverNotify(resID - 1);
        profileNotify.SetActive(false);
    }

    protected override void Start() => profileNotify.SetActive(Settings.GetInt(NotifyKey) != 0);
}
