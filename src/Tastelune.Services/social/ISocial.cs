namespace Tastelune.Services;

/// <summary>An account at the social network, as its sign-in sheet lists it.</summary>
/// <param name="PictureUrl">Where its picture is, at the social network's own host.</param>
public sealed record SocialAccount(string Id, string Name, string PictureUrl);

/// <summary>An open session at the social network: who is signed in, and the token its services take.</summary>
public sealed record SocialSession(string UserId, string Name, string AccessToken);

/// <summary>
/// The social network's own sign-in sheet, which the game draws for it: the accounts there are, the portraits a new one
/// may wear, and one answer that ends it.
/// </summary>
public sealed record SignInSheet(IReadOnlyList<SocialAccount> Accounts, IReadOnlyList<string> Portraits, Action<SignInChoice> Answer);

/// <summary>What the player did with the sign-in sheet.</summary>
public abstract record SignInChoice
{
    private SignInChoice() { }

    public sealed record Existing(SocialAccount Account) : SignInChoice;

    /// <param name="Name">Plain text of 1 to 24 characters.</param>
    /// <param name="Portrait">One of <see cref="SignInSheet.Portraits"/>.</param>
    public sealed record New(string Name, string Portrait) : SignInChoice;

    public sealed record Cancel : SignInChoice;
}

/// <summary>The social network's dialog that sends its members an invitation: the message, and whether it was sent.</summary>
public sealed record AppRequestDialog(string Message, Action<bool> Answer);

/// <summary>How a sign-in ended. Signed in exactly when <see cref="Session"/> is set.</summary>
public sealed record SocialLoginResult(SocialSession? Session, bool Cancelled = false, string? Error = null)
{
    public bool IsLoggedIn => Session is not null;
}

/// <summary>An answer of the social graph: its JSON as it came, or why there is none.</summary>
public sealed record GraphResult(string RawResult, string? Error = null, bool Cancelled = false)
{
    public static GraphResult Failed(string error) => new("", error);
}

/// <summary>The screens that a social network shows on top of the game. The game lends them.</summary>
public sealed record SocialScreens(Action<SignInSheet> SignIn, Action<AppRequestDialog> Request)
{
    public static SocialScreens None { get; } = new(_ => { }, _ => { });
}

/// <summary>
/// The social network: sign-in through its sheet, its graph and its invitations. A session lasts across runs until
/// <see cref="LogOut"/>. Every answer comes in a later frame, on the main thread.
/// </summary>
public interface ISocial
{
    bool IsInitialized { get; }

    /// <summary>Picks up a session kept from an earlier run.</summary>
    void Init(Action done);

    void ActivateApp();

    /// <summary>Null while nobody is signed in.</summary>
    SocialSession? Session { get; }

    bool IsLoggedIn => Session is not null;

    /// <summary>False while the network's own screens cover the game, true again when they are gone.</summary>
    event Action<bool>? GameShown;

    /// <summary>The network refused the kept session: it has ended, and <see cref="Session"/> is null.</summary>
    event Action? SessionRefused;

    /// <summary>Shows the sign-in sheet where the network has one; without one it answers "not signed in" at once.</summary>
    void LogInWithReadPermissions(IReadOnlyList<string> permissions, Action<SocialLoginResult> done);

    /// <summary>Ends the session here and at the network, and forgets it.</summary>
    void LogOut();

    /// <summary>A GET on the graph, such as "me?fields=name" or "/me/friends?fields=id,name": the JSON it answers.</summary>
    void API(string query, Action<GraphResult> done);

    /// <summary>Shows the invitation dialog with the message; true when the player sent it.</summary>
    void AppRequest(string message, Action<bool> done);

    /// <summary>
    /// The picture at an address of the network's own, at most <paramref name="maxBytes"/>; null for any other address,
    /// any failure and anything larger.
    /// </summary>
    void FetchPicture(string url, int maxBytes, Action<byte[]?> done);
}
