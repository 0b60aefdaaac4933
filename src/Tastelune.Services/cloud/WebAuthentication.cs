using System.Text.Json;

namespace Tastelune.Services;

/// <summary>
/// Sign-in to the cloud at the maker's server, with the social network's session. The cloud's session is kept across
/// runs with the social one; a request that the cloud refuses for it ends it. There is no Apple here: that sign-in fails
/// at once.
/// </summary>
public sealed class WebAuthentication(IWeb web, string host, KeptSessions kept) : IAuthentication
{
    public const string NoApple = "Sign in with Apple is not offered here.";

    internal static TimeSpan Timeout => WebLimits.Cloud;

    public string? UserId => kept.Cloud?.CloudId;

    /// <summary>The token the cloud's databases take; null while nobody is signed in.</summary>
    internal KeptSessions.CloudSession? Session => kept.Cloud;

    public event Action? SessionRefused;

    public void SignInWithSocial(string accessToken, Action<AuthResult> done) =>
        web.Send(WebRequest.PostJson(host + "/api/sign-in", JsonSerializer.Serialize(new { accessToken }), timeout: Timeout), reply =>
        {
            if (!reply.IsSuccess || Read(reply.Body) is not { } session)
            {
                done(AuthResult.Failed($"The cloud sign-in failed: {WebCloud.Describe(reply)}"));
                return;
            }
            if (kept.Cloud is { } earlier && earlier.Token != session.Token)
                web.Send(new WebRequest("DELETE", host + "/api/sessions", Bearer: earlier.Token, Timeout: Timeout), _ => { });
            kept.Cloud = session;
            done(new AuthResult(session.CloudId));
        });

    public void SignInWithApple(string identityToken, string rawNonce, string authorizationCode, Action<AuthResult> done) =>
        Delay.NextFrame(() => done(AuthResult.Failed(NoApple)));

    public void SignOut()
    {
        if (kept.Cloud is not { } session)
            return;
        kept.Cloud = null;
        web.Send(new WebRequest("DELETE", host + "/api/sessions", Bearer: session.Token, Timeout: Timeout), _ => { });
    }

    /// <summary>Ends the session when the cloud refused it, unless another has replaced it meanwhile.</summary>
    internal void Check(WebReply reply, KeptSessions.CloudSession session)
    {
        if (reply.Status != 401 || kept.Cloud != session)
            return;
        kept.Cloud = null;
        Log.Info("The cloud refused the kept session; signed out");
        SessionRefused?.Invoke();
    }

    static KeptSessions.CloudSession? Read(byte[] body) => ReplyJson.Read(body, root =>
        root.Text("cloudId") is { Length: > 0 } id && root.Text("token") is { Length: > 0 } token ? new KeptSessions.CloudSession(id, token) : null);
}
