using System.Globalization;

namespace Tastelune.Engine;

/// <summary>
/// A text, with optional <c>&lt;color=#RRGGBB&gt;</c> spans. Given a width it wraps; given a height too it shrinks to
/// fit; given neither it is as large as it needs to be. Given a <see cref="Key"/> instead of a text, it shows that key's
/// text and follows every change of language, as a text that code <see cref="Compose"/>s does.
/// </summary>
public sealed class Label(string text, TextStyle style) : Graphic
{
    const float OutlineWidth = 0.1f;
    const float ShadowDrop = 0.05f;
    const int LargestGlyph = 256;

    readonly TextBlock block = new();
    Vector2? laidOutFor;
    int? number;
    string shown = text;

    /// <summary>Setting it lets go of the key and of a composed text.</summary>
    public string Text
    {
        get => shown;
        set
        {
            if (Key is not null)
                Key = null;
            if (composer is not null)
                Compose(null);
            Change(ref shown, value);
        }
    }

    Func<string>? composer;

    /// <summary>The text key shown, in the language of the moment; null for a text that code sets.</summary>
    public string? Key
    {
        get;
        set
        {
            field = value;
            composer = null;
            if (IsRunning)
                Follow(value is not null);
            if (value is not null)
                Change(ref shown, Loc.Get(value));
        }
    }

    /// <summary>
    /// Shows a text that code puts together from keys and values, and puts it together again after every change of
    /// language; null lets go of it. For texts set once or now and then, not every frame.
    /// </summary>
    public void Compose(Func<string>? text)
    {
        Key = null;
        composer = text;
        if (IsRunning)
            Follow(text is not null);
        if (text is not null)
            Change(ref shown, text());
    }

    public TextStyle Style
    {
        get;
        set => Change(ref field, value);
    } = style;

    /// <summary>Shows its text as it is spelt, markup included: for texts that players write.</summary>
    public bool Plain
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Tints or fades single characters, by their index with markup left out.</summary>
    public Func<int, Color>? CharacterTint { get; set; }

    public int CharacterCount => Block.Letters.Length;

    /// <summary>False when the text overflows its box even at its smallest size.</summary>
    public bool Fits => Block.Fits;

    /// <summary>True when, even at its smallest size, a line ends inside a word of a script written without blanks.</summary>
    public bool BreaksWord => Block.BreaksWord;

    /// <summary>Where its letters lie in its own space: its box narrowed to the lines as they are aligned in it.</summary>
    public Rect TextRect
    {
        get
        {
            var extent = Extent;
            var box = new Rect(-Node.Pivot * extent, (Vector2.One - Node.Pivot) * extent);
            var (text, alignment) = (Block.Extent, ((int)Style.Align + 1) / 2f);
            var left = box.Min.X + (box.Width - text.X) * alignment;
            var half = (text.Y - (TextBlock.LineHeight - 1) * Block.FontSize) / 2;
            return new Rect(left, box.Center.Y - half, left + text.X, box.Center.Y + half);
        }
    }

    /// <summary>The room it takes: its box, or along a side without one, the text itself.</summary>
    public Vector2 Extent => new(Node.Size.X > 0 ? Node.Size.X : Block.Extent.X, Node.Size.Y > 0 ? Node.Size.Y : Block.Extent.Y);

    /// <summary>
    /// The language that the text is written in, when it is not the one shown, as a language's own name in a list of
    /// languages is: its Han characters take that language's forms.
    /// </summary>
    public string? Language
    {
        get;
        set => Change(ref field, value);
    }

    TextBlock Block
    {
        get
        {
            var forms = Font.FormsOf(Language ?? Loc.Language);
            if (laidOutFor != Node.Size || block.Forms != forms)
                block.Set(Text, Style, (laidOutFor = Node.Size).Value, forms, Plain);
            return block;
        }
    }

    /// <summary>Shows a number, and costs nothing while it stays the same: for texts set every frame.</summary>
    public void SetNumber(int value)
    {
        if (number != value)
            Text = value.ToString(CultureInfo.InvariantCulture);
        number = value;
    }

    /// <summary>Shows its key's text in the language now shown.</summary>
    internal void Relocalise()
    {
        if (Key is { } key)
            Change(ref shown, Loc.Get(key));
        else if (composer is not null)
            Change(ref shown, composer());
    }

    protected override void OnEnable()
    {
        Relocalise();
        Follow(Key is not null || composer is not null);
    }

    protected override void OnDisable() => Follow(false);

    void Follow(bool follows)
    {
        if (follows)
            Runtime.Current.KeyedLabels.Add(this);
        else
            Runtime.Current.KeyedLabels.Remove(this);
    }

    internal override void Draw(Painter painter)
    {
        var extent = Extent;
        var box = new Rect(-Node.Pivot * extent, (Vector2.One - Node.Pivot) * extent);
        if (Text.Length == 0 || !painter.CanSee(box.Grow(new Vector2(Style.Size))))
            return;

        // Small glyphs are rasterised at twice their size, which keeps them crisp wherever they fall between pixels.
        var pixels = Block.FontSize * Zoom * Canvas.PixelScale;
        var size = Math.Clamp((int)MathF.Round(pixels < 36 ? pixels : pixels / 2) * 2, 4, LargestGlyph);
        if (Style.Outline is { } outline)
        {
            var thickness = (int)MathF.Ceiling(size * OutlineWidth);
            DrawLetters(painter, box, size, thickness, outline, drop: ShadowDrop);
            DrawLetters(painter, box, size, thickness, outline, drop: 0);
        }
        DrawLetters(painter, box, size, thickness: 0, ink: null, drop: 0);
    }

    void DrawLetters(Painter painter, Rect box, int size, int thickness, Color? ink, float drop)
    {
        var em = block.FontSize;
        var firstBaseline = box.Center.Y + ((block.LineCount - 1) * TextBlock.LineHeight - Font.CapHeight) / 2 * em - drop * em;
        var alignment = ((int)Style.Align + 1) / 2f;
        var letters = block.Letters;
        for (var i = 0; i < letters.Length; i++)
        {
            var letter = letters[i];
            if (letter.Character == '\n'
                || painter.Glyphs.Get(Style.Font, letter.Character, block.Forms, size, thickness) is not { Texture: not null } glyph)
                continue;
            var pen = new Vector2(
                box.Min.X + (box.Width - block.LineWidth(letter.Line) * em) * alignment + letter.X * em,
                firstBaseline - letter.Line * TextBlock.LineHeight * em);
            var color = (ink ?? letter.Color ?? Style.Color) * Color * (CharacterTint?.Invoke(i) ?? Color.White);
            painter.Quad(glyph.Texture, new Rect(pen + glyph.Area.Min * em, pen + glyph.Area.Max * em), glyph.Uv, color);
        }
    }

    void Change<T>(ref T property, T value)
    {
        if (EqualityComparer<T>.Default.Equals(property, value))
            return;
        (property, laidOutFor, number) = (value, null, null);
        if (IsBound)
            Node.Parent?.InvalidateLayout();
    }
}
