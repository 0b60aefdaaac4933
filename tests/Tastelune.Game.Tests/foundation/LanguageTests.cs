/*
 * Checks which language a run starts in and what is stored for it. Both tests log in to the stage
 * first, then compare the stored key with Loc.Language.
 */
namespace Tastelune.Game.Tests;

public class LanguageTests
{
    [Theory]
    [InlineData("vi", "VN")]
    [InlineData("zh", "CN")]
    [InlineData("tr", null)]
    public void AFirstRunKeepsTheSystemLanguageWhenTheGameHasIt(string system, string? stored)
    {
        using var game = new GameDriver(new() { Language = system });
        game.LogInToStage();
        // For "tr" nothing is stored and Loc.Language stays "tr", though the texts are English.
        Assert.Equal(stored, Settings.HasKey(Languages.SettingsKey) ? Settings.GetString(Languages.SettingsKey) : null);
        Assert.Equal(system, Loc.Language);
        // A language of the twelve shows its own texts; any other shows English.
        Assert.Equal(stored is null, Loc.Get("menu_shop") == "Shop");
    }

    [Fact]
    public void AChoiceTakesEffectAtOnceAndOutlastsTheSystemLanguage()
    {
        using var game = new GameDriver(new() { Language = "vi" });
        game.LogInToStage();
        // Counting the calls catches a change announced twice as well as one not announced.
        var changes = 0;
        Loc.Changed += () => changes++;

        Languages.Choose(Languages.ByCode("KR")!);
        Assert.Equal(("KR", "ko", 1), (Settings.GetString(Languages.SettingsKey), Loc.Language, changes));

        game.Restart();
        // The choice must hold before login too, so it is checked on both sides of it.
        Assert.Equal("ko", Loc.Language);
        game.LogInToStage();
        Assert.Equal(("KR", Languages.ByFile("ko")), (Settings.GetString(Languages.SettingsKey), Languages.Current));
        Assert.Empty(game.Faults);
    }
}
