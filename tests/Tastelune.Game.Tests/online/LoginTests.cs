/*
 * Follows the game's start from splash and login to the first level or the menu, with what happens
 * on the way: the consent question, remote values and retention events. Each test owns a
 * GameDriver, and Restart begins another run on what the last one stored. LogInToStage puts empty
 * scenes in place of the level and the menu and returns once loading is over, so a consent
 * question must be answered before it is called. The UTC offset of the start time decides whether
 * that question appears.
 */
using System.Globalization;

namespace Tastelune.Game.Tests;

public class LoginTests
{
    [Fact]
    public void TheLoginLeadsToTheFirstLevelAndInLaterRunsPastAnAdToTheMenu()
    {
        using var game = new GameDriver();
        game.WaitForScene(SceneCatalog.Splash);
        game.WaitForScene(SceneCatalog.Login);
        game.LogInToStage();
        Assert.Equal(DataController.FirstPlayScene, game.SceneName);
        // The first run reports no app_open; the single one below therefore comes from the second
        // run.
        Assert.Empty(game.Analytics("app_open"));

        game.Restart();
        game.LogInToStage();
        Assert.Equal(SceneCatalog.MainMenu, game.SceneName);
        Assert.Single(game.Analytics("app_open"));
        Assert.Equal(Platform.Instance.Device.Id, DataController.Instance.GetGameData().userID);

        SceneController.Instance.LoadScene(SceneCatalog.ReLogin, saveData: true);
        game.WaitUntil(() => game.SceneName == SceneCatalog.ReLogin);
        game.WaitForScene(SceneCatalog.MainMenu);
    }

    /// <summary>
    /// Offsets 2 and 3 bring up the question, while 3.5 and -5 do not. A null answer means that
    /// none is expected, and 1 is stored without asking.
    /// </summary>
    [Theory]
    [InlineData(2, "Deny", 0)]
    [InlineData(3, "Agree", 1)]
    [InlineData(3.5, null, 1)]
    [InlineData(-5, null, 1)]
    public void ConsentIsAskedOnceInItsRegionAndTheAnswerLasts(double utcOffset, string? answer, int stored)
    {
        using var game = new GameDriver(new() { Start = new(2026, 3, 10, 12, 0, 0, TimeSpan.FromHours(utcOffset)) });
        if (answer is not null)
        {
            game.WaitUntil(() => game.CanTap(answer));
            // Gives loading time to slip past the open question, which it must not do.
            game.Wait(2);
            Assert.False(DataController.Instance.IsLoaded);
            game.Tap(answer);
        }
        game.LogInToStage();
        Assert.Equal(("EN", "f1"), (Settings.GetString("language_code"), Settings.GetString("paying_type")));
        Assert.Equal(2, Settings.GetInt("LOGIN_TYPE"));

        game.Restart();
        // Nobody answers in this run, so it gets through only if the question is not asked again.
        // The default of -1 below tells a missing value from a stored refusal, 0.
        game.LogInToStage();
        Assert.Equal(stored, Settings.GetInt("gdpr", -1));
    }

    [Fact]
    public void TheConsentLinkComesFromTheServicesThatTheHostChoseAtBoot()
    {
        var page = new Uri("https://example.org/privacy");
        using var game = new GameDriver(new()
        {
            Start = new(2026, 3, 10, 12, 0, 0, TimeSpan.FromHours(1)),
            Services = local =>
            {
                // Changes only the privacy address and keeps the other settings; the popup must
                // pick it up from here.
                local.Settings = local.Settings with { Privacy = page.AbsoluteUri };
                return local;
            },
        });
        game.WaitUntil(() => game.CanTap("Privacy"));
        var popup = Scenes.Active.Find<GDPRPopup>()!;
        Assert.Equal(page, popup.privacy);

        // The driver has no browser: the player reads why nothing opened, and the log says which page it was.
        Assert.False(popup.noBrowser.Node.IsActiveInScene);
        game.Tap("Privacy");
        Assert.True(popup.noBrowser.Node.IsActiveInScene);
        Assert.Contains(game.LogLines, line => line.Contains(page.AbsoluteUri, StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ThePrivacyPageOpensOrThePlayerIsToldWhyNot(bool hasBrowser)
    {
        var opened = new List<Uri>();
        using var game = new GameDriver(new()
        {
            Start = new(2026, 3, 10, 12, 0, 0, TimeSpan.FromHours(2)),
            OpenInBrowser = address =>
            {
                opened.Add(address);
                // The result tells the game whether a page opened; false must bring up the notice,
                // though the address was still asked for.
                return hasBrowser;
            },
        });
        game.WaitUntil(() => game.CanTap("Privacy"));
        game.Wait(2);
        game.Tap("Privacy");
        game.Wait(1);
        // Compares the bare file name, so folder and extension are free to differ, and the
        // one-item list also proves a single request.
        Assert.Equal(["privacy"], opened.Select(address => Path.GetFileNameWithoutExtension(address.LocalPath)));
        Assert.Equal(!hasBrowser, game.Shows("No web browser could open the privacy page."));

        // The question still waits for its answer.
        game.Tap("Agree");
        game.LogInToStage();
        Assert.Equal(1, Settings.GetInt("gdpr", -1));
    }

    /// <summary>
    /// The second row shows two fallbacks: a zero countdown gives 60, and a missing start level
    /// gives 3, though the file still counts as fetched. Text that cannot be parsed gives the same
    /// defaults with no database set.
    /// </summary>
    [Theory]
    [InlineData("""{"timeShowAds": 120, "startLevelShowInter": 5}""", 120, 5, true)]
    [InlineData("""{"timeShowAds": 0}""", 60, 3, true)]
    [InlineData("not json", 60, 3, false)]
    public void RemoteValuesPaceTheInterstitials(string file, float countDown, int startLevel, bool isFetched)
    {
        using var game = new GameDriver();
        // Written before the wait, during which the game has to read it.
        Storage.WriteText(LocalCloud.ConfigFile, file);
        game.Wait(1);
        Assert.Equal((countDown, startLevel), (AdsController.Instance._InterCountDown, AdsController.Instance._InterStartLevel));
        Assert.Equal(isFetched, FirebaseServiceController.Instance.firestoreDB is not null);

        game.Restart();
        Assert.Empty(game.Faults);
    }

    [Fact]
    public void RetentionIsReportedOnceForEachNewDayWhateverTheLocale()
    {
        using var game = new GameDriver();
        // The starts fall 0, 5, 25, 26, 74 and 74 hours after the first, which makes days 0, 0, 1,
        // 1, 3 and 3. Each new day reports once: its distance from the first day (0, 1, 3) and the
        // number of days played so far (1, 2, 3). The culture changes between runs, so what one
        // run stored must be understood under another's formats.
        foreach (var (locale, hoursAway) in new[] { ("de-DE", 5), ("en-US", 20), ("tr-TR", 1), ("de-DE", 48), ("", 0) })
        {
            CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo(locale);
            game.Wait(1);
            game.Restart(TimeSpan.FromHours(hoursAway));
        }
        Assert.Equal(["0", "1", "3"], game.Analytics("retent_type").Select(line => line.Split('=')[1]));
        Assert.Equal(["1", "2", "3"], game.Analytics("days_played").Select(line => line.Split('=')[1]));
    }
}
