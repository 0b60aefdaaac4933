/*
 * Gallery shots of signing in, choosing between two saves, logging out, deleting data and the
 * cloud's messages, set up on the main menu. Each goes through OnMenu with an arrange step that
 * puts up one popup or overlay, and some add a then step that works on it and so needs arrange to
 * have run. SignedIn imitates a signed-in player by writing local data only, and is called before
 * the popup is built.
 */
namespace Tastelune.Tools;

/// <summary>The sign-in sheet, save progress in both states, the choice, log-out, deletion and the cloud's overlays.</summary>
sealed class CloudShots : IGalleryPage
{
    /// <summary>
    /// Looked up at each use, because the shots are declared before they run and need the menu that
    /// is open by then.
    /// </summary>
    static MainMenuController Menu => MainMenuController.Instance;

    static readonly SignInSheet Sheet = new(
        [new SocialAccount("1001", "Mira", ""), new SocialAccount("1002", "Tomo", ""), new SocialAccount("1003", "Lena", "")],
        ["portrait-01", "portrait-02", "portrait-03", "portrait-04", "portrait-05", "portrait-06"], _ => { });

    public IEnumerable<Shot> Shots =>
    [
        OnMenu("cloud-sheet", () => SocialSignInSheet.Show(Sheet)),
        OnMenu("cloud-sheet-new", () => SocialSignInSheet.Show(Sheet), then: _ =>
        {
            SocialSignInSheet.Shown!.OnClickNewAccount();
            SocialSignInSheet.Shown.nameField.Text = "Ana";
        }),
        OnMenu("cloud-sheet-refused-name", () => SocialSignInSheet.Show(Sheet with { Accounts = [] }), then: _ =>
        {
            // The with expression empties Accounts in a copy, so the shared Sheet keeps its three
            // for the other shots. Create is then pressed without the script having typed a name.
            SocialSignInSheet.Shown!.OnClickNewAccount();
            SocialSignInSheet.Shown.OnClickCreate();
        }),
        OnMenu("cloud-save-progress", () => Place(LoginPanelController.Template)),
        OnMenu("cloud-save-progress-signed-in", () =>
        {
            SignedIn();
            Place(LoginPanelController.Template);
        }),
        OnMenu("cloud-choice", () =>
        {
            SignedIn();
            // The cloud side starts from the player's current data, so only gold and rubies need
            // setting by hand, to 12,500 and 340.
            var cloud = Snapshot.Of(DataController.Instance.gameData);
            (cloud.gold, cloud.ruby) = (12500, 340);
            Menu.Node.Parent!.Add(AccountAlert.Spawn(DataController.Instance.gameData, cloud, Settings.GetInt(DataController.LoginTypeKey)));
        }),
        OnMenu("cloud-choice-picked", () =>
        {
            var cloud = Snapshot.Of(DataController.Instance.gameData);
            (cloud.gold, cloud.ruby) = (12500, 340);
            Menu.Node.Parent!.Add(AccountAlert.Spawn(DataController.Instance.gameData, cloud, Settings.GetInt(DataController.LoginTypeKey)));
        }, then: game => game.Tap("Cloud")),
        OnMenu("cloud-log-out", () => Place(LogOutController.Template)),
        OnMenu("cloud-delete", () => Place(ClearAllDataController.Template)),
        OnMenu("cloud-delete-failed", () => Place(ClearAllDataController.Template),
            then: _ => Scenes.Find<ClearAllDataController>()!.failedNote.SetActive(true)),
        OnMenu("cloud-loading", () => Scenes.Persistent.Add(CloudOverlays.Loading())),
        OnMenu("cloud-restored", () => DatabaseController.Instance.SpawnRestoreOverlay()),
        OnMenu("cloud-restore-failed", () => DatabaseController.Instance.SpawnRestoreFailOverlay()),
        OnMenu("cloud-ads-removed", () => DatabaseController.Instance.SpawnRemoveAdsSuccessOverlay()),
        OnMenu("cloud-settings-signed-in", () =>
        {
            SignedIn();
            Menu.Open(SettingPanelView.Build);
        }),
    ];

    static void SignedIn()
    {
        Settings.SetInt(DataController.LoginTypeKey, DataController.SignedInSocially);
        DataController.Instance.gameData.profileDatas.FullName = "Mira";
    }

    /// <summary>
    /// Calling the template builds the popup, which becomes a sibling of the menu, so the menu's
    /// node must already have a parent.
    /// </summary>
    static void Place(PopupTemplate template) => Menu.Node.Parent!.Add(template());

    static Shot OnMenu(string name, Action arrange, Action<GameDriver>? then = null) => OnlinePopupShots.OnMenu(name, arrange, then);
}
