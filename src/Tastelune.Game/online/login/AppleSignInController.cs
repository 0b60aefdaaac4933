using System.Security.Cryptography;
using System.Text;

namespace Tastelune.Game.Online;

/// <summary>An authorisation from Apple: who, and the two byte strings the cloud checks it with.</summary>
public sealed record AppleIdCredential(string User, byte[] IdentityToken, byte[] AuthorizationCode);

/// <summary>Why an Apple authorisation did not come through.</summary>
public enum AppleSignInErrorCode
{
    Unknown,
    Canceled,
    InvalidResponse,
    NotHandled,
    Failed,
    NotInteractive,
}

/// <summary>An Apple authorisation that did not come through: its code, and the platform's text for it.</summary>
public sealed record AppleSignInError(AppleSignInErrorCode Code, string Text);

/// <summary>The platform's Apple sign-in, where there is one. No desktop has it.</summary>
public interface IAppleAuthManager
{
    /// <summary>Asks with the full name and e-mail scopes; the answer is the credential, or the error.</summary>
    void LoginWithAppleId(string nonceHash, Action<AppleIdCredential?, AppleSignInError?> done);

    /// <summary>Asks silently, with an earlier authorisation.</summary>
    void QuickLogin(string nonceHash, Action<AppleIdCredential?, AppleSignInError?> done);

    /// <summary>Hands over the answers that came in since the last frame.</summary>
    void Update();
}

/// <summary>
/// Sign-in with Apple and the hand-over of its credential to the cloud. Built whole, but asleep here: without the
/// platform's manager each sign-in ends at once along its failure path, and the local save goes on.
/// </summary>
public sealed class AppleSignInController : Component
{
    public const string AppleUserIdKey = "AppleUserId";
    public const string NonceCharacters = "0123456789ABCDEFGHIJKLMNOPQRSTUVXYZabcdefghijklmnopqrstuvwxyz-._";
    public const int NonceLength = 32;

    /// <summary>Null where the platform has no Apple sign-in.</summary>
    public IAppleAuthManager? _appleAuthManager { get; set; }

    static DatabaseController Cloud => DatabaseController.Instance;

    /// <summary>A nonce of <paramref name="length"/> characters of <see cref="NonceCharacters"/>, from a cryptographic source.</summary>
    public static string GenerateRandomString(int length)
    {
        if (length <= 0)
            throw new ArgumentOutOfRangeException(nameof(length), "Expected nonce to have positive length");
        var result = new StringBuilder(length);
        Span<byte> draws = stackalloc byte[16];
        while (result.Length < length)
        {
            RandomNumberGenerator.Fill(draws);
            foreach (var value in draws)
            {
                // Values past the alphabet are dropped, so every character is equally likely.
                if (result.Length < length && value < NonceCharacters.Length)
                    result.Append(NonceCharacters[value]);
            }
        }
        return result.ToString();
    }

    /// <summary>The SHA-256 of the nonce's UTF-8 bytes, in lower-case hexadecimal.</summary>
    public static string GenerateSHA256NonceFromRawNonce(string rawNonce) => Utils.GenerateSHA256NonceFromRawNonce(rawNonce);

    public static IAuthentication GetAthInstanceApple() => Platform.Instance.Cloud.Authentication;

    public void PerformLoginWithAppleIdAndFirebase(Action<string> firebaseAuthCallback)
    {
        var rawNonce = GenerateRandomString(NonceLength);
        if (_appleAuthManager is null)
        {
            Failed();
            return;
        }
        _appleAuthManager.LoginWithAppleId(GenerateSHA256NonceFromRawNonce(rawNonce), (credential, error) =>
        {
            if (credential is null)
            {
                // An answer with neither a credential nor an error is a failure too: nothing else would end the sign-in.
                Failed();
                return;
            }
            Settings.SetString(AppleUserIdKey, credential.User);
            PerformFirebaseAuthentication(credential, rawNonce, firebaseAuthCallback);
        });
    }

    public void AttemptQuickLogin(Action<string> firebaseAuthCallback)
    {
        var rawNonce = GenerateRandomString(NonceLength);
        if (_appleAuthManager is null)
        {
            Failed();
            return;
        }
        _appleAuthManager.QuickLogin(GenerateSHA256NonceFromRawNonce(rawNonce), (credential, error) =>
        {
            if (credential is not null)
            {
                PerformFirebaseAuthentication(credential, rawNonce, firebaseAuthCallback);
                return;
            }
            if (error is not null)
                Log.Warning($"Quick Login Failed {error.Code} {error.Text}");
            Failed();
        });
    }

    public void PerformFirebaseAuthentication(AppleIdCredential credential, string rawNonce, Action<string> firebaseAuthCallback)
    {
        Cloud.SpawnLoading();
        var (identityToken, authorizationCode) = (Encoding.UTF8.GetString(credential.IdentityToken), Encoding.UTF8.GetString(credential.AuthorizationCode));
        GetAthInstanceApple().SignInWithApple(identityToken, rawNonce, authorizationCode, result =>
        {
            if (result.IsSuccess)
            {
                firebaseAuthCallback(result.UserId!);
                return;
            }
            Log.Info(result.Cancelled ? "Firebase auth was canceled" : "Firebase auth was failed");
            Failed();
        });
    }

    protected override void Update() => _appleAuthManager?.Update();

    static void Failed() => Cloud.AppleSignInFailed();
}
