namespace Tastelune.Tools;

sealed class SettingsShots : IGalleryPage
{
    static MainMenuController Menu => MainMenuController.Instance;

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
        InSettings("settings-languages-top", game => game.Tap("Language")),
        InSettings("settings-languages-bottom", game => game.Tap("Language"), before: () => Languages.Choose(Languages.ByCode("KR")!)),
        InSettings("settings-cheats", _ => Panel.TestGroup.SetActive(true)),
        InSettings("settings-no-internet", game =>
        {
            game.IsOnline = false;
            Panel.OnLoginClick();
        }),
    ];

    static Shot InSettings(string name, Action<GameDriver> arrange, Action? before = null) => new(name, game =>
    {
        game.GiveProgress(1, 10);
        before?.Invoke();
        game.OpenMenu();
        game.ClearMenu();
        Menu.DisplaySettings();
        game.Wait(1);
        arrange(game);
        game.Wait(1.5);
    });
}
