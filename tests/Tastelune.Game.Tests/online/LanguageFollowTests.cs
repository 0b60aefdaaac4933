using System.Text.RegularExpressions;

namespace Tastelune.Game.Tests;

/// <summary>A choice in the language popup reaches the menu behind it and everything the menu shows afterwards.</summary>
public sealed class LanguageFollowTests
{
    const float ArrivedWithin = 20;

    static MainMenuController Menu => MainMenuController.Instance;

    /// <summary>Each label's text, by the label's place in the tree.</summary>
    sealed record Screen(Dictionary<string, string> Texts, List<string> LeftInEnglish);

    /// <summary>
    /// The walk a player takes: the menu in English, Settings from the More tray, the language popup and there a language;
    /// then back to the menu, its More tray, and a level's detail. Given <paramref name="chosenBefore"/>, the language is
    /// chosen before the menu is built instead, and the same walk leaves the toggle alone.
    /// </summary>
    static List<Screen> Walk(string language, int restaurant, int level, bool chosenBefore)
    {
        using var game = new GameDriver();
        var chosen = Languages.All.First(known => known.Name == language);
        game.GiveProgress(restaurant, level);
        if (chosenBefore)
            Languages.Choose(chosen);
        game.OpenMenu();
        game.ClearMenu();
        OpenSettings(game);
        game.Tap("Language");
        game.Wait(1);
        if (chosenBefore)
            game.Step();
        else
        {
            // The lower rows come into reach as the player pushes the list up.
            var list = Scenes.Find<LanguagesPanel>()!.ContentRect.Node.WorldPosition;
            if (!game.CanTap(language))
                game.Drag(list, list + new Vector2(0, 300));
            game.Tap(language);
        }
        // Read in the very frame of the choice.
        List<Screen> screens = [Read()];
        Assert.Equal(chosen.File, Loc.Language);
        Assert.Contains(Loc.Get("language_title"), screens[0].Texts.Values);

        game.Back();
        game.Wait(1);
        game.Back();
        game.Wait(1);
        game.Tap("menu_more");
        game.Wait(1);
        screens.Add(Read());
        Assert.Contains(Loc.Get("menu_settings"), screens[1].Texts.Values);

        game.Tap("menu_more");
        game.Wait(1);
        game.OpenLevelDetail(restaurant, level);
        game.Wait(1);
        screens.Add(Read());
        Assert.Contains(screens[^1].Texts.Values, text => text.StartsWith($"{Loc.Get($"res_name_{restaurant}")} ", StringComparison.Ordinal));
        Assert.Empty(game.Faults);
        return screens;
    }

    static void OpenSettings(GameDriver game)
    {
        game.Tap("menu_more");
        game.Wait(0.5);
        game.Tap("menu_settings");
        game.Wait(1);
    }

    /// <summary>
    /// The texts of the labels that are switched on, and those that still hold the English text of a key whose text in the
    /// language now shown is another.
    /// </summary>
    static Screen Read()
    {
        var english = Loc.Read(Loc.English).Where(line => line.Text.Length > 2 && Loc.Get(line.Key) != line.Text)
            .Select(line => (line.Key, Words: new Regex($@"(?<!\w){Regex.Escape(line.Text)}(?!\w)"))).ToList();
        var texts = new Dictionary<string, string>();
        var left = new List<string>();
        foreach (var label in Scenes.FindAll<Label>())
        {
            var path = label.Node.Path;
            for (var twin = 2; texts.ContainsKey(path); twin++)
                path = $"{label.Node.Path} #{twin}";
            texts[path] = label.Text;
            left.AddRange(english.Where(line => line.Words.IsMatch(label.Text)).Select(line => $"{path}: '{label.Text}' ({line.Key})"));
        }
        return new(texts, left);
    }

    [Theory]
    [InlineData("Korean", 2, 10)]
    [InlineData("Russian", 9, 3)]
    [InlineData("Vietnamese", 5, 3)]
    public void A_choice_in_settings_shows_every_text_as_a_menu_built_in_that_language_does(string language, int restaurant, int level)
    {
        var changed = Walk(language, restaurant, level, chosenBefore: false);
        var fresh = Walk(language, restaurant, level, chosenBefore: true);

        foreach (var (after, built) in changed.Zip(fresh))
        {
            Assert.True(after.LeftInEnglish.Count == 0, string.Join('\n', after.LeftInEnglish));
            Assert.Equal(built.Texts, after.Texts);
        }
    }

    [Fact]
    public void Back_closes_the_language_popup_and_then_settings_and_gives_the_menu_its_bars_again()
    {
        using var game = new GameDriver();
        game.OpenMenuAt(1, 10);
        game.ClearMenu();
        OpenSettings(game);
        var settings = Scenes.Find<SettingPanelController>()!;
        game.Tap("Language");
        game.Wait(1);
        var languages = Scenes.Find<LanguagesPanel>()!;
        Assert.Same(languages, UIController.Instance.GetCurrentUi());

        game.Back();
        game.Wait(1);
        Assert.Equal((false, settings), (languages.Node.Active, UIController.Instance.GetCurrentUi()));
        Assert.True(Menu.hideUI);

        game.Back();
        game.Wait(1);
        Assert.Equal((null, null, false), (Scenes.Find<SettingPanelController>(), UIController.Instance.GetCurrentUi(), Menu.hideUI));
        Assert.True(game.CanTap("menu_more"));
        Assert.Empty(game.Faults);
    }

    /// <summary>
    /// The code on the language button changes in the frame of the choice, and the list, opened again, glides to the
    /// half that holds the language chosen: at ten frames a second, as a hidden window steps, with no step past it.
    /// </summary>
    [Fact]
    public void A_choice_shows_its_code_at_once_and_the_list_opens_on_its_half()
    {
        using var game = new GameDriver();
        game.OpenMenuAt(1, 10);
        game.ClearMenu();
        OpenSettings(game);
        var settings = Scenes.Find<SettingPanelController>()!;
        game.Tap("Language");
        game.Wait(1);
        var list = Scenes.Find<LanguagesPanel>()!.ContentRect;

        foreach (var (name, code, position, target) in new[] { ("Korean", "KR", 7, LanguagesPanel.LowerScroll), ("German", "DE", 3, 0) })
        {
            Assert.Equal(name, Languages.All[position].Name);
            if (name == "German")
            {
                // Opened on the lower half, German is a sliver under the list's fade, which a tap only scrolls past;
                // brought halfway into sight, it picks.
                Assert.False(Scenes.Find(name)!.TakesTaps);
                list.JumpTo(100);
                game.Step(0.1);
            }
            game.Tap(name);
            Assert.Equal(code, settings.textLanguage.Text);
            game.Back();
            game.Wait(1);
            game.Tap("Language");

            var start = list.Offset;
            for (var frame = 0; frame < 20; frame++)
            {
                var before = list.Offset;
                game.Step(0.1);
                // Each step goes towards the target and stops short of passing it.
                Assert.InRange(list.Offset, Math.Min(before, target), Math.Max(before, target));
            }
            Assert.NotEqual(start, list.Offset);
            Assert.InRange(list.Offset, target - ArrivedWithin, target + ArrivedWithin);
        }
        Assert.Equal(0, list.Offset);
        Assert.Empty(game.Faults);
    }
}
