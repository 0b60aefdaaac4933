namespace Tastelune.Game.Online;

/// <summary>A friend who has been away: a wave asks them back.</summary>
public sealed class FriendWaveItemController : FriendItem
{
    public required Node avatarTransform { get; init; }

    public override void Init(ProfileData frData, int order, FireStoreColection action, Node parent) =>
        Place(frData, parent, avatarTransform);

    public override void SendRequest()
    {
        Node.SetActive(false);
        Cloud.WavingFriend(Id);
        Data.gameData.WavedFriendList.Add(Id);
        Data.SaveData(false);
        APIController.Instance.LogEventFBFriendAction("wave_friend", 0);
    }

    // Nothing greys a wave: the row goes once it is used.
    public override void SetRequestBtnActive(bool state) { }
}
