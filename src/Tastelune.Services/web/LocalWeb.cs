namespace Tastelune.Services;

/// <summary>No server: each request fails in the next frame, and no socket is opened.</summary>
public sealed class LocalWeb : IWeb
{
    public const string NoServer = "No server is set";

    public void Send(WebRequest request, Action<WebReply> onReply) => MainThread.Post(() => onReply(WebReply.Failed(NoServer)));

    public Task<WebReply> SendAsync(WebRequest request, CancellationToken cancellation = default) =>
        Task.FromResult(WebReply.Failed(NoServer));
}
