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
    public HanForms Forms { get; private set; }
    public Vector2 Extent { get; private set; }
    public bool Fits { get; private set; }

    public float LineWidth(int line) => lineWidths[line];

    /// <summary>A side of the box that is zero sets no limit.</summary>
    /// <param name="plain">Markup is shown as the characters it is made of.</param>
    public void Set(string text, TextStyle style, Vector2 box, HanForms forms, bool plain = false)
    {
        Forms = forms;
        Read(text, style.Font, plain);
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

    void Read(ReadOnlySpan<char> text, Font font, bool plain)
    {
        letters.Clear();
        Color? color = null;
        while (!text.IsEmpty)
        {
            int length;
            if (!plain && text.StartsWith(CloseColor))
            {
                (color, length) = (null, CloseColor.Length);
            }
            else if (!plain && text.StartsWith(OpenColor) && text.IndexOf('>') is > 0 and var end
                && Color.TryParse(text[OpenColor.Length..end], out var marked))
            {
                (color, length) = (marked, end + 1);
            }
            else
            {
                Rune.DecodeFromUtf16(text, out var rune, out length);
                letters.Add(new Letter(rune.Value, color, rune.Value == '\n' ? 0 : font.Advance(rune.Value, Forms)));
            }
            text = text[length..];
        }
    }

    /// <summary>
    /// Breaks at blanks, and between two characters where either is of a script written without them; never before a
    /// closing mark or after an opening one. Answers the widest line.
    /// </summary>
    float Wrap(float limit)
    {
        lineWidths.Clear();
        var all = CollectionsMarshal.AsSpan(letters);
        float pen = 0, width = 0, widest = 0;
        for (var start = 0; start < all.Length;)
        {
            var (end, wordWidth) = (start + 1, all[start].Advance);
            if (!IsBlank(all[start].Character))
            {
                for (; end < all.Length && !IsBlank(all[end].Character) && !MayBreak(all[end - 1].Character, all[end].Character); end++)
                    wordWidth += all[end].Advance;
            }

            var isBlank = IsBlank(all[start].Character);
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

    static bool IsBlank(int character) => character is ' ' or '\n';

    /// <summary>
    /// Whether a line may end between two characters that have no blank between them: around kana and Han, and after
    /// the hyphen of a compound word, as in "Кафе-мороженое". A minus before a number stays with it.
    /// </summary>
    internal static bool MayBreak(int before, int after) =>
        (before == '-' && char.IsLetter((char)after))
        || (!Closes(after) && !Opens(before) && (IsWrittenWithoutBlanks(before) || IsWrittenWithoutBlanks(after)));

    /// <summary>Kana, Han and the marks and full-width forms that go with them. Hangul is written with blanks.</summary>
    static bool IsWrittenWithoutBlanks(int character) =>
        character is (>= 0x3000 and <= 0x30FF) or (>= 0x3400 and <= 0x4DBF) or (>= 0x4E00 and <= 0x9FFF)
            or (>= 0xF900 and <= 0xFAFF) or (>= 0xFF00 and <= 0xFFEF);

    static bool Closes(int character) => character is '。' or '、' or '，' or '．' or '！' or '？' or '：' or '；' or '」' or '』'
        or '）' or '】' or '〉' or '》' or '〕' or '…' or 'ー' or '々' or 'ゝ' or 'ゞ' or 'ヽ' or 'ヾ' or '・'
        or 'ぁ' or 'ぃ' or 'ぅ' or 'ぇ' or 'ぉ' or 'っ' or 'ゃ' or 'ゅ' or 'ょ' or 'ゎ'
        or 'ァ' or 'ィ' or 'ゥ' or 'ェ' or 'ォ' or 'ッ' or 'ャ' or 'ュ' or 'ョ' or 'ヮ'
        or '!' or '?' or ')' or ',' or '.' or ':' or ';' or '%' or '’' or '”';

    static bool Opens(int character) => character is '「' or '『' or '（' or '【' or '〈' or '《' or '〔' or '(' or '‘' or '“';
}
