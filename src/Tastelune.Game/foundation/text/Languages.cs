namespace Tastelune.Game.Foundation;

/// <summary>A language the game can be shown in.</summary>
/// <param name="File">The name of its text file, and the code that the host gives for the system's language.</param>
/// <param name="Code">What the settings keep under <see cref="Languages.SettingsKey"/>, and the settings popup shows.</param>
/// <param name="Name">Its name in English.</param>
/// <param name="Native">Its name in itself, by which a player looks for it.</param>
public sealed record Language(string File, string Code, string Name, string Native);

/// <summary>The one list of languages, for the game, its checks and its tools.</summary>
public static class Languages
{
    public const string SettingsKey = "language_code";

    /// <summary>In the order in which the player is offered them.</summary>
    public static IReadOnlyList<Language> All { get; } =
    [
        new("en", "EN", "English", "English"),
        new("fr", "FR", "French", "Français"),
        new("id", "ID", "Indonesian", "Bahasa Indonesia"),
        new("de", "DE", "German", "Deutsch"),
        new("es", "ES", "Spanish", "Español"),
        new("it", "IT", "Italian", "Italiano"),
        new("zh", "CN", "Chinese", "中文"),
        new("ko", "KR", "Korean", "한국어"),
        new("ja", "JP", "Japanese", "日本語"),
        new("ru", "RU", "Russian", "Русский"),
        new("pt", "PT", "Portuguese", "Português"),
        new("vi", "VN", "Vietnamese", "Tiếng Việt"),
    ];

    public static Language English => All[0];

    /// <summary>The language shown, when it is one of the list; a system language that is not shows English.</summary>
    public static Language? Current => ByFile(Loc.Language);

    /// <summary>The player's choice, kept across runs.</summary>
    public static Language? Stored => Settings.GetString(SettingsKey) is { Length: > 0 } code ? ByCode(code) : null;

    public static Language? ByFile(string file) => All.FirstOrDefault(language => language.File == file);

    public static Language? ByCode(string code) => All.FirstOrDefault(language => language.Code == code);

    /// <summary>
    /// Shows the game in a language from now on, and keeps the choice. Labels follow at once; a text that code fills in
    /// follows <see cref="Loc.Changed"/>, or else the next scene.
    /// </summary>
    public static void Choose(Language language)
    {
        Settings.SetString(SettingsKey, language.Code);
        Loc.Language = language.File;
    }

    /// <summary>At start-up, before the first scene: shows the language that the player chose, if any.</summary>
    public static void ApplyStored()
    {
        if (Stored is { } chosen)
            Loc.Language = chosen.File;
    }

    /// <summary>
    /// Keeps the language shown as the player's choice, when there is none yet and the system's language is one of
    /// the list. Otherwise the next run tries again.
    /// </summary>
    public static void StoreIfUndecided()
    {
        if (!Settings.HasKey(SettingsKey) && Current is { } shown)
            Settings.SetString(SettingsKey, shown.Code);
    }
}
