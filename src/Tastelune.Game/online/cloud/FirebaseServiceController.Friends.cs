using System.Globalization;
using System.Text.Json;

namespace Tastelune.Game.Online;

// What friends see of a player who signed in socially, and what they send each other. Every path starts from the own
// social id of the moment. Writes are sent and forgotten; reads answer on the main thread, and a failed one answers as an
// empty one would, so that no screen waits on it.
public sealed partial class FirebaseServiceController
{
    public const string UserCollection = "User";
    public const string BotId = "9999";

    /// <summary>How long the friends list waits for one friend's profile before it shows the empty one.</summary>
    public const float ProfileReadSeconds = 3;

    static string OwnId => DataController.Instance.gameData.profileDatas.FBUserID;

    /// <summary>Stamps the profile's last active time and shares it with friends.</summary>
    public void PushProfileData()
    {
        var profile = DataController.Instance.gameData.profileDatas;
        profile.LastActiveTime = (float)Utils.Now;
        Write(DocumentOf(OwnId), Json.Write(profile));
    }

    /// <summary>Shares the win rate of a completed certificate.</summary>
    public void PushCertificateData(string chapter, int winRate) =>
        Write(DocumentOf(OwnId, FireStoreColection.Certificate, chapter), Body("Winrate", winRate));

    /// <summary>Asks a friend for one energy, and notes when.</summary>
    public void SendFriendRequest(string friendID)
    {
        Write(DocumentOf(OwnId, FireStoreColection.Request, friendID), Body("Time", Utils.Now));
        Write(DocumentOf(friendID, FireStoreColection.Help, OwnId), "{}");
    }

    /// <summary>Sends a friend one energy, which also answers the friend's ask.</summary>
    public void SendEnergyToFriend(string friendID)
    {
        Write(DocumentOf(friendID, FireStoreColection.GiveEnergy, OwnId), Body("Value", 1));
        Remove(DocumentOf(friendID, FireStoreColection.Request, OwnId));
        Remove(DocumentOf(OwnId, FireStoreColection.Help, friendID));
    }

    /// <summary>Answers a friend's wave with rubies.</summary>
    public void SendRubyToFriend(string friendID)
    {
        Write(DocumentOf(friendID, FireStoreColection.GiveRuby, OwnId), Body("Value", 1));
        Remove(DocumentOf(OwnId, FireStoreColection.Wave, friendID));
    }

    /// <summary>The bot has no document: its gift lands among the player's own.</summary>
    public void BotSendEnergy(string botID) => Write(DocumentOf(OwnId, FireStoreColection.GiveEnergy, botID), "{}");

    /// <summary>Waves at a friend, unless somebody's wave already waits there.</summary>
    public void WavingFriend(string friendId)
    {
        if (Documents is not { } database || CollectionOf(friendId, FireStoreColection.Wave) is not { } waves
            || DocumentOf(friendId, FireStoreColection.Wave, OwnId) is not { } mine)
            return;
        database.List(waves, read =>
        {
            if (!read.IsFaulted && read.Documents.Count == 0)
                database.Set(mine, Body("Value", 1));
        });
    }

    public void DeleteFriendInAction(string ActionStr, string friendID) => Remove(DocumentOf(OwnId, ActionStr, friendID));

    /// <summary>The ids in a player's collection, in the order they were written; none when the read fails.</summary>
    public void GetFrListWithAction(string Id, string ActionStr, Action<List<string>> done) =>
        List(CollectionOf(Id, ActionStr), documents => done([.. documents.Select(document => document.Id)]));

    /// <summary>When the player last asked this friend; 0 when never, since the friend helped, or when the read fails.</summary>
    public void GetRequestTime(string friendID, Action<double> done) =>
        Read(DocumentOf(OwnId, FireStoreColection.Request, friendID), json => done(json is null ? 0 : NumberAt(json, "Time") ?? 0));

    /// <summary>A friend's certificates, restaurant id and win rate, in the order they were first written.</summary>
    public void GetCertiInfo(string friendId, Action<List<(string Id, double? Winrate)>> done) =>
        List(CollectionOf(friendId, FireStoreColection.Certificate),
            documents => done([.. documents.Select(document => (document.Id, NumberAt(document.Json, "Winrate")))]));

    /// <summary>
    /// A friend's profile, or the empty one when there is no document, the read fails, or it takes longer than
    /// <see cref="ProfileReadSeconds"/>; an answer after that is dropped.
    /// </summary>
    public void GetFriendProfileData(string friendId, Action<ProfileData> done) => GetFriendProfileData(friendId, (profile, _) => done(profile));

    /// <summary>As above, also telling whether the profile came from the friend's document, in time.</summary>
    public void GetFriendProfileData(string friendId, Action<ProfileData, bool> done)
    {
        var answered = false;
        Routine? timer = null;
        timer = Delay.Real(ProfileReadSeconds, () => Answer(new ProfileData(), read: false));
        Read(DocumentOf(friendId), json => Answer(json is null ? new ProfileData() : FriendProfiles.Read(json), read: json is not null));

        void Answer(ProfileData profile, bool read)
        {
            if (answered)
                return;
            answered = true;
            timer?.Stop();
            done(profile, read);
        }
    }

    /// <summary>One figure of a friend's profile; 0 when it has none. Nothing asks for it yet.</summary>
    public void GetFriendProfileFieldValue(string friendID, string Field, Action<double> done) =>
        Read(DocumentOf(friendID), json => done(json is null ? 0 : NumberAt(json, Field) ?? 0));

    IDocumentDatabase? Documents => firestoreDB;

    /// <summary>Null for an id that could lead a path astray: ids come from other players and from the network.</summary>
    static string? DocumentOf(string id, params string[] below) =>
        new[] { id }.Concat(below).All(IsPlainId) ? string.Join('/', [UserCollection, id, .. below]) : null;

    static string? DocumentOf(string id, FireStoreColection collection, string child) => DocumentOf(id, collection.ToString(), child);

    static string? CollectionOf(string id, FireStoreColection collection) => CollectionOf(id, collection.ToString());

    static string? CollectionOf(string id, string collection) => DocumentOf(id, collection);

    static bool IsPlainId(string id) => id.Length is > 0 and <= 128 && !id.Contains('/') && id is not ("." or "..");

    static string Body(string key, double value) => $"{{\"{key}\":{value.ToString("R", CultureInfo.InvariantCulture)}}}";

    void Write(string? path, string json)
    {
        if (path is not null)
            Documents?.Set(path, json);
    }

    void Remove(string? path)
    {
        if (path is not null)
            Documents?.Delete(path);
    }

    /// <summary>Answers the document's JSON, or null when it does not exist or cannot be read.</summary>
    void Read(string? path, Action<string?> done)
    {
        if (path is null || Documents is not { } database)
        {
            Delay.NextFrame(() => done(null));
            return;
        }
        database.Get(path, read =>
        {
            if (read.IsFaulted)
                Log.Info($"Could not read {path}: {read.Error}");
            done(read.Exists && !read.IsFaulted ? read.Json : null);
        });
    }

    void List(string? path, Action<IReadOnlyList<CloudDocument>> done)
    {
        if (path is null || Documents is not { } database)
        {
            Delay.NextFrame(() => done([]));
            return;
        }
        database.List(path, read =>
        {
            if (read.IsFaulted)
                Log.Info($"Could not list {path}: {read.Error}");
            done(read.IsFaulted ? [] : read.Documents);
        });
    }

    /// <summary>A number, or a text that holds one, under a key of a JSON object; null for anything else.</summary>
    static double? NumberAt(string json, string key)
    {
        try
        {
            using var document = JsonDocument.Parse(json);
            return document.RootElement.ValueKind == JsonValueKind.Object && document.RootElement.TryGetProperty(key, out var value)
                ? FriendProfiles.NumberOf(value)
                : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
