using SkiaSharp;

namespace Tastelune.Engine;

/// <summary>
/// Which of the Han characters' regional forms a text takes, as the language it is written in would write them. The
/// values are the faces' places in the CJK collections under <c>content/fonts</c>.
/// </summary>
public enum HanForms
{
    Japanese = 0,
    Korean = 1,
    Simplified = 2,
}

/// <summary>
/// One of the game's typefaces: a Latin and Cyrillic face, and a CJK collection for the kana, Hangul and Han that it
/// lacks. Only a character that neither has, such as one a player types, falls back to the system's fonts.
/// </summary>
public sealed class Font
{
    /// <summary>Of a capital letter, in font sizes. Text is centred on its capitals.</summary>
    internal const float CapHeight = 0.714f;

    const float MeasuringSize = 256;

    readonly Lazy<SKTypeface> typeface;
    readonly Lazy<SKTypeface?>[] wide;
    readonly Dictionary<(int Character, HanForms Forms), (SKTypeface Face, ushort Glyph, float Advance)> characters = [];

    Font(string resource, string collection)
    {
        typeface = new(() => SKTypeface.FromStream(typeof(Font).Assembly.GetManifestResourceStream(resource)));
        wide = [.. Enum.GetValues<HanForms>().Select(forms =>
            new Lazy<SKTypeface?>(() => SKTypeface.FromFile(Path.Combine(Content.Folder, "fonts", collection), (int)forms)))];
    }

    public static Font ExtraBold { get; } = new("ExtraBold.ttf", "NotoSansCJK-Black.ttc");
    public static Font Bold { get; } = new("Bold.ttf", "NotoSansCJK-Bold.ttc");

    /// <summary>The forms of a language's own texts: Japanese and Korean their own, every other the Simplified.</summary>
    public static HanForms FormsOf(string language) => language switch
    {
        "ja" => HanForms.Japanese,
        "ko" => HanForms.Korean,
        _ => HanForms.Simplified,
    };

    /// <summary>Whether one of the game's own faces draws the character, so that no system font is needed for it.</summary>
    public bool Carries(int character, HanForms forms = HanForms.Simplified) => HasGlyph(typeface.Value, character) || (wide[(int)forms].Value is { } collection && HasGlyph(collection, character));

    /// <summary>How far a character moves the pen, in font sizes.</summary>
    internal float Advance(int character, HanForms forms) => Look(character, forms).Advance;

    /// <summary>The character's shape at a size, with its origin on the baseline and y down.</summary>
    internal SKPath Outline(int character, HanForms forms, float size)
    {
        var (face, glyph, _) = Look(character, forms);
        using var font = Sized(face, size);
        return font.GetGlyphPath(glyph) ?? new SKPath();
    }

    static SKFont Sized(SKTypeface face, float size) => new(face, size) { Hinting = SKFontHinting.None, LinearMetrics = true };

    // Screens are drawn on several threads by the tools, all through the same two fonts.
    (SKTypeface Face, ushort Glyph, float Advance) Look(int character, HanForms forms)
    {
        lock (characters)
        {
            if (characters.TryGetValue((character, forms), out var known))
                return known;
            using var font = Sized(typeface.Value, MeasuringSize);
            var face = font.GetGlyph(character) != 0 ? typeface.Value
                : wide[(int)forms].Value is { } collection && HasGlyph(collection, character) ? collection
                : SKFontManager.Default.MatchCharacter(null, SKFontStyle.Bold, null, character) ?? typeface.Value;
            font.Typeface = face;
            var glyph = font.GetGlyph(character);
            return characters[(character, forms)] = (face, glyph, font.GetGlyphWidths([glyph])[0] / MeasuringSize);
        }
    }

    static bool HasGlyph(SKTypeface face, int character)
    {
        using var font = Sized(face, MeasuringSize);
        return font.GetGlyph(character) != 0;
    }
}
