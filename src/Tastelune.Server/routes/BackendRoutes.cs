namespace Tastelune.Server;

/// <summary>The game's own backend, under /backend and under its test host's /backend-test: a device logs in for a token.</summary>
public static class BackendRoutes
{
    const string Service = "backend";

    public static void Map(WebApplication app, ServerContext server)
    {
        foreach (var prefix in new[] { "/backend", "/backend-test" })
            app.MapGroup(prefix).MapPost("/api/auth/login", (HttpRequest request) => Login(request, server));
    }

    static async Task<IResult> Login(HttpRequest request, ServerContext server)
    {
        var (user, refusal) = await SdkRoutes.LogIn(request, server, Service, appId => appId == server.Settings.BackendAppId);
        return refusal ?? Results.Json(new { accessToken = server.Tokens.Issue($"{Service}:{user}") });
    }
}
