namespace Tastelune.Game.Online;

/// <summary>The titles that the player has earned, of which they wear one.</summary>
public sealed class BestFriendPanelController : UIView
{
    protected override float RemovalSeconds => 0.3f;

    /// <summary>Each is named after its title's key.</summary>
    public required List<Toggle> toggles { get; init; }

    public void Init(Action onCloseCallback)
    {
        WhenClosed(onCloseCallback);
        toggles.Find(toggle => toggle.Node.Name == DataController.Instance.gameData.profileDatas.CertiTile)?.IsOn = true;
        Settings.SetInt(AchivementController.HasCertificateKey, 1);
        Open();
    }

    public void OnclickHelpPanel() => MainMenuController.Instance.Open(HelpPanel.Titles);

    public override void OnHide() => Close();
}
