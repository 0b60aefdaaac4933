using System.Globalization;

namespace Tastelune.Engine;

/// <summary>
/// The visible texts by key, from <c>content/text/&lt;language&gt;.txt</c>: lines of <c>key = text</c>, with <c>\n</c>
/// for a line break and <c>#</c> before a comment. What a language lacks is shown in English. The runtime starts in
/// the language its host gives, and a change reaches every <see cref="Label"/> that shows a key at once.
/// </summary>
public static class Loc
{
    public const string English = "en";

    static Table Texts => Runtime.Current.Texts ??= Load(Runtime.Current.Options.Language);

    /// <summary>After the language has changed, for texts that code fills in and that stay on screen.</summary>
    public static event Action? Changed
    {
        add => Runtime.Current.LanguageChanged += value;
        remove => Runtime.Current.LanguageChanged -= value;
    }

    /// <summary>The code of the language shown, the name of its text file.</summary>
    public static string Language
    {
        get => Texts.Language;
        set
        {
            if (value == Texts.Language)
                return;
            Runtime.Current.Texts = Load(value);
            Runtime.Current.RaiseLanguageChanged();
        }
    }

    public static bool Has(string key) => Texts.ByKey.ContainsKey(key);

    /// <summary>The text of a key in the language shown; the empty key stands for no text.</summary>
    public static string Get(string key)
    {
        if (key.Length == 0)
            return "";
        if (Texts.ByKey.TryGetValue(key, out var text))
            return text;
        Content.ReportMissing("text", key);
        return key;
    }

    /// <summary>The text with its <c>{0}</c>, <c>{1}</c>… filled in.</summary>
    public static string Format(string key, params object?[] values) => string.Format(CultureInfo.InvariantCulture, Get(key), values);

    /// <summary>A language's lines in file order, repeats included; none for a language that has no file.</summary>
    public static IEnumerable<(string Key, string Text)> Read(string language) =>
        from line in (Content.ReadFile($"text/{Path.GetFileName(language)}.txt") ?? "").Split('\n')
        where !line.StartsWith('#')
        let halves = line.Split('=', 2, StringSplitOptions.TrimEntries)
        where halves.Length == 2
        select (halves[0], halves[1].Replace(@"\n", "\n"));

    /// <summary>The codes of the languages that have a file, English first.</summary>
    public static IEnumerable<string> Files() =>
        new DirectoryInfo(Path.Combine(Content.Folder, "text")) is { Exists: true } folder
            ? folder.EnumerateFiles("*.txt").Select(file => Path.GetFileNameWithoutExtension(file.Name))
                .OrderBy(code => code != English).ThenBy(code => code, StringComparer.Ordinal)
            : [];

    static Table Load(string language) =>
        new(language, language == English ? Read(English) : Read(English).Concat(Read(language)));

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
