using System.Runtime.InteropServices;
using System.Text;

namespace Tastelune.Engine;

/// <summary>A character with its colour from markup, and its pen position in font sizes within its line.</summary>
record struct Letter(int Character, Color? Color, float Advance, float X = 0, int Line = 0);

/// <summary>A text broken into lines at the largest size that fits a box.</summary>
sealed class TextBlock
{
    public const float LineHeight = 1.25f;

    const string OpenColor = "<color=";
    const string CloseColor = "</color>";

    readonly List<Letter> letters = [];
    readonly List<float> lineWidths = [];

    public ReadOnlySpan<Letter> Letters => CollectionsMarshal.AsSpan(letters);
    public int LineCount => lineWidths.Count;
    public float FontSize { get; private set; }
    public Vector2 Extent { get; private set; }
    public bool Fits { get; private set; }

    public float LineWidth(int line) => lineWidths[line];

    /// <summary>A side of the box that is zero sets no limit.</summary>
    public void Set(string text, TextStyle style, Vector2 box)
    {
        Read(text, style.Font);
        for (FontSize = style.Size; ; FontSize = MathF.Max(FontSize - 2, style.SmallestSize))
        {
            var widest = Wrap(box.X > 0 && style.Wraps ? box.X / FontSize : float.MaxValue);
            Extent = new Vector2(widest, LineCount * LineHeight) * FontSize;
            // The gap below the last line may stick out.
            Fits = (box.X <= 0 || Extent.X <= box.X + 0.5f) && (box.Y <= 0 || Extent.Y - (LineHeight - 1) * FontSize <= box.Y);
            if (Fits || FontSize <= style.SmallestSize)
                return;
        }
    }

    void Read(ReadOnlySpan<char> text, Font font)
    {
        letters.Clear();
        Color? color = null;
        while (!text.IsEmpty)
        {
            int length;
            if (text.StartsWith(CloseColor))
            {
                (color, length) = (null, CloseColor.Length);
            }
            else if (text.StartsWith(OpenColor) && text.IndexOf('>') is > 0 and var end
                && Color.TryParse(text[OpenColor.Length..end], out var marked))
            {
                (color, length) = (marked, end + 1);
            }
            else
            {
                Rune.DecodeFromUtf16(text, out var rune, out length);
                letters.Add(new Letter(rune.Value, color, rune.Value == '\n' ? 0 : font.Advance(rune.Value)));
            }
            text = text[length..];
        }
    }

    /// <summary>Breaks at blanks, and anywhere in scripts that have none. Answers the widest line.</summary>
    float Wrap(float limit)
    {
        lineWidths.Clear();
        var all = CollectionsMarshal.AsSpan(letters);
        float pen = 0, width = 0, widest = 0;
        for (var start = 0; start < all.Length;)
        {
            var (end, wordWidth) = (start + 1, all[start].Advance);
            for (; end < all.Length && !StandsAlone(all[start].Character) && !StandsAlone(all[end].Character); end++)
                wordWidth += all[end].Advance;

            var isBlank = all[start].Character is ' ' or '\n';
            if (all[start].Character == '\n' || (!isBlank && width > 0 && pen + wordWidth > limit))
            {
                lineWidths.Add(width);
                pen = width = 0;
            }
            for (; start < end; pen += all[start++].Advance)
                (all[start].X, all[start].Line) = (pen, lineWidths.Count);
            if (!isBlank)
                widest = MathF.Max(widest, width = pen);
        }
        lineWidths.Add(width);
        return widest;
    }

    static bool StandsAlone(int character) => character is ' ' or '\n' or (>= 0x3040 and <= 0x9FFF);
}
