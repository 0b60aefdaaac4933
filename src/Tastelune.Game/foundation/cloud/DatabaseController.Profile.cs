/*
 * Fetches the player's name, id and picture address from the social network for the save, and
 * stores the picture as a file. GetFacebookProfileImage sends two independent requests whose
 * answers go through Receive. During a sign-in they gather in pendingProfile, which Decided
 * applies once the merge has settled on a save; otherwise Apply writes them at once. The picture's
 * bytes go through SavePicture and do not wait for the merge.
 */
using System.Text.Json;

namespace Tastelune.Game.Foundation;

// The social profile: the player's name, id and picture from the social network.
public sealed partial class DatabaseController
{
    public const string PictureQuery = "/me/picture?redirect=false&width=500&height=500";
    public const string NameQuery = "me?fields=name";

    /// <summary>More than any portrait the social network hands out.</summary>
    public const int MaxPictureBytes = 4 << 20;

    /// <summary>Asks the social network for the player's name and picture; the picture goes to <see cref="Portrait.PictureFile"/>.</summary>
    public void GetFacebookProfileImage()
    {
        // EndWithoutMerge raises this counter, so an answer asked for at 3 that arrives at 4
        // belongs to an ended sign-in and is dropped.
        var round = abandoned;
        Social.API(PictureQuery, answer =>
        {
            if (round != abandoned || answer.Error is not null || answer.Cancelled || PictureUrl(answer.RawResult) is not { } url)
                return;
            Receive(new SocialProfile(Url: url));
            Social.FetchPicture(url, MaxPictureBytes, SavePicture);
        });
        Social.API(NameQuery, answer =>
        {
            if (round == abandoned && answer.Error is null && !answer.Cancelled && NameAndId(answer.RawResult) is { } profile)
                Receive(profile);
        });
    }

    void Receive(SocialProfile answer)
    {
        // Until the merge has decided, the answer waits: it belongs on whichever save goes on.
        if (signingIn)
        {
            // The two answers can come in either order, so the later one is laid over the held one
            // instead of replacing it.
            pendingProfile = pendingProfile is { } held ? held.With(answer) : answer;
            return;
        }
        if (!Data.IsLoaded)
            return;
        Apply(answer);
        Data.SaveData(false);
    }

    /// <summary>
    /// A null field leaves the saved value alone, since each answer carries only part of the
    /// profile.
    /// </summary>
    static void Apply(SocialProfile profile)
    {
        var own = Data.gameData.profileDatas;
        if (profile.Name is { } name)
            own.FullName = name;
        if (profile.Id is { } id)
            own.FBUserID = id;
        if (profile.Url is { } url)
            own.AvatarUrl = url;
    }

    static void SavePicture(byte[]? bytes)
    {
        if (bytes is null)
            return;
        // Decoding and encoding again, off the main thread, means only bytes that decode as an
        // image reach the file; otherwise the old picture stays.
        MainThread.When(Task.Run(() => Png.Decode(bytes) is { } bitmap ? Png.Encode(bitmap) : null), png =>
        {
            if (png is null)
                return;
            Storage.Write(Portrait.PictureFile, png);
            // Portraits already showing the old picture take the new one.
            Portrait.PictureSaved();
        });
    }

    static string? PictureUrl(string json) => Read(json, root =>
        root.TryGetProperty("data", out var inner) && inner.ValueKind == JsonValueKind.Object
        && inner.TryGetProperty("url", out var url) && url.ValueKind == JsonValueKind.String ? url.GetString() : null);

    static SocialProfile? NameAndId(string json) => Read(json, root =>
        root.TryGetProperty("name", out var name) && name.ValueKind == JsonValueKind.String
        && root.TryGetProperty("id", out var id) && id.ValueKind == JsonValueKind.String
            ? new SocialProfile(name.GetString(), id.GetString())
            : null);

    static T? Read<T>(string json, Func<JsonElement, T?> pick) where T : class
    {
        try
        {
            // The elements are readable only until the document is disposed, so pick has to take
            // its strings out before returning.
            using var document = JsonDocument.Parse(json);
            return document.RootElement.ValueKind == JsonValueKind.Object ? pick(document.RootElement) : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    sealed record SocialProfile(string? Name = null, string? Id = null, string? Url = null)
    {
        /// <summary>
        /// A held name and id followed by an answer with only a Url gives a profile with all three.
        /// </summary>
        public SocialProfile With(SocialProfile later) => new(later.Name ?? Name, later.Id ?? Id, later.Url ?? Url);
    }
}
