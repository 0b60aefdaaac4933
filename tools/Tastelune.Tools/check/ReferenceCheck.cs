/*
 * Searches the game's C# sources as plain text for quoted content paths and text keys, and reports
 * those that the sound bank, the art or the text table lacks. Two generated patterns do the
 * finding, so only names written out as whole literals are seen. Season texts are looked up from
 * their own key lists afterwards.
 */
using System.Text.RegularExpressions;

namespace Tastelune.Tools;

/// <summary>Whatever the game's source names outright exists, including on paths that no screenshot takes.</summary>
sealed partial class ReferenceCheck : IContentCheck
{
    public IEnumerable<string> Problems(GameDriver game)
    {
        var sounds = new SoundBank(Path.Combine(Content.Folder, "sound"));
        var artFolders = Art.In("").Select(name => name.Split('/')[0]).ToHashSet();
        var sources = Path.Combine(Content.Folder, "../src/Tastelune.Game");
        foreach (var file in Directory.EnumerateFiles(sources, "*.cs", SearchOption.AllDirectories))
        {
            var source = File.ReadAllText(file);
            foreach (Match match in ContentPath().Matches(source))
            {
                var (name, folder) = (match.Groups["name"].Value, match.Groups["folder"].Value);
                // Paths under sfx and music must be sounds. Others count only if their first
                // folder is an art folder, so unrelated strings with a slash pass; a name that is
                // itself a folder of pictures is accepted too.
                if (folder is "sfx" or "music"
                    ? !sounds.Exists(name)
                    : artFolders.Contains(folder) && !Art.Exists(name) && !Art.In(name).Any())
                    yield return $"{Path.GetFileName(file)}: there is no picture or sound '{name}'";
            }
            foreach (var key in TextKey().Matches(source).Select(match => match.Groups[1].Value).Where(key => !Loc.Has(key)))
                yield return $"{Path.GetFileName(file)}: there is no text '{key}'";
        }
        // A season's texts are chosen by its look, so no call above names them.
        foreach (var key in new[] { SeasonTexts.Halloween, SeasonTexts.Christmas }.SelectMany(texts => texts.Keys).Where(key => !Loc.Has(key)))
            yield return $"season texts: there is no text '{key}'";
    }

    /// <summary>
    /// Matches "ui/star" with the folder "ui". Skips interpolated strings, and prefixes such as
    /// "ui/button-", because the last character must be a word character.
    /// </summary>
    [GeneratedRegex("""(?<!\$)"(?<name>(?<folder>[a-z]+)/[\w/@#-]*\w)["]""")]
    private static partial Regex ContentPath();

    /// <summary>
    /// The closing quote must be followed by a comma, bracket or semicolon, so Loc.Get("common_ok")
    /// is checked but a key joined with + is not.
    /// </summary>
    [GeneratedRegex("""\b(?:(?:Loc\.Get|Loc\.Format|Text|TextButton)\(|Key = )"([^"]+)"[,);]""")]
    private static partial Regex TextKey();
}
