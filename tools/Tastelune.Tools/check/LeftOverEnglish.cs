using System.Text.RegularExpressions;

namespace Tastelune.Tools;

/// <summary>
/// Whether a label on a screen shown in a language written in another script still shows an English word. What stays
/// the same in every language is allowed, and only that: numbers, the languages' codes and own names, the game's name,
/// the version line's "Ver", the store's failure codes, the name of the folder of pictures, the letters of a countdown, the names of the services one signs in with, and the names of people:
/// the customers', the player's, whatever the player types, and whatever other players wrote, which shows plain.
/// </summary>
public static partial class LeftOverEnglish
{
    /// <summary>The languages in which a Latin word can only be English left over.</summary>
    public static IReadOnlySet<string> OtherScripts { get; } = new HashSet<string> { "ja", "zh", "ko", "ru" };

    /// <summary>Whole texts that every language shows as they are.</summary>
    static readonly HashSet<string> Whole =
    [
        .. Languages.All.SelectMany(language => new[] { language.Code, language.Native }),
        .. CustomerKind.All.SelectMany(customer => new[] { customer.Name, customer.DisplayName }),
        // The store's own code for why a purchase failed, which the failure popup shows as the store gives it.
        .. Enum.GetNames<PurchaseFailureReason>(),
    ];

    /// <summary>
    /// Words that every language writes as they are, wherever they stand: the game's name, the version line's, the
    /// folder beside the saves that a player looks for under that very name, and the names of the services one signs in with.
    /// </summary>
    static readonly HashSet<string> Words = ["Tastelune", "Ver", "Pictures", "Huddle", "Apple"];

    public static bool Shows(Language language, Label label) =>
        OtherScripts.Contains(language.File) && IsOurs(label) && IsEnglish(label.Text);

    /// <summary>
    /// Whether a label, once the language has changed from <paramref name="before"/> to English, still shows a text of
    /// <paramref name="before"/>: a character of its script, or in a language written in Latin letters, one of its texts
    /// that English words otherwise.
    /// </summary>
    public static bool Stays(Language before, Label label) =>
        IsOurs(label) && label.Text.Length > 0 && (before.File switch
        {
            "ja" or "zh" => label.Text.Any(character => character is (>= '\u3040' and <= '\u30FF') or (>= '\u4E00' and <= '\u9FFF')),
            "ko" => label.Text.Any(character => character is >= '\uAC00' and <= '\uD7A3'),
            "ru" => label.Text.Any(character => character is >= '\u0400' and <= '\u04FF'),
            _ => OwnTexts(before.File).Contains(label.Text),
        });

    /// <summary>
    /// A language's texts that English writes otherwise, with a word in them, and that are no English text at all: German
    /// "Level" for a stage of a pass is English "Level" too, which a label in English may well show.
    /// </summary>
    static HashSet<string> OwnTexts(string file) => Own.GetOrAdd(file, _ =>
    {
        var english = Loc.Read(Loc.English).ToDictionary(text => text.Key, text => text.Text);
        var englishTexts = english.Values.ToHashSet();
        return [.. from text in Loc.Read(file)
                   where LatinWord().IsMatch(text.Text) && english.GetValueOrDefault(text.Key) is { } original && original != text.Text
                       && !englishTexts.Contains(text.Text)
                   select text.Text];
    });

    static readonly System.Collections.Concurrent.ConcurrentDictionary<string, HashSet<string>> Own = [];

    /// <summary>
    /// Not what players write (their names, what they type, the accounts of the sign-in sheet), nor what is written in a
    /// language of its own, as the list of languages is.
    /// </summary>
    static bool IsOurs(Label label) =>
        label.Language is null && !label.Plain
        && label.Node.Parent?.Get<TextField>() is not { Text.Length: > 0 } && label.Node.Name != SocialSignInSheet.AccountNameLabel
        && !(DataController.Instance is { IsLoaded: true } data && label.Text == data.gameData.profileDatas.FullName);

    /// <summary>Whether the text holds a Latin word of two letters or more that is not one of the allowed.</summary>
    public static bool IsEnglish(string text)
    {
        var plain = Markup().Replace(text, "").Trim();
        return !Whole.Contains(plain) && LatinWord().Matches(Countdown().Replace(plain, "")).Any(word => !Words.Contains(word.Value));
    }

    [GeneratedRegex("</?color[^>]*>")]
    private static partial Regex Markup();

    /// <summary>"1d 2h", "05m 09s": a countdown's units stand after their numbers.</summary>
    [GeneratedRegex(@"\d+[dhms]\b")]
    private static partial Regex Countdown();

    [GeneratedRegex("[A-Za-z]{2,}")]
    private static partial Regex LatinWord();
}
