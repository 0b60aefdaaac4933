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

    static TimeSpan Timeout => WebLimits.Social;

    public bool IsInitialized { get; private set; }

    public SocialSession? Session => kept.Social;

    /// <summary>Why a sign-in ends at once where the game lent no screens to show the sheet on.</summary>
    public const string NoScreens = "There is nowhere to show the sign-in sheet.";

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
            if (Platform.Instance.SocialScreens == SocialScreens.None)
            {
                Finish(done, new SocialLoginResult(null, Error: NoScreens));
                return;
            }
            var (accounts, portraits) = (listed.Item1, listed.Item2);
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
            done(reply.IsSuccess && reply.Text is { } text ? new GraphResult(text) : GraphResult.Failed($"The graph did not answer: {Describe(reply)}"));
        });
    }

    public void AppRequest(string message, Action<bool> done)
    {
        if (kept.Social is null || Platform.Instance.SocialScreens == SocialScreens.None)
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
        web.Send(WebRequest.Get(url, timeout: Timeout) with { MaxBytes = Math.Min(maxBytes, WebLimits.PictureBytes) },
            reply => done(reply.IsSuccess ? reply.Body : null));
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

    internal static Tuple<IReadOnlyList<SocialAccount>, IReadOnlyList<string>>? ReadAccounts(byte[] body) => ReplyJson.Read(body, root =>
    {
        List<SocialAccount> accounts = [.. root.List("accounts").Select(item => new SocialAccount(item.Text("id"), item.Text("name"), item.Text("picture")))];
        List<string> portraits = [.. root.List("portraits").Select(item => item.Text())];
        return Tuple.Create<IReadOnlyList<SocialAccount>, IReadOnlyList<string>>(accounts, portraits);
    });

    static SocialSession? ReadSession(byte[] body) =>
        ReplyJson.Read(body, root => root.Text("id") is { Length: > 0 } id && root.Text("token") is { Length: > 0 } token
            ? new SocialSession(id, root.Text("name"), token)
            : null);

    static string Describe(WebReply reply) => reply.Status == 0 ? reply.Error : $"{reply.Status} {reply.Error}".TrimEnd();
}
