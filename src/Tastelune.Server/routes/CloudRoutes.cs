namespace Tastelune.Server;

/// <summary>
/// The cloud, under /cloud: for now only the remote configuration, handed out as the settings hold it. Nothing here asks
/// for a token, as the game sends none.
/// </summary>
public static class CloudRoutes
{
    public static void Map(WebApplication app, ServerContext server)
    {
        var group = app.MapGroup("/cloud");
        group.MapGet("/api/remote-config", (HttpContext context) =>
        {
            context.Note($"{server.Settings.RemoteConfig.Count} values");
            return Results.Json(server.Settings.RemoteConfig);
        });
    }
}
