namespace Tastelune.Server;

/// <summary>
/// One line a request: its method, path and status, and what a route noted, never a token or a body. A request whose
/// body breaks off answers the status that Kestrel gives it; a route that throws otherwise answers 500, and the server
/// goes on. Routes that the settings force answer with their status at once.
/// </summary>
sealed class RequestLog(RequestDelegate next, ServerContext server, Action<string> log)
{
    public const string DetailKey = "detail";

    public async Task InvokeAsync(HttpContext context)
    {
        var route = $"{context.Request.Method} {context.Request.Path}";
        try
        {
            if (server.Settings.ForcedStatus.TryGetValue(route, out var forced))
                context.Response.StatusCode = forced;
            else
                await next(context);
        }
        catch (BadHttpRequestException exception) when (!context.Response.HasStarted)
        {
            // A body that broke off or came too slowly is the client's fault, and carries the status that says which.
            context.Response.Clear();
            context.Response.StatusCode = exception.StatusCode;
        }
        catch (Exception exception) when (!context.Response.HasStarted)
        {
            context.Response.Clear();
            context.Response.StatusCode = StatusCodes.Status500InternalServerError;
            context.Items[DetailKey] = exception.GetType().Name;
        }
        var detail = context.Items.TryGetValue(DetailKey, out var noted) ? $" {noted}" : "";
        log($"{route} {context.Response.StatusCode}{detail}");
    }
}
