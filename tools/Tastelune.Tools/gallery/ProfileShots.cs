/*
 * Stages the profile, its editor, titles, certificates and achievements for one invented player.
 * InMenu writes that player's statistics and three certificate records before opening the menu,
 * then runs the shot's action and waits a second. Tapping builds on it for states reached by
 * buttons alone, while other shots type text or add a popup themselves.
 */
namespace Tastelune.Tools;

sealed class ProfileShots : IGalleryPage
{
    static GameData Save => DataController.Instance.gameData;
    static Node Popups => MainMenuController.Instance.cameraCanvas;

    public IEnumerable<Shot> Shots =>
    [
        Tapping("profile-panel", "Profile"),
        Tapping("profile-avatars", "Profile", "EditProfile", "2"),
        InMenu("profile-name-long", game =>
        {
            game.Tap("Profile");
            game.Wait(0.8);
            game.Tap("EditProfile");
            game.Wait(0.8);
            game.Tap("Name");
            // The text goes to the runtime's input, not to a named field, so Name has to be tapped
            // first.
            game.Runtime.Input.Type("Wilhelmina Montgomery");
            game.Wait(0.3);
        }),
        Tapping("profile-borders", "Profile", "EditProfile", "profile_borders", "3"),
        Tapping("profile-unsaved", "Profile", "EditProfile", "2", "Close"),
        Tapping("profile-titles", "Profile", "EditProfile", "ChooseTitle", "combo_expert"),
        Tapping("profile-titles-help", "Profile", "EditProfile", "ChooseTitle", "TitleHelp"),
        Tapping("profile-certificate", "Profile", "Certificate 1"),
        Tapping("profile-certificate-missing", "Profile", "Certificate 3"),
        Tapping("profile-certificate-help", "Profile", "Certificate 1", "CertificateHelp"),
        Tapping("profile-certificate-saved", "Profile", "Certificate 2", "certi_save"),
        Tapping("profile-certificate-shared", "Profile", "Certificate 2", "certi_share"),
        InMenu("profile-certificate-cover", _ => ProfileController.Instance.ShowCertificateCover(2)),
        InMenu("profile-certificate-reward", _ => Popups.Add(CertificatePopupViews.Reward()).Init(2, null)),
        InMenu("profile-achievements", _ => Popups.Add(AchivementPanelView.Build()).OnShow()),
    ];

    static Shot Tapping(string name, params string[] buttons) => InMenu(name, game =>
    {
        foreach (var button in buttons)
        {
            // The names form a path, each button being on what the one before opened. The four
            // taps of profile-unsaved take 4 × 0.8 seconds, and InMenu's last second makes 4.2.
            game.Tap(button);
            Storage.Flush();
            game.Wait(0.8);
        }
    });

    static Shot InMenu(string name, Action<GameDriver> arrange) => new(name, game =>
    {
        game.GiveProgress(3, 4);
        // The whole profile is replaced after GiveProgress and before the menu opens, so nothing
        // from earlier remains in it.
        Save.profileDatas = new ProfileData(52, 640, 1310, 2875, 64, 1, 1, 48, 0, "Marina", "", "");
        foreach (var (restaurant, rate) in new[] { (1, 94), (2, 70), (3, 60) })
        {
            // The three restaurants differ only in their win rates of 94, 70 and 60; the other
            // figures are the same.
            var record = Save.GetCertificateDataAtRes(restaurant);
            (record.WinRate, record.Combo, record.Like, record.Food) = (rate, 210, 436, 958);
        }
        game.OpenMenu();
        game.ClearMenu();
        arrange(game);
        game.Wait(1);
    });
}
