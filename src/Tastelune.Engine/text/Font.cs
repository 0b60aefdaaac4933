using SkiaSharp;

namespace Tastelune.Engine;

/// <summary>One of the game's typefaces, with the system's fonts filling in for characters that it lacks.</summary>
public sealed class Font
{
    /// <summary>Of a capital letter, in font sizes. Text is centred on its capitals.</summary>
    internal const float CapHeight = 0.714f;

    const float MeasuringSize = 256;

    readonly Lazy<SKTypeface> typeface;
    readonly Dictionary<int, (SKTypeface Face, ushort Glyph, float Advance)> characters = [];

    Font(string resource) => typeface = new(() => SKTypeface.FromStream(typeof(Font).Assembly.GetManifestResourceStream(resource)));

    public static Font ExtraBold { get; } = new("ExtraBold.ttf");
    public static Font Bold { get; } = new("Bold.ttf");

    /// <summary>How far a character moves the pen, in font sizes.</summary>
    internal float Advance(int character) => Look(character).Advance;

    /// <summary>The character's shape at a size, with its origin on the baseline and y down.</summary>
    internal SKPath Outline(int character, float size)
    {
        var (face, glyph, _) = Look(character);
        using var font = Sized(face, size);
        return font.GetGlyphPath(glyph) ?? new SKPath();
    }

    static SKFont Sized(SKTypeface face, float size) => new(face, size) { Hinting = SKFontHinting.None, LinearMetrics = true };

    (SKTypeface Face, ushort Glyph, float Advance) Look(int character)
    {
        if (characters.TryGetValue(character, out var known))
            return known;
        using var font = Sized(typeface.Value, MeasuringSize);
        var face = font.GetGlyph(character) != 0 ? typeface.Value
            : SKFontManager.Default.MatchCharacter(null, SKFontStyle.Bold, null, character) ?? typeface.Value;
        font.Typeface = face;
        var glyph = font.GetGlyph(character);
        return characters[character] = (face, glyph, font.GetGlyphWidths([glyph])[0] / MeasuringSize);
    }
}
