/*
 * Turns dates into second counts from the start of 2000 and back, splits a length of time into
 * clock figures, and makes random nonces with their SHA-256 digests. Both conversions share one
 * epoch, so a stamp must come back through here to give its date.
 */
using System.Security.Cryptography;
using System.Text;

namespace Tastelune.Game.Foundation;

public static class Utils
{
    public const int SecondsPerWeek = 604800;

    const string NonceCharacters = "0123456789ABCDEFGHIJKLMNOPQRSTUVXYZabcdefghijklmnopqrstuvwxyz-._";

    static readonly DateTime Epoch = new(2000, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    /// <summary>The time stamp of this moment.</summary>
    public static double Now => ConvertToUnixTime(Clock.UtcNow);

    /// <summary>A time stamp counts seconds from the start of 2000, not of 1970. The date's kind is not looked at.</summary>
    public static double ConvertToUnixTime(DateTime time) => (time - Epoch).TotalSeconds;

    /// <summary>
    /// The result is of UTC kind, taken from the epoch.
    /// </summary>
    public static DateTime ConvertFromUnixTime(double timeStamp) => Epoch.AddSeconds(timeStamp);

    public static int GetHours(float seconds) => (int)(seconds / 3600);

    /// <summary>
    /// Whole hours are dropped first: 3725 s gives 2, beside 1 from GetHours and 5 from GetSeconds.
    /// </summary>
    public static int GetMinutes(float seconds) => (int)(seconds / 60 % 60);

    public static int GetSeconds(float seconds) => (int)(seconds % 60);

    public static string GenerateRandomString(int length) => length > 0
        ? RandomNumberGenerator.GetString(NonceCharacters, length)
        : throw new ArgumentException("Expected nonce to have positive length");

    /// <summary>
    /// Hashes the UTF-8 bytes into 64 lowercase hex digits.
    /// </summary>
    public static string GenerateSHA256NonceFromRawNonce(string rawNonce) =>
        Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(rawNonce)));
}
