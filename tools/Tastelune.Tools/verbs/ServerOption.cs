using System.CommandLine;
using System.CommandLine.Parsing;

namespace Tastelune.Tools;

/// <summary>The --server that every verb which runs the game takes: the maker's services on this server, instead of none.</summary>
static class ServerOption
{
    public static Option<Uri?> Create() => new("--server")
    {
        Description = "Use the maker's services on this server, such as http://127.0.0.1:5080, instead of none.",
        HelpName = "URL",
        CustomParser = result =>
        {
            if (ServiceHosts.ParseServer(result.Tokens[0].Value) is { } server)
                return server;
            result.AddError($"--server takes an http or https address, not '{result.Tokens[0].Value}'.");
            return null;
        },
    };

    /// <summary>The --sign-in that goes with it: the social account to sign in as once the game has loaded.</summary>
    public static Option<string?> CreateSignIn() => new("--sign-in")
    {
        Description = "With --server, sign in as this account of the social network once the game has loaded, making it when there is none.",
        HelpName = "NAME",
        CustomParser = result =>
        {
            var name = result.Tokens[0].Value;
            if (SocialSignInSheet.IsPlainName(name))
                return name.Trim();
            result.AddError($"--sign-in takes a name of 1 to {SocialSignInSheet.NameLength} plain characters, not '{name}'.");
            return null;
        },
    };

    /// <summary>A sign-in needs somewhere to sign in.</summary>
    public static void RequireServer(CommandResult command, Option<Uri?> server, Option<string?> signIn)
    {
        if (command.GetResult(signIn) is not null && command.GetResult(server) is null)
            command.AddError("--sign-in needs --server.");
    }
}
