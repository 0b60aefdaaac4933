using System.Text.Json;

namespace Tastelune.Game.Online;

/// <summary>
/// The player's friends in three tabs, ranked by keys: the list, where each may be asked for an energy; the gifts they
/// sent; and those away long enough to be waved at. The player's own entry ranks among them, and the bot comes last.
/// </summary>
public sealed class FbFriendsController : UIView
{
    public const string FriendsQuery = "/me/friends?fields=id,name,picture.width(128).height(128)";

    /// <summary>The text keys of the invitation, which goes out in the inviting player's language.</summary>
    public const string InviteMessage = "invite_message", ShareText = "invite_share";

    /// <summary>The messenger app of the social network, where the system's share sheet has one.</summary>
    public const string MessengerApp = "social-messenger";

    public required Node loginBtn { get; init; }

    /// <summary>The tabs and their buttons, which only a signed-in player has use for.</summary>
    public required Node signedInParts { get; init; }
    public required FriendListPanelController friendListPanel { get; init; }
    public required FriendGiftPanelController friendGiftPanel { get; init; }
    public required FriendWavePanelController friendWavePanel { get; init; }

    /// <summary>The faces of the three tabs, in their order.</summary>
    public required Image[] tabFaces { get; init; }

    /// <summary>The gift tab's badge.</summary>
    public required Node notifyGo { get; init; }

    /// <summary>The profiles that every tab shows, in their order.</summary>
    public List<ProfileData> fbUserList { get; } = [];

    public ProfileData botData { get; } = new(100, 100, 100, 100, 100, avatarID: 1, borderID: 1, keyGranted: 395, 0, "Verizo Roze", "", "");

    /// <summary>Whether the list has been put together, from the network's answer or without one.</summary>
    public bool IsReady { get; private set; }

    protected override float RemovalSeconds => 0.3f;

    protected override bool HidesMenuBars => true;

    /// <summary>Whether the back key is still off for the loading of the list.</summary>
    bool holdsBack;

    static DataController Data => DataController.Instance;

    public static string InviteLink => $"{Platform.Instance.Hosts.Social}/invitefriend";

    public void OnClickFriendListTab()
    {
        SetActiveTab(1);
        friendListPanel.Init(fbUserList);
    }

    public void OnClickGiftTab()
    {
        SetActiveTab(2);
        TurnGiftNotifyOff();
        friendGiftPanel.Init(fbUserList);
    }

    public void OnClickWaveTab()
    {
        SetActiveTab(3);
        friendWavePanel.Init(fbUserList);
    }

    public void SetActiveTab(int index)
    {
        friendListPanel.SetActive(index == 1);
        friendGiftPanel.SetActive(index == 2);
        friendWavePanel.SetActive(index == 3);
        for (var tab = 0; tab < tabFaces.Length; tab++)
            tabFaces[tab].Picture = tab + 1 == index ? "ui/button-teal" : "ui/button-grey";
    }

    public void DisplayFrGiftNotify() => notifyGo.SetActive(true);

    public void TurnGiftNotifyOff() => notifyGo.SetActive(false);

    public void SetOnClosedCallBack(Action? callback) => WhenClosed(callback);

    public void InviteFriend()
    {
        APIController.Instance.LogEventFBFriendAction("invite_friend", 0);
        var share = Platform.Instance.Device.ShareSheet;
        if (share.CanShareTo(MessengerApp))
            share.Share(MessengerApp, Loc.Get(ShareText), InviteLink);
        else
            Platform.Instance.Social.AppRequest(Loc.Get(InviteMessage), sent => Log.Info($"Invitation sent: {sent}"));
    }

    public void OnClickLogin()
    {
        if (Platform.Instance.Device.IsOnline)
            DatabaseController.Instance.LoginWithFaceBook();
    }

    public override void OnHide() => Close();

    protected override void Start()
    {
        Open();
        var signedIn = Portrait.IsSignedIn;
        loginBtn.SetActive(!signedIn);
        signedInParts.SetActive(signedIn);
        if (!signedIn)
            return;
        DatabaseController.Instance.SpawnLoading();
        holdsBack = true;
        botData.FBUserID = FirebaseServiceController.BotId;
        Platform.Instance.Social.API(FriendsQuery, HandleData);
    }

    public void HandleData(GraphResult result)
    {
        if (IsDestroyed)
        {
            ReleaseBack();
            return;
        }
        var friends = result.Error is null && !result.Cancelled ? FriendsIn(result.RawResult) : null;
        if (friends is null)
        {
            UIController.Instance.ShowNotiFy(NotifyType.NoInternet);
            ReleaseBack();
        }
        Run(BuildList(friends ?? []));
    }

    /// <summary>The graph's first page of friends, id, name and picture address; null for an answer that is not one.</summary>
    public static List<(string Id, string Name, string Picture)>? FriendsIn(string json)
    {
        try
        {
            using var document = JsonDocument.Parse(json);
            if (document.RootElement.ValueKind != JsonValueKind.Object
                || !document.RootElement.TryGetProperty("data", out var data) || data.ValueKind != JsonValueKind.Array)
                return null;
            return
            [
                .. from entry in data.EnumerateArray()
                   where entry.ValueKind == JsonValueKind.Object
                         && entry.TryGetProperty("id", out var id) && id.ValueKind == JsonValueKind.String
                   select (entry.GetProperty("id").GetString()!, TextOf(entry, "name"), PictureOf(entry)),
            ];
        }
        catch (JsonException)
        {
            return null;
        }

        static string TextOf(JsonElement entry, string key) =>
            entry.TryGetProperty(key, out var value) && value.ValueKind == JsonValueKind.String ? value.GetString()! : "";

        static string PictureOf(JsonElement entry) =>
            entry.TryGetProperty("picture", out var picture) && picture.ValueKind == JsonValueKind.Object
            && picture.TryGetProperty("data", out var data) && data.ValueKind == JsonValueKind.Object
            && data.TryGetProperty("url", out var url) && url.ValueKind == JsonValueKind.String
                ? url.GetString()!
                : "";
    }

    // Each friend's profile in turn, then the ranking, then the first tab.
    IEnumerator<Wait> BuildList(List<(string Id, string Name, string Picture)> friends)
    {
        var ownId = Data.gameData.profileDatas.FBUserID;
        List<ProfileData> found = [];
        foreach (var (id, name, picture) in friends.Where(friend => friend.Id != ownId && friend.Id != FirebaseServiceController.BotId))
        {
            ProfileData? profile = null;
            var read = false;
            FirebaseServiceController.Instance.GetFriendProfileData(id, (answer, fromDocument) => (profile, read) = (answer, fromDocument));
            yield return Wait.Until(() => profile is not null);
            // The network's picture stands in only for a profile that was read and names none of its own.
            if (read && profile!.AvatarUrl.Length == 0)
                profile.AvatarUrl = picture;
            // A friend whose document did not come still has the name the network knows them by, rather than a blank row.
            if (!read)
                profile!.FullName = name;
            profile!.FBUserID = id;
            found.Add(profile);
        }
        found.Add(Data.gameData.profileDatas);
        fbUserList.AddRange(found.OrderByDescending(profile => profile.KeyGranted));
        fbUserList.Add(botData);
        IsReady = true;
        OnClickFriendListTab();
        ReleaseBack();
    }

    // Closed before the list was built: the list will not be, and the back key must not stay off for it.
    protected override void OnDisable()
    {
        if (!IsReady)
            ReleaseBack();
    }

    void ReleaseBack()
    {
        if (!holdsBack)
            return;
        holdsBack = false;
        if (UIController.Current is not null)
            DatabaseController.Current?.DespawnLoadingOverlay();
    }
}
