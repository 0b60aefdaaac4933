using System.Globalization;

namespace Tastelune.Engine;

/// <summary>
/// The visible texts by key, from <c>content/text/&lt;language&gt;.txt</c>: lines of <c>key = text</c>, with <c>\n</c>
/// for a line break and <c>#</c> before a comment. What a language lacks is shown in English.
/// </summary>
public static class Loc
{
    public const string English = "en";

    static Table Texts => Runtime.Current.Texts ??= new Table(English, Read(English));

    /// <summary>The code of the language shown.</summary>
    public static string Language
    {
        get => Texts.Language;
        set => Runtime.Current.Texts = new Table(value, Read(English).Concat(Read(value)));
    }

    public static bool Has(string key) => Texts.ByKey.ContainsKey(key);

    public static string Get(string key)
    {
        if (Texts.ByKey.TryGetValue(key, out var text))
            return text;
        Content.ReportMissing("text", key);
        return key;
    }

    /// <summary>The text with its <c>{0}</c>, <c>{1}</c>… filled in.</summary>
    public static string Format(string key, params object?[] values) => string.Format(CultureInfo.InvariantCulture, Get(key), values);

    /// <summary>A language's lines in file order, repeats included.</summary>
    public static IEnumerable<(string Key, string Text)> Read(string language) =>
        from line in (Content.ReadFile($"text/{Path.GetFileName(language)}.txt") ?? "").Split('\n')
        where !line.StartsWith('#')
        let halves = line.Split('=', 2, StringSplitOptions.TrimEntries)
        where halves.Length == 2
        select (halves[0], halves[1].Replace(@"\n", "\n"));

    internal sealed class Table
    {
        public Table(string language, IEnumerable<(string Key, string Text)> lines)
        {
            Language = language;
            foreach (var (key, text) in lines)
                ByKey[key] = text;
        }

        public string Language { get; }
        public Dictionary<string, string> ByKey { get; } = [];
    }
}
