namespace Tastelune.Game.Online;

/// <summary>The player's name, figures and title, over a shelf with a certificate for each restaurant.</summary>
public sealed class ProfilePanelController : UIView
{
    public const int TutorialId = 112221;

    const float SettleSeconds = 0.2f;

    public required Portrait portrait { get; init; }
    public required Label nameTxt { get; init; }
    public required StatisticsCard statistics { get; init; }
    public required TitleLine certiText { get; init; }
    public required ScrollView shelf { get; init; }

    /// <summary>In the restaurants' order.</summary>
    public required CertificateItemController[] certis { get; init; }

    int focusIndex;

    static DataController Data => DataController.Instance;
    static MainMenuController MainMenu => MainMenuController.Instance;

    protected override float RemovalSeconds => 0.3f;

    protected override bool HidesMenuBars => true;

    public void Init(ProfileData profileData, Action onCloseCallback)
    {
        WhenClosed(onCloseCallback);
        focusIndex = Math.Clamp(Data.HighestRestaurant, 1, certis.Length) - 1;
        var played = (int)profileData.TotalPlayedGame;
        statistics.Show(played > 0 ? 100 * (int)profileData.TotalWin / played : 0,
            (int)profileData.TotalCombo, (int)profileData.TotalLike, (int)profileData.TotalServeFood);
        Refresh();
        Open();
        After(SettleSeconds, Settle);
    }

    public void ShowPanel()
    {
        Node.Get<Animator>()?.Play(Popup.Appear);
        certiText.CheckCertificateTitle();
    }

    public void TemporarilyHidePanel() => Node.Get<Animator>()?.Play(Popup.Disappear);

    public void DisplayCertiCoverNotify(int index)
    {
        focusIndex = Math.Min(index, certis.Length - 1);
        certis[focusIndex].ShowNotification();
    }

    public void OnClickAvatar()
    {
        certiText.HideBadge();
        MainMenu.Place(AvatarPanelView.Build()).InIt(Refresh);
    }

    /// <summary>Shown while the player is not signed in to the social network.</summary>
    public Node? loginBtn { get; init; }

    public void OnClickLogin()
    {
        if (Platform.Instance.Device.IsOnline)
            DatabaseController.Instance.LoginWithFaceBook();
    }

    public override void OnHide()
    {
        if (!Close())
            return;
        // Settling after this would point a tutorial at a panel that is going.
        StopAllRoutines();
        Data.SaveData(false);
    }

    void Refresh()
    {
        nameTxt.Text = Data.gameData.profileDatas.FullName;
        loginBtn?.SetActive(!Portrait.IsSignedIn);
        portrait.Show(Data.gameData.profileDatas);
        certiText.CheckCertificateTitle();
    }

    void Settle()
    {
        // As near the middle as the shelf can bring the book while resting on whole books.
        shelf.GlideTo(MathF.Round(shelf.OffsetOf(certis[focusIndex]) / shelf.SnapEvery) * shelf.SnapEvery);
        var isInFront = UIController.Instance.GetCurrentUi() == this;
        if (isInFront && Data.HighestRestaurant == 1 && !Data.GetTutorialData().Contains(TutorialId))
        {
            Data.GetTutorialData().Add(TutorialId);
            Node.Add(SpotlightView.Build(certis[0].button.Node, "profile_tutorial", certis[0].OnClickCertificate));
        }
    }
}
