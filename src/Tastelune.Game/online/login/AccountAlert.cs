using System.Globalization;

namespace Tastelune.Game.Online;

/// <summary>
/// Which save goes on, when each is ahead somewhere: the local one or the cloud's. Continue waits for a choice; closing
/// ends the sign-in and keeps the local save.
/// </summary>
public sealed class AccountAlert : UIView
{
    public required Label localGold { get; init; }
    public required Label localRuby { get; init; }
    public required Label remoteGold { get; init; }
    public required Label remoteRuby { get; init; }
    public required Label remoteTitle { get; init; }

    /// <summary>0 the local save, 1 the cloud's.</summary>
    public required Toggle[] toogles { get; init; }

    public required Button continueBtn { get; init; }
    public required Label continueLabel { get; init; }

    protected override float RemovalSeconds => 0.2f;

    /// <summary>A filled copy, titled for the kind of sign-in that asks; the caller adds it where it shows.</summary>
    public static AccountAlert Spawn(GameData localData, GameData remoteData, int loginType)
    {
        var alert = AccountAlertView.Build();
        alert.localGold.Text = Amount(localData.gold);
        alert.localRuby.Text = Amount(localData.ruby);
        alert.remoteGold.Text = Amount(remoteData.gold);
        alert.remoteRuby.Text = Amount(remoteData.ruby);
        alert.remoteTitle.Key = TitleKey(loginType);
        return alert;
    }

    public static string TitleKey(int loginType) => loginType switch
    {
        DataController.SignedInSocially => "cloud_choice_social",
        DataController.SignedInWithApple => "cloud_choice_apple",
        _ => "cloud_choice_cloud",
    };

    public void OnClickToggle(bool state)
    {
        if (continueBtn.Interactable)
            return;
        continueBtn.Interactable = true;
        continueLabel.Node.Alpha = 1;
    }

    public void OnClickContinue()
    {
        if (continueBtn.Interactable && Close())
            DatabaseController.Instance.ProgressAfterLogin(writeOver: toogles[1].IsOn);
    }

    public void OnClickClose()
    {
        if (!Close())
            return;
        Settings.SetInt(DataController.LoginTypeKey, DataController.NotSignedIn);
        DatabaseController.Instance.DeclineChoice();
    }

    public override void OnHide() => OnClickClose();

    protected override void Start()
    {
        Open();
        continueBtn.Interactable = false;
        continueLabel.Node.Alpha = 0.5f;
    }

    static string Amount(int value) => value.ToString(CultureInfo.InvariantCulture);
}
