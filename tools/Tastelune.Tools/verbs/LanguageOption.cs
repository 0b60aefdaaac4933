using System.CommandLine;

namespace Tastelune.Tools;

/// <summary>The <c>--language</c> of the verbs that show the game: a language's file code, such as <c>ja</c>.</summary>
static class LanguageOption
{
    public static Option<Language?> Make(string description) => new("--language")
    {
        HelpName = "CODE",
        Description = description,
        CustomParser = result =>
        {
            var code = result.Tokens[0].Value;
            if ((Languages.ByFile(code) ?? Languages.ByCode(code.ToUpperInvariant())) is { } language)
                return language;
            result.AddError($"'{code}' is none of the game's languages: {string.Join(", ", Languages.All.Select(language => language.File))}.");
            return null;
        },
    };
}
