using System.Text.Json;

namespace Tastelune.Services;

/// <summary>
/// The social network at the maker's server: its sign-in sheet lists the server's accounts, its graph answers for the
/// signed-in one, and its session is kept across runs with the cloud's. A session the network refuses ends at once.
/// Every answer comes in a later frame, on the main thread; each request gives up after 10 s.
/// </summary>
public sealed class WebSocial(IWeb web, string host, KeptSessions kept) : ISocial
{
    public const string NotSignedIn = "Nobody is signed in to the social network.";

    static readonly TimeSpan Timeout = TimeSpan.FromSeconds(10);

    public bool IsInitialized { get; private set; }

    public SocialSession? Session => kept.Social;

    public event Action<bool>? GameShown;

    public event Action? SessionRefused;

    public void Init(Action done) => Delay.NextFrame(() =>
    {
        _ = kept.Social;
        IsInitialized = true;
        done();
    });

    public void ActivateApp() { }

    public void LogInWithReadPermissions(IReadOnlyList<string> permissions, Action<SocialLoginResult> done)
    {
        GameShown?.Invoke(false);
        web.Send(WebRequest.Get(host + "/api/accounts", timeout: Timeout), reply =>
        {
            if (!reply.IsSuccess || ReadAccounts(reply.Body) is not { } listed)
            {
                Finish(done, new SocialLoginResult(null, Error: $"The accounts were not listed: {Describe(reply)}"));
                return;
            }
            var (accounts, portraits) = listed;
            Platform.Instance.SocialScreens.SignIn(new SignInSheet(accounts, portraits, choice => Delay.NextFrame(() =>
            {
                switch (choice)
                {
                    case SignInChoice.Existing existing:
                        Open(WebRequest.PostJson(host + "/api/sessions", JsonSerializer.Serialize(new { id = existing.Account.Id }), timeout: Timeout), done);
                        break;
                    case SignInChoice.New created:
                        Open(WebRequest.PostJson(host + "/api/accounts",
                            JsonSerializer.Serialize(new { name = created.Name, portrait = created.Portrait }), timeout: Timeout), done);
                        break;
                    default:
                        Finish(done, new SocialLoginResult(null, Cancelled: true));
                        break;
                }
            })));
        });
    }

    public void LogOut()
    {
        if (kept.Social is not { } session)
            return;
        kept.Social = null;
        // Ended here whatever the network answers; a session it never hears of ending stays unused there.
        web.Send(new WebRequest("DELETE", host + "/api/sessions", Bearer: session.AccessToken, Timeout: Timeout), _ => { });
    }

    public void API(string query, Action<GraphResult> done)
    {
        if (kept.Social is not { } session)
        {
            Delay.NextFrame(() => done(GraphResult.Failed(NotSignedIn)));
            return;
        }
        web.Send(WebRequest.Get($"{host}/{query.TrimStart('/')}", session.AccessToken, Timeout), reply =>
        {
            Refused(reply, session);
            done(reply.IsSuccess ? new GraphResult(reply.Text) : GraphResult.Failed($"The graph did not answer: {Describe(reply)}"));
        });
    }

    public void AppRequest(string message, Action<bool> done)
    {
        if (kept.Social is null)
        {
            Delay.NextFrame(() => done(false));
            return;
        }
        GameShown?.Invoke(false);
        Platform.Instance.SocialScreens.Request(new AppRequestDialog(message, sent => Delay.NextFrame(() =>
        {
            GameShown?.Invoke(true);
            if (!sent || kept.Social is not { } session)
            {
                done(false);
                return;
            }
            web.Send(WebRequest.PostJson(host + "/api/requests", JsonSerializer.Serialize(new { message }), session.AccessToken, Timeout), reply =>
            {
                Refused(reply, session);
                if (!reply.IsSuccess)
                    Log.Info($"The invitation was not sent: {Describe(reply)}");
                done(reply.IsSuccess);
            });
        })));
    }

    public void FetchPicture(string url, int maxBytes, Action<byte[]?> done)
    {
        if (!IsOwnAddress(url, host))
        {
            Delay.NextFrame(() => done(null));
            return;
        }
        web.Send(WebRequest.Get(url, timeout: Timeout), reply => done(reply.IsSuccess && reply.Body.Length <= maxBytes ? reply.Body : null));
    }

    /// <summary>
    /// Whether the address is an http or https one of the network's own host: the same scheme, host and port, and a path
    /// under the host's own. Compared as parsed addresses, so that no look-alike name or user part gets through.
    /// </summary>
    public static bool IsOwnAddress(string url, string host)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var address) || !Uri.TryCreate(host, UriKind.Absolute, out var own)
            || address.Scheme is not ("http" or "https") || address.UserInfo.Length > 0)
            return false;
        var prefix = own.AbsolutePath.TrimEnd('/') + "/";
        return address.Scheme == own.Scheme && string.Equals(address.IdnHost, own.IdnHost, StringComparison.OrdinalIgnoreCase)
            && address.Port == own.Port && address.AbsolutePath.StartsWith(prefix, StringComparison.Ordinal);
    }

    void Open(WebRequest request, Action<SocialLoginResult> done) => web.Send(request, reply =>
    {
        if (!reply.IsSuccess || ReadSession(reply.Body) is not { } session)
        {
            Finish(done, new SocialLoginResult(null, Error: $"The sign-in failed: {Describe(reply)}"));
            return;
        }
        // A session that this one replaces is ended at the network too.
        if (kept.Social is { } earlier)
            web.Send(new WebRequest("DELETE", host + "/api/sessions", Bearer: earlier.AccessToken, Timeout: Timeout), _ => { });
        kept.Social = session;
        Finish(done, new SocialLoginResult(session));
    });

    void Finish(Action<SocialLoginResult> done, SocialLoginResult result)
    {
        GameShown?.Invoke(true);
        done(result);
    }

    /// <summary>A refusal of the session the request carried ends it, unless another has replaced it meanwhile.</summary>
    void Refused(WebReply reply, SocialSession session)
    {
        if (reply.Status != 401 || kept.Social != session)
            return;
        kept.Social = null;
        Log.Info("The social network refused the kept session; signed out");
        SessionRefused?.Invoke();
    }

    static (IReadOnlyList<SocialAccount>, IReadOnlyList<string>)? ReadAccounts(byte[] body)
    {
        try
        {
            using var document = JsonDocument.Parse(body);
            var root = document.RootElement;
            List<SocialAccount> accounts = [];
            foreach (var item in root.GetProperty("accounts").EnumerateArray())
                accounts.Add(new(item.GetProperty("id").GetString()!, item.GetProperty("name").GetString()!, item.GetProperty("picture").GetString()!));
            List<string> portraits = [.. root.GetProperty("portraits").EnumerateArray().Select(item => item.GetString()!)];
            return (accounts, portraits);
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException or KeyNotFoundException)
        {
            return null;
        }
    }

    static SocialSession? ReadSession(byte[] body)
    {
        try
        {
            using var document = JsonDocument.Parse(body);
            var root = document.RootElement;
            return new SocialSession(root.GetProperty("id").GetString()!, root.GetProperty("name").GetString()!, root.GetProperty("token").GetString()!);
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException or KeyNotFoundException)
        {
            return null;
        }
    }

    static string Describe(WebReply reply) => reply.Status == 0 ? reply.Error : $"{reply.Status} {reply.Error}".TrimEnd();
}
