/*
 * Feeds pointer, wheel and key input to the runtime at canvas points, with the origin in the
 * middle and y upwards, then steps and reads which targets answered. Noting makes a button that
 * writes its name to Calls, so the order of clicks can be checked as one string.
 */
namespace Tastelune.Engine.Tests;

public sealed class InputTests : EngineTest
{
    [Fact]
    public void Every_tap_of_a_frame_reaches_only_the_topmost_target_even_while_frozen()
    {
        Time.Scale = 0;
        var hole = Scenes.Active.Add(new Node().Sized(100).At(300, 0));
        // The blocker covers the view except over its hole. "raised" is ordered above it,
        // "covered" lies under it, and "through" lies under it but in the hole, so the tap at 0
        // reaches nothing.
        Scenes.Active.With(
            Noting("raised").At(-300, 0).Ordered(1),
            Noting("covered"),
            Noting("through").At(300, 0),
            new Blocker { Hole = hole }.Stretched());

        foreach (var x in new[] { -300, 0, 300, -300 })
            Tap(new Vector2(x, 0));
        Step();

        Assert.Equal("raised through raised", TakeCalls());
    }

    [Fact]
    public void A_press_is_no_click_when_it_ends_elsewhere_or_the_window_loses_focus()
    {
        Scenes.Active.Add(Noting("clicked"));
        Runtime.Input.PointerDown(0, Vector2.Zero);
        // The button reaches only 50 from the centre, so a release at 500 is off it.
        Runtime.Input.PointerUp(0, new Vector2(500, 0));
        Runtime.Input.PointerDown(0, Vector2.Zero);
        // The pause falls between press and release, and must drop the press though the pointer
        // never moved.
        Runtime.SetPaused(true);
        Runtime.Input.PointerUp(0, Vector2.Zero);
        Step();
        Assert.Equal("", TakeCalls());
    }

    [Fact]
    public void Dragging_a_list_scrolls_it_instead_of_clicking_and_it_snaps_and_clips()
    {
        var column = new StackLayout(Axis.Vertical, gap: 0).With(Enumerable.Range(0, 10).Select(row => Noting($"row{row}")));
        var list = Scenes.Active.Add(new ScrollView(Axis.Vertical, column) { SnapEvery = 100 }.Sized(100, 300));
        Step();

        Runtime.Input.PointerDown(0, new Vector2(0, -100));
        Runtime.Input.PointerMove(0, new Vector2(0, -70));
        // The pointer has gone up by 210 in all, so the list comes to rest at the nearest multiple
        // of 100, which is 200.
        Runtime.Input.PointerMove(0, new Vector2(0, 110));
        Step(30);
        Runtime.Input.PointerUp(0, new Vector2(0, 110));
        Step(60);
        Assert.Equal(200, list.Offset);

        Runtime.Input.Wheel(Vector2.Zero, new Vector2(0, -1));
        Step(60);
        // One notch of the wheel has moved the list on to 300, so row3 is at the top, centred on y
        // = 100. Row2 would be at 200, but the view ends at 150 and clips it, taps included.
        Tap(new Vector2(0, 100));
        Tap(new Vector2(0, 200));
        Step();
        Assert.Equal("row3", TakeCalls());
    }

    [Fact]
    public void A_tapped_field_takes_typing_until_enter()
    {
        var label = new Label("", new TextStyle(30, Color.White));
        var field = Scenes.Active.Add(new TextField(label).Sized(200));
        field.Submitted += Calls.Add;
        Tap(Vector2.Zero);
        Runtime.Input.Type("pie🥧");
        // The pie is one character made of two UTF-16 units, and a single Backspace must remove
        // both.
        Runtime.Input.Press(EditKey.Backspace);
        Runtime.Input.Press(EditKey.Enter);
        // Enter has ended the typing, so this letter must go nowhere.
        Runtime.Input.Type("s");
        Step();
        Assert.Equal(("pie", "pie"), (TakeCalls(), label.Text));
    }

    [Fact]
    public void A_field_takes_what_fits_of_a_paste_and_keeps_a_nametext_on_its_one_line()
    {
        var (piesLabel, nameLabel) = (new Label("", new TextStyle(30, Color.White)), new Label("", new TextStyle(30, Color.White)));
        var pies = Scenes.Active.Add(new TextField(piesLabel) { MaxLength = 6 }.Sized(200, 60).At(0, 200).With(piesLabel.Stretched()));
        var name = Scenes.Active.Add(new TextField(nameLabel).Sized(160, 40).With(nameLabel.Stretched()));

        Tap(new Vector2(0, 200));
        // MaxLength counts UTF-16 units: four letters and one pie make 6, and the second pie would
        // make 8.
        Runtime.Input.Type("pies🥧🥧");
        Tap(Vector2.Zero);
        Runtime.Input.Type("a name far too long for so short a line");
        Step();
        Assert.Equal("pies🥧", pies.Text);
        Assert.True(nameLabel.Fits);
        // While typing, the label shows the end of the text, where the caret is; after Enter it
        // shows the beginning. The field's own Text stays whole throughout.
        Assert.StartsWith("…", nameLabel.Text, StringComparison.Ordinal);
        Assert.Contains("line", nameLabel.Text, StringComparison.Ordinal);

        Runtime.Input.Press(EditKey.Enter);
        Step();
        Assert.Equal("a name far too long for so short a line", name.Text);
        Assert.True(nameLabel.Fits);
        Assert.StartsWith("a name", nameLabel.Text, StringComparison.Ordinal);
        Assert.EndsWith("…", nameLabel.Text, StringComparison.Ordinal);
    }

    static void Tap(Vector2 point)
    {
        Runtime.Input.PointerDown(0, point);
        Runtime.Input.PointerUp(0, point);
    }

    Button Noting(string name) => new Button(() => Calls.Add(name)).Sized(100);
}
