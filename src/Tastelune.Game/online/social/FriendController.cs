namespace Tastelune.Game.Online;

/// <summary>One tab of the friends popup: a scrolling list of rows made from one template.</summary>
public abstract class FriendController : Component
{
    public required Func<FriendItem> friendItemTemplate { get; init; }
    public required ScrollView scrollPanel { get; init; }

    /// <summary>Builds the tab from the popup's list, on its first opening.</summary>
    public abstract void Init(List<ProfileData> friendDataList);

    public FriendItem SpawnFriend(ProfileData frData, int order, FireStoreColection action)
    {
        var row = friendItemTemplate();
        row.Init(frData, order, action, scrollPanel.Content);
        return row;
    }
}

/// <summary>One row of a tab: a friend's name, figure, avatar and one button.</summary>
public abstract class FriendItem : Component
{
    public required Label nameText { get; init; }
    public required Label progressText { get; init; }
    public required Func<AvatarImageController> avatarTemplate { get; init; }
    public required Button requestBtn { get; init; }

    /// <summary>The friend's social id.</summary>
    public string Id { get; set; } = "";

    public bool IsBot { get; set; }

    protected static DataController Data => DataController.Instance;
    protected static FirebaseServiceController Cloud => FirebaseServiceController.Instance;

    public abstract void Init(ProfileData frData, int order, FireStoreColection action, Node parent);

    public abstract void SendRequest();

    public abstract void SetRequestBtnActive(bool state);

    /// <summary>Puts the row in its list, with its name as the friend spells it and its avatar under <paramref name="place"/>.</summary>
    protected void Place(ProfileData frData, Node parent, Node place)
    {
        parent.Add(Node);
        Node.Name = $"Friend{frData.FBUserID}";
        nameText.Text = frData.FullName;
        Id = frData.FBUserID;
        place.Add(avatarTemplate()).Init(frData);
    }

    protected static void ShowMedal(Image medal, int order, string id)
    {
        medal.SetActive(order is >= 1 and <= 3 && id != FirebaseServiceController.BotId);
        if (medal.Node.Active)
            medal.Picture = FriendViews.MedalOf(order);
    }
}
