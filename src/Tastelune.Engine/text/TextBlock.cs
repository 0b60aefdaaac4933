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

    /// <summary>True when even at its smallest size a line had to end inside a word written without blanks.</summary>
    public bool BreaksWord { get; private set; }

    public float LineWidth(int line) => lineWidths[line];

    /// <summary>A side of the box that is zero sets no limit.</summary>
    /// <param name="plain">Markup is shown as the characters it is made of.</param>
    public void Set(string text, TextStyle style, Vector2 box, HanForms forms, bool plain = false)
    {
        Forms = forms;
        Read(text, style.Font, plain);
        for (FontSize = style.Size; ; FontSize = MathF.Max(FontSize - 2, style.SmallestSize))
        {
            // A smaller size comes before a line that ends inside a word; only the smallest may do that, and says so.
            var limit = box.X > 0 && style.Wraps ? box.X / FontSize : float.MaxValue;
            Lay(limit, box, wordsWhole: true);
            if (Fits || FontSize <= style.SmallestSize)
            {
                if (!Fits && limit < float.MaxValue)
                    Lay(limit, box, wordsWhole: false);
                return;
            }
        }
    }

    void Lay(float limit, Vector2 box, bool wordsWhole)
    {
        var widest = Wrap(limit, wordsWhole);
        Extent = new Vector2(widest, LineCount * LineHeight) * FontSize;
        // The gap below the last line may stick out.
        Fits = (box.X <= 0 || Extent.X <= box.X + 0.5f) && (box.Y <= 0 || Extent.Y - (LineHeight - 1) * FontSize <= box.Y);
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
    /// Breaks at blanks and between words (<see cref="MayBreak"/>); never before a closing mark or after an opening one.
    /// Unless <paramref name="wordsWhole"/>, a word written without blanks that is wider than a line is broken between any
    /// two of its characters, as a last resort. Answers the widest line.
    /// </summary>
    float Wrap(float limit, bool wordsWhole)
    {
        lineWidths.Clear();
        BreaksWord = false;
        var all = CollectionsMarshal.AsSpan(letters);
        float pen = 0, width = 0, widest = 0;
        for (var start = 0; start < all.Length;)
        {
            var (end, wordWidth) = (start + 1, all[start].Advance);
            if (!IsBlank(all[start].Character))
            {
                for (; end < all.Length && !IsBlank(all[end].Character) && !MayBreak(all[end - 1].Character, all[end].Character); end++)
                    wordWidth += all[end].Advance;
                if (!wordsWhole && wordWidth > limit)
                    (end, wordWidth) = Cut(all, start, end, wordWidth, limit);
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

    /// <summary>
    /// The longest start of a word wider than a line that the line holds, cut where the characters allow; failing that,
    /// the shortest start that can be cut; failing that, the whole word.
    /// </summary>
    (int End, float Width) Cut(ReadOnlySpan<Letter> all, int start, int end, float wordWidth, float limit)
    {
        var (cut, cutWidth, width) = (-1, 0f, all[start].Advance);
        for (var i = start + 1; i < end && (width <= limit || cut < 0); width += all[i++].Advance)
        {
            if (MayBreakAnywhere(all[i - 1].Character, all[i].Character) && (width <= limit || cut < 0))
                (cut, cutWidth) = (i, width);
        }
        if (cut < 0)
            return (end, wordWidth);
        BreaksWord = true;
        return (cut, cutWidth);
    }

    static bool IsBlank(int character) => character is ' ' or '\n';

    /// <summary>
    /// Whether a line may end between two characters that have no blank between them: after the hyphen of a compound
    /// word, as in "Кафе-мороженое" (a minus before a number stays with it), after a closing mark of a script written
    /// without blanks, and where a word of such a script begins. With no dictionary to go by, a word is a run of Han
    /// characters or of katakana, with the hiragana that follow it (the endings and particles that belong to it), or a run
    /// of hiragana of its own; so "今すぐ入手" parts as "今すぐ|入手" and "ほかのオファー" as "ほかの|オファー". Chinese, all
    /// Han, parts only at its punctuation, and a run wider than a line is the last resort's.
    /// </summary>
    internal static bool MayBreak(int before, int after)
    {
        if (before == '-' && char.IsLetter((char)after))
            return true;
        if (Closes(after) || Opens(before))
            return false;
        var (was, next) = (Kind(before), Kind(after));
        // The middle dot that parts the words of a katakana compound ends a line as a closing mark does.
        if ((was is Script.Mark && Closes(before)) || before == '・')
            return true;
        return was is not Script.Other && ((next is Script.Han or Script.Katakana && was != next) || (next is Script.Mark && Opens(after)));
    }

    /// <summary>The last resort: between any two characters where either is of a script written without blanks.</summary>
    internal static bool MayBreakAnywhere(int before, int after) =>
        !Closes(after) && !Opens(before) && (IsWrittenWithoutBlanks(before) || IsWrittenWithoutBlanks(after));

    enum Script { Other, Han, Hiragana, Katakana, Mark }

    static Script Kind(int character) => character switch
    {
        (>= 0x3041 and <= 0x309F) => Script.Hiragana,
        (>= 0x30A0 and <= 0x30FF) or (>= 0xFF66 and <= 0xFF9F) => Script.Katakana,
        '々' or '〆' or (>= 0x3400 and <= 0x4DBF) or (>= 0x4E00 and <= 0x9FFF) or (>= 0xF900 and <= 0xFAFF) => Script.Han,
        _ when IsWrittenWithoutBlanks(character) => Script.Mark,
        _ => Script.Other,
    };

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
