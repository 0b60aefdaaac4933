using System.Collections.Concurrent;
using System.Text;
using System.Text.RegularExpressions;

namespace Tastelune.Tools;

/// <summary>
/// Every text file is one of the game's languages, and says what English says: the same keys, each once, with the
/// same blanks to fill in and the same colour spans. Its texts are stored precomposed, so that an accent is one
/// character with its letter, and each character is one that the game's own faces draw, in the language's Han forms.
/// </summary>
public sealed partial class LanguageCheck : IContentCheck
{
    /// <summary>How many of the missing keys a problem names.</summary>
    const int Examples = 3;

    IEnumerable<string> IContentCheck.Problems(GameDriver game)
    {
        var english = ReadFile(Loc.English);
        return Loc.Files().SelectMany(file => Problems(file, english, ReadFile(file)));
    }

    /// <summary>What is wrong with one language's file, given its lines and those of English.</summary>
    public static IEnumerable<string> Problems(string file, IReadOnlyList<string> english, IReadOnlyList<string> lines)
    {
        var name = $"{file}.txt";
        if (Languages.ByFile(file) is null)
            yield return $"{name}: '{file}' is not one of the game's languages";

        var texts = new List<(string Key, string Text)>();
        foreach (var (number, line) in lines.Index())
        {
            if (Parse(line) is { } text)
                texts.Add(text);
            else if (line.Trim().Length > 0 && !line.StartsWith('#'))
                yield return $"{name}: line {number + 1} is neither 'key = text' nor a comment";
        }
        foreach (var repeated in texts.CountBy(text => text.Key).Where(count => count.Value > 1))
            yield return $"{name}: '{repeated.Key}' is there {repeated.Value} times";
        foreach (var (key, text) in texts)
        {
            if (!text.IsNormalized(NormalizationForm.FormC))
                yield return $"{name}: '{key}' is not stored precomposed (NFC)";
            if (Undrawn(text, Font.FormsOf(file)) is { Length: > 0 } undrawn)
                yield return $"{name}: '{key}' has characters that no font of the game draws: {undrawn}";
            if (LeftOverEnglish.OtherScripts.Contains(file) && LeftOverEnglish.IsEnglish(text))
                yield return $"{name}: '{key}' is English";
        }
        if (file == Loc.English)
            yield break;

        var originals = english.Select(Parse).OfType<(string Key, string Text)>().ToLookup(text => text.Key, text => text.Text);
        foreach (var (key, text) in texts)
        {
            if (!originals.Contains(key))
                yield return $"{name}: '{key}' is no English text";
            else if (text == originals[key].Last() && LeftOverEnglish.IsEnglish(text) && !SameAsEnglish.Allows(file, key)
                && !LeftOverEnglish.OtherScripts.Contains(file))
                yield return $"{name}: '{key}' is still the English text";
            else if (Marks(text) != Marks(originals[key].Last()))
                yield return $"{name}: '{key}' does not have the blanks and colours of English ({Marks(originals[key].Last())})";
            else if (text.Length == 0)
                yield return $"{name}: '{key}' is empty";
        }
        var missing = originals.Select(group => group.Key).Except(texts.Select(text => text.Key)).ToList();
        if (missing.Count > 0)
            yield return $"{name}: {missing.Count} English texts are missing, such as {string.Join(", ", missing.Take(Examples).Select(key => $"'{key}'"))}";
    }

    static readonly ConcurrentDictionary<(int Character, HanForms Forms), bool> Drawn = [];

    /// <summary>The characters, each once, that the bold or the extra bold face lacks, as "U+E000 'x'".</summary>
    public static string Undrawn(string text, HanForms forms) => string.Join(", ",
        from rune in text.EnumerateRunes().Distinct()
        where !Rune.IsControl(rune) && !Rune.IsWhiteSpace(rune) && !Drawn.GetOrAdd((rune.Value, forms), key =>
            Font.Bold.Carries(key.Character, key.Forms) && Font.ExtraBold.Carries(key.Character, key.Forms))
        select $"U+{rune.Value:X4} '{rune}'");

    static string[] ReadFile(string file) => File.ReadAllLines(Path.Combine(Content.Folder, "text", $"{file}.txt"));

    /// <summary>A line as the game reads it, or null when the game ignores it.</summary>
    static (string Key, string Text)? Parse(string line) =>
        !line.StartsWith('#') && line.Split('=', 2, StringSplitOptions.TrimEntries) is [var key, var text] ? (key, text) : null;

    /// <summary>The blanks, in order of their number, and the colour spans, in the order of the text.</summary>
    static string Marks(string text) => string.Join(' ', [
        .. Blank().Matches(text).Select(match => match.Value).Distinct().Order(StringComparer.Ordinal),
        .. Colour().Matches(text).Select(match => match.Value.ToUpperInvariant()),
    ]);

    [GeneratedRegex(@"\{\d+[^}]*\}")]
    private static partial Regex Blank();

    [GeneratedRegex("</?color[^>]*>")]
    private static partial Regex Colour();
}
