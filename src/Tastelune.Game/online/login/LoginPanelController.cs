namespace Tastelune.Game.Online;

/// <summary>
/// Save progress: the way to sign in while signed out, the one-time reward for signing in, and the way out. Every button
/// closes it, and each closing leaves the back stack once.
/// </summary>
public sealed class LoginPanelController : UIView
{
    public const int RewardRubies = 50;
    public const int RewardMinutes = 30;
    public static readonly Vector2 SocialButtonPlace = new(0, -225);

    /// <summary>A new copy, to put beside whatever opens it.</summary>
    public static PopupTemplate Template => LoginPanelView.Build;

    public required Node signinFacebookBtn { get; init; }
    public required Node signinAppleIdBtn { get; init; }
    public required Node claimBtn { get; init; }
    public required Node logOutBtn { get; init; }

    /// <summary>What the popup says: how to keep the progress while signed out, what is kept while signed in.</summary>
    public required Label message { get; init; }

    /// <summary>There is no Apple sign-in here, so its button never shows.</summary>
    public bool isAndroidOS { get; private set; }

    public bool isClaimed { get; private set; }

    protected override float RemovalSeconds => 0.2f;

    static int LoginType => Settings.GetInt(DataController.LoginTypeKey);

    public static bool IsSignedIn => LoginType is DataController.SignedInSocially or DataController.SignedInWithApple;

    public void OnClickLogIn()
    {
        if (Close())
            DatabaseController.Instance.LoginWithFaceBook();
    }

    public void OnClickSignInWithAppleId()
    {
        if (Close())
            DatabaseController.Instance.LoginWithAppleID();
    }

    public void OnClickLogOut()
    {
        if (Close())
            DatabaseController.Instance.LogOutFacebook();
    }

    /// <summary>Pays 50 rubies and 30 minutes of unlimited energy, once per save.</summary>
    public void OnClickClaim()
    {
        var data = DataController.Instance;
        if (isClaimed || data.gameData.hasClaimLoginReward != 0 || !Close())
            return;
        isClaimed = true;
        data.gameData.hasClaimLoginReward = 1;
        data.Ruby += RewardRubies;
        data.AddUnlimitedEnergy(RewardMinutes);
        data.SaveData(true);
        if (MainMenuController.Current is { } menu)
        {
            menu.IncreaseGem(claimBtn.WorldPosition, menu.targetRuby, RewardRubies);
            menu.EnergyController.PlayUnlimitedEnergyEffect();
        }
        APIController.Instance.LogEventEarnRuby(RewardRubies, "reward");
    }

    public override void OnHide() => Close();

    protected override void Start()
    {
        Open();
        SetUpButtons();
    }

    void SetUpButtons()
    {
        isAndroidOS = true;
        signinFacebookBtn.Position = SocialButtonPlace;
        // Signed in is what the last sign-in decided, so that a session the cloud refused still offers to sign in again.
        var (type, signedIn) = (LoginType, IsSignedIn);
        signinFacebookBtn.SetActive(!signedIn);
        signinAppleIdBtn.SetActive(type != DataController.SignedInWithApple && !isAndroidOS);
        claimBtn.SetActive(signedIn && DataController.Instance.gameData.hasClaimLoginReward == 0);
        logOutBtn.SetActive(signedIn);
        message.Key = signedIn ? "cloud_save_signed_in" : "cloud_save_signed_out";
    }
}
