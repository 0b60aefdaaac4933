using System.Text.RegularExpressions;

namespace Tastelune.Tools;

/// <summary>
/// Every text file is one of the game's languages, and says what English says: the same keys, each once, with the
/// same blanks to fill in and the same colour spans.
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
        if (file == Loc.English)
            yield break;

        var originals = english.Select(Parse).OfType<(string Key, string Text)>().ToLookup(text => text.Key, text => text.Text);
        foreach (var (key, text) in texts)
        {
            if (!originals.Contains(key))
                yield return $"{name}: '{key}' is no English text";
            else if (Marks(text) != Marks(originals[key].Last()))
                yield return $"{name}: '{key}' does not have the blanks and colours of English ({Marks(originals[key].Last())})";
            else if (text.Length == 0)
                yield return $"{name}: '{key}' is empty";
        }
        var missing = originals.Select(group => group.Key).Except(texts.Select(text => text.Key)).ToList();
        if (missing.Count > 0)
            yield return $"{name}: {missing.Count} English texts are missing, such as {string.Join(", ", missing.Take(Examples).Select(key => $"'{key}'"))}";
    }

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
