/*
 * Builds the shots of the settings panel, all through InSettings. It runs one action before the
 * menu opens, for data that must be in place by then, and another once the panel has been up for a
 * second, for changes made on the panel itself. A last wait of 1.5 seconds lets those changes
 * settle.
 */
namespace Tastelune.Tools;

sealed class SettingsShots : IGalleryPage
{
    static MainMenuController Menu => MainMenuController.Instance;

    /// <summary>
    /// Searched for anew at each use, and assumed to be found, so it is for use only after
    /// DisplaySettings.
    /// </summary>
    static SettingPanelController Panel => Scenes.Find<SettingPanelController>()!;

    public IEnumerable<Shot> Shots =>
    [
        InSettings("settings", _ => { }),
        InSettings("settings-switches-off", _ =>
        {
            Panel.ChangeMusic();
            Panel.ChangeSfx();
            Panel.ChangeVibration();
        }),
        InSettings("settings-new-version", _ => { }, before: () => DataController.Instance.version.androidVersion = "99.0.0"),
        InSettings("settings-languages-top", game => ShowLanguages(game, 0)),
        InSettings("settings-languages-bottom", game => ShowLanguages(game, LanguagesPanel.LowerScroll)),
        InSettings("settings-cheats", _ => Panel.TestGroup.SetActive(true)),
        InSettings("settings-no-internet", game =>
        {
            // Set before the login click, so that the click meets a game already offline.
            game.IsOnline = false;
            Panel.OnLoginClick();
        }),
    ];

    /// <summary>The list at either end, whichever language the game is shown in, once it has come to rest.</summary>
    static void ShowLanguages(GameDriver game, float offset)
    {
        game.Tap("Language");
        // Jumping while the list is still scrolling would let that movement carry it off the
        // wanted offset.
        game.WaitUntil(() => !Scenes.Find<LanguagesPanel>()!.isScrolled);
        Scenes.Find<LanguagesPanel>()!.ContentRect.JumpTo(offset);
    }

    static Shot InSettings(string name, Action<GameDriver> arrange, Action? before = null) => new(name, game =>
    {
        game.GiveProgress(1, 10);
        // The login that the progress skips keeps the language shown, which the language button names.
        Languages.StoreIfUndecided();
        before?.Invoke();
        game.OpenMenu();
        game.ClearMenu();
        Menu.DisplaySettings();
        game.Wait(1);
        arrange(game);
        game.Wait(1.5);
    });
}
