namespace Tastelune.Game.Online;

/// <summary>Asks for consent where that is due, and then loads the player's data, which leads on to the first scene.</summary>
public sealed class LoginController : Component
{
    public const string PlayState = "PlayBtnOff";

    const string LoginTypeKey = "LOGIN_TYPE";
    const int NotSignedIn = 2;
    const float ConsentDelaySeconds = 0.2f;

    bool isClicked;
    GDPRPopup? consentPopup;

    public required Animator animator { get; init; }
    public required Func<GDPRPopup> gdprPanelTemplate { get; init; }
    public required Node gdprCanvas { get; init; }

    public void OnBtnPlayClick()
    {
        if (isClicked)
            return;
        isClicked = true;
        AudioController.Instance.ResetAudio();
        animator.Play(PlayState);
    }

    public IEnumerator<Wait> AskConsentThenLoad()
    {
        yield return Wait.For(ShowGDPRPanel());
        // The way back to this scene may still be behind the loading screen, which would swallow the next change.
        yield return Wait.While(() => consentPopup.Exists() || SceneController.Instance.isLoading);
        LoadData();
    }

    public IEnumerator<Wait> ShowGDPRPanel()
    {
        yield return Wait.Seconds(ConsentDelaySeconds);
        if (GDPRPopup.CanDisplayGDPRPopup())
            consentPopup = gdprCanvas.Add(gdprPanelTemplate());
        else
            GDPRPopup.AssumeConsentIfUndecided();
    }

    public void LoadData()
    {
        DataController.Instance.LoadData();
        if (Settings.HasKey(LoginTypeKey))
            return;
        PlayerClassifyController.SetPayingType(PlayerClassifyController.NewPlayerType);
        Settings.SetInt(LoginTypeKey, NotSignedIn);
        DataController.Instance.SaveUserID(Platform.Instance.Device.Id);
    }

    protected override void Start()
    {
        Languages.StoreIfUndecided();
        OnBtnPlayClick();
    }
}

/// <summary>Where a system that has a tracking permission would ask for it. No desktop has one.</summary>
public sealed class ATTPermissionRequest : Component;
