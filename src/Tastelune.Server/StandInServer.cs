using Microsoft.AspNetCore.Hosting.Server;
using Microsoft.AspNetCore.Hosting.Server.Features;

namespace Tastelune.Server;

/// <summary>
/// Answers the game's services on this machine only, at 127.0.0.1. Tests start one in their own process on port 0 and
/// a folder of their own.
/// </summary>
public sealed class StandInServer : IAsyncDisposable
{
    readonly WebApplication app;

    StandInServer(WebApplication app, ServerContext context) => (this.app, Context) = (app, context);

    public ServerContext Context { get; }

    /// <summary>Each route it answers, such as "POST /sdk/api/auth/login" or "PUT /cloud/realtime/{key}".</summary>
    public IEnumerable<string> Routes => app.Services.GetRequiredService<EndpointDataSource>().Endpoints.OfType<RouteEndpoint>()
        .SelectMany(endpoint => (endpoint.Metadata.GetMetadata<HttpMethodMetadata>()?.HttpMethods ?? [])
            .Select(method => $"{method} {endpoint.RoutePattern.RawText}"));

    /// <summary>The address it listens at, such as http://127.0.0.1:5080.</summary>
    public Uri Address => new(app.Services.GetRequiredService<IServer>().Features.Get<IServerAddressesFeature>()!.Addresses.First());

    /// <summary>
    /// Starts it, or throws <see cref="InvalidDataException"/> for damaged settings or a damaged database and
    /// <see cref="IOException"/> for a port that is taken.
    /// </summary>
    public static async Task<StandInServer> Start(ServerOptions options)
    {
        Directory.CreateDirectory(options.Folder);
        var settings = ServerSettings.Load(options.Folder);
        var context = new ServerContext(settings, new Database(options.Folder), options.Clock);
        try
        {
            var builder = WebApplication.CreateSlimBuilder(new WebApplicationOptions { ContentRootPath = options.Folder });
            builder.Logging.ClearProviders();
            builder.WebHost.ConfigureKestrel(kestrel => kestrel.Listen(System.Net.IPAddress.Loopback, options.Port));
            var app = builder.Build();
            app.UseMiddleware<RequestLog>(context, options.Log);
            SdkRoutes.Map(app, context);
            BackendRoutes.Map(app, context);
            LogRoutes.Map(app, context);
            PromoRoutes.Map(app, context);
            SdkAdsRoutes.Map(app, context);
            CloudRoutes.Map(app, context);
            SocialRoutes.Map(app, context);

            await app.StartAsync();
            return new StandInServer(app, context);
        }
        catch
        {
            context.Database.Dispose();
            throw;
        }
    }

    public async ValueTask DisposeAsync()
    {
        await app.StopAsync();
        await app.DisposeAsync();
        Context.Database.Dispose();
    }
}
