/*
 * Shows one friend in the ranking, sends that friend a request for energy and opens the friend's
 * profile. The list panel spawns the row, then sets IsBot and decides whether the request button
 * may be used; its ask-all button calls SendRequest on the rows it kept.
 */
using System.Globalization;

namespace Tastelune.Game.Online;

/// <summary>A friend in the ranking: rank, keys, an ask for an energy and the way to the friend's profile.</summary>
public sealed class FriendListItemController : FriendItem
{
    public required Func<FriendProfileController> frProfileTemplate { get; init; }
    public required Node avatarTransform { get; init; }
    public required Image medal { get; init; }
    public required Button profileBtn { get; init; }

    /// <summary>
    /// Kept for the profile popup, which is filled from it on a click; starts as a blank profile
    /// rather than null.
    /// </summary>
    public ProfileData profileData { get; private set; } = new();

    public override void Init(ProfileData frData, int order, FireStoreColection action, Node parent)
    {
        profileData = frData;
        Place(frData, parent, avatarTransform);
        if (frData.FBUserID == Data.gameData.profileDatas.FBUserID)
            requestBtn.Interactable = false;
        progressText.SetNumber((int)Math.Clamp(frData.KeyGranted, int.MinValue, int.MaxValue));
        ShowMedal(medal, order, Id);
    }

    public override void SendRequest()
    {
        if (!APIController.Instance.CanConnetInternet())
            return;
        if (IsBot)
        {
            // Written in the invariant culture because BotRequestTime parses it back that way to
            // tell whether the bot may be asked again.
            Settings.SetString(FriendListPanelController.BotTimeKey, Utils.Now.ToString("R", CultureInfo.InvariantCulture));
            Cloud.BotSendEnergy(Id);
        }
        else
        {
            Cloud.SendFriendRequest(Id);
            APIController.Instance.LogEventFBFriendAction("send_energy_a_friend", 0);
        }
        // Prevents a second ask from this row; an offline attempt returns earlier and leaves the
        // button usable.
        requestBtn.Interactable = false;
    }

    public override void SetRequestBtnActive(bool state) => requestBtn.Interactable = state;

    /// <summary>
    /// Hides the button altogether, which the panel does on the player's own row, where
    /// SetRequestBtnActive would merely disable it.
    /// </summary>
    public void InactiveRequestBtn() => requestBtn.SetActive(false);

    public void InactiveProfileBtn() => profileBtn.SetActive(false);

    public void OnClickShowProfile()
    {
        var profile = MainMenuController.Instance.Place(frProfileTemplate());
        APIController.Instance.LogEventFBFriendAction("watch_profile_friend", 0);
        profile.Init(profileData);
    }
}
