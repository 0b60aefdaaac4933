/*
 * Switches languages over two small text files and checks which labels follow. A label takes its
 * text from a key, from a composing function or directly from code, and whichever was set last
 * decides whether a change of language touches it.
 */
namespace Tastelune.Engine.Tests;

public sealed class LocTests : EngineTest
{
    static readonly TextStyle Style = new(30, Color.White);

    public LocTests()
    {
        WriteContent("text/en.txt", "title = Kitchen\nhint = Tap {0}\nonly = English only\n");
        WriteContent("text/fr.txt", "title = Cuisine\nhint = Touchez {0}\n");
    }

    [Fact]
    public void Labels_that_show_a_key_follow_a_change_of_language_and_texts_set_by_code_stay()
    {
        Label Keyed(string key) => new("", Style) { Key = key };
        var (shown, hidden, fallback, filled) = (Keyed("title"), Keyed("title"), Keyed("only"), Keyed("title"));
        // Setting a text drops the key, so this label stays "42" in French.
        filled.Text = "42";
        var later = new Node("Later").With(hidden);
        Scenes.Active.With(shown, fallback, filled, later);
        later.SetActive(false);
        Loc.Changed += () => Calls.Add(Loc.Format("hint", 3));

        Loc.Language = "fr";
        // Setting the same language again must not raise Changed; otherwise the text would be
        // noted twice.
        Loc.Language = "fr";
        Assert.Equal("Touchez 3", TakeCalls());
        Assert.Equal(("Cuisine", "English only", "42", null), (shown.Text, fallback.Text, filled.Text, filled.Key));
        later.SetActive(true);
        // The label was inactive during the change and catches up when it is shown.
        Assert.Equal("Cuisine", hidden.Text);

        shown.Node.Destroy();
        Step();
        Loc.Language = Loc.English;
        // The destroyed label no longer follows, and keeps its French text.
        Assert.Equal(("Kitchen", "Tap 3", "Cuisine"), (hidden.Text, TakeCalls(), shown.Text));
    }

    [Fact]
    public void The_empty_key_is_no_text_and_a_language_without_a_file_shows_English()
    {
        Loc.Language = "xx";
        // The language stays "xx" as set, though its texts come from the English file.
        Assert.Equal(("", "Kitchen", "xx"), (Loc.Get(""), Loc.Get("title"), Loc.Language));
        Assert.Equal(["en", "fr"], Loc.Files());
    }

    [Fact]
    public void A_composed_text_is_put_together_again_in_a_new_language_until_code_sets_a_text()
    {
        var (count, label, overwritten) = (3, new Label("", Style), new Label("", Style));
        label.Compose(() => Loc.Format("hint", count));
        overwritten.Compose(() => Loc.Get("title"));
        overwritten.Text = "7";
        Scenes.Active.With(label, overwritten);
        Assert.Equal("Tap 3", label.Text);

        // The function is run again on the change, so it picks up the new count as well as the new
        // language.
        count = 4;
        Loc.Language = "fr";
        Assert.Equal(("Touchez 4", "7"), (label.Text, overwritten.Text));
        // A key takes the place of the composing function.
        label.Key = "title";
        Loc.Language = Loc.English;
        Assert.Equal("Kitchen", label.Text);
    }
}
