using System.CommandLine;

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
}
