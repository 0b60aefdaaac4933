using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tastelune.Services;

/// <summary>
/// The open sessions of the social network and the cloud, kept across runs in a file of their own in the data folder
/// that only the user may read. It is read when first needed, rewritten on every change and removed when both sessions
/// have ended. Nothing of it goes into the settings, the save or the log.
/// </summary>
public sealed class KeptSessions
{
    public const string FileName = "sessions.json";

    /// <summary>The cloud's session: the player's cloud id and the token the cloud takes.</summary>
    public sealed record CloudSession(string CloudId, string Token);

    sealed record Stored(SocialSession? Social, CloudSession? Cloud);

    static readonly JsonSerializerOptions Format = new(JsonSerializerDefaults.Web) { DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull };

    bool isRead;
    SocialSession? social;
    CloudSession? cloud;

    public SocialSession? Social
    {
        get
        {
            Read();
            return social;
        }
        set
        {
            Read();
            social = value;
            Write();
        }
    }

    public CloudSession? Cloud
    {
        get
        {
            Read();
            return cloud;
        }
        set
        {
            Read();
            cloud = value;
            Write();
        }
    }

    void Read()
    {
        if (isRead)
            return;
        isRead = true;
        try
        {
            if (Storage.ReadText(FileName) is not { } text)
                return;
            var stored = JsonSerializer.Deserialize<Stored>(text, Format);
            social = stored?.Social is { UserId.Length: > 0, AccessToken.Length: > 0 } kept ? kept with { Name = kept.Name ?? "" } : null;
            cloud = stored?.Cloud is { CloudId.Length: > 0, Token.Length: > 0 } keptCloud ? keptCloud : null;
        }
        catch (Exception exception) when (exception is JsonException or IOException or UnauthorizedAccessException)
        {
            // A damaged file holds no session: the player signs in again.
            Log.Info($"The kept sessions could not be read ({exception.GetType().Name}); signed out");
        }
    }

    void Write()
    {
        if (social is null && cloud is null)
            Storage.Delete(FileName);
        else
            Storage.WritePrivate(FileName, Encoding.UTF8.GetBytes(JsonSerializer.Serialize(new Stored(social, cloud), Format)));
    }
}
