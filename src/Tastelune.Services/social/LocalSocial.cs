namespace Tastelune.Services;

/// <summary>No social network: it has no sheet, no session and no graph, and says so in the next frame.</summary>
public sealed class LocalSocial : ISocial
{
    public const string NoNetwork = "There is no social network here.";

    public bool IsInitialized { get; private set; }

    public SocialSession? Session => null;

    // Neither ever happens: nothing covers the game, and there is no session to refuse.
    public event Action<bool>? GameShown { add { } remove { } }

    public event Action? SessionRefused { add { } remove { } }

    public void Init(Action done) => Delay.NextFrame(() =>
    {
        IsInitialized = true;
        done();
    });

    public void ActivateApp() { }

    public void LogInWithReadPermissions(IReadOnlyList<string> permissions, Action<SocialLoginResult> done) =>
        Delay.NextFrame(() => done(new SocialLoginResult(null, Error: NoNetwork)));

    public void LogOut() { }

    public void API(string query, Action<GraphResult> done) => Delay.NextFrame(() => done(GraphResult.Failed(NoNetwork)));

    public void AppRequest(string message, Action<bool> done) => Delay.NextFrame(() => done(false));

    public void FetchPicture(string url, int maxBytes, Action<byte[]?> done) => Delay.NextFrame(() => done(null));
}
