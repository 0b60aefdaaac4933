namespace Tastelune.Game.Theme;

/// <summary>The pieces that every view is made of. Imported statically throughout the game.</summary>
public static partial class Kit
{
    public static Node Group(string name, params IEnumerable<IElement> children) => new Node(name).With(children);

    /// <summary>A group as large as its parent, for children anchored to the window's edges.</summary>
    public static Node Screen(string name, params IEnumerable<IElement> children) => Group(name, children).Stretched();

    public static StackLayout Row(float gap, params IEnumerable<IElement> children) =>
        new StackLayout(Axis.Horizontal, gap).Named("Row").With(children);

    public static StackLayout Column(float gap, params IEnumerable<IElement> children) =>
        new StackLayout(Axis.Vertical, gap).Named("Column").With(children);

    public static GridLayout Grid(int columns, float gap, params IEnumerable<IElement> children) =>
        new GridLayout(columns, new Vector2(gap)).Named("Grid").With(children);

    public static Image Icon(string? picture, float side) => new Image(picture).Sized(side);

    /// <summary>The localised text of a key, which follows a change of language.</summary>
    public static Label Text(string key, TextStyle style) => new("", style) { Key = key };

    /// <summary>A text that code puts together from keys and values, put together again after every change of language.</summary>
    public static Label Composed(Func<string> text, TextStyle style)
    {
        var label = new Label("", style);
        label.Compose(text);
        return label;
    }

    /// <summary>A label for code to fill in.</summary>
    public static Label Blank(TextStyle style) => new("", style);

    /// <summary>A darker inset on a popup's sheet.</summary>
    public static Image Card(float width, float height, params IEnumerable<IElement> children) =>
        new Image("ui/card").Sized(width, height).With(children);

    public static Image Ribbon(Label title, float width) =>
        new Image("ui/ribbon").Sized(width, 140).With(title.Sized(width - 250, 76).At(0, 10));

    /// <summary>A dark pill with an icon over its left end.</summary>
    public static Image Counter(string icon, Label amount, float width = 240) => new Image("ui/pill").Sized(width, 68).With(
        Icon(icon, 92).At(Edge.Left, 12, 0).Named("Icon"),
        amount.Sized(width - 80, 52).At(22, 0));

    /// <summary>A small disc with a number or a mark, for the corner of a button.</summary>
    public static Image Badge(Label? content = null, bool green = false) =>
        new Image(green ? "ui/badge-green" : "ui/badge-red").Named("Badge").With((content ?? new Label("!", Styles.Tag)).Sized(52, 40));

    /// <summary>A trough around a bar such as <c>new Image("ui/bar-green")</c>, whose fill shows the progress.</summary>
    public static Image ProgressBar(Image fill, float width, float height = 48, Label? caption = null) =>
        new Image("ui/bar-back").Sized(width, height).With(fill.Stretched(5, 6)).With(caption is null ? [] : [caption.Stretched(16)]);

    /// <summary>Darkens the whole window and keeps taps from it, wherever its parent is.</summary>
    public static Shade Dimmer() => new Shade(Palette.Dim).Named("Dimmer").Sized(3 * Canvas.Largest.X).And(new Blocker());

    public static TextField Field(float width, string hintKey)
    {
        var text = Blank(Styles.Body.Aligned(Align.Start)).Stretched(18, 12);
        var hint = Text(hintKey, Styles.Caption.Aligned(Align.Start)).Stretched(18, 12);
        return new TextField(text, hint).Sized(width, 92).With(new Image("ui/field").Stretched(), hint, text);
    }
}
