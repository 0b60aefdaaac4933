/*
 * Lists the friends who have been away long enough to be waved at, leaving out the player, the bot
 * and friends already waved at. Init does this once and spawns a row for each; a click on a row's
 * button also runs RemoveFriendFromList, which brings up the description text when the count
 * reaches zero. The time of the last listing is kept in the settings and read back by CachedTime.
 */
using System.Globalization;

namespace Tastelune.Game.Online;

/// <summary>Friends away for three days or more, whom the player may wave at.</summary>
public sealed class FriendWavePanelController : FriendController
{
    public const string WaveTimeKey = "wave_time_cache";
    /// <summary>
    /// 3 * 24 * 3600 seconds; a friend away for exactly this long is listed.
    /// </summary>
    public const double InactiveSeconds = 259200;

    public required Node descriptionTxtGo { get; init; }

    /// <summary>As many as there are rows still shown.</summary>
    public List<FriendItem> inActiveFrList { get; } = [];

    public bool hasInit { get; private set; }

    public override void Init(List<ProfileData> friendDataList)
    {
        // A second call changes nothing, even with a different list of friends.
        if (hasInit)
            return;
        DatabaseController.Instance.SpawnLoading();
        hasInit = true;
        var (ownId, waved) = (DataController.Instance.gameData.profileDatas.FBUserID, DataController.Instance.gameData.WavedFriendList);
        foreach (var profile in friendDataList)
        {
            if (profile.FBUserID == ownId || profile.FBUserID == FirebaseServiceController.BotId || waved.Contains(profile.FBUserID))
                continue;
            var now = Utils.Now;
            // A stored time later than now means the clock has gone back, and then nobody is
            // listed. With no stored time, CachedTime returns now, which passes.
            if (!(CachedTime(now) <= now && now - profile.LastActiveTime >= InactiveSeconds))
                continue;
            // Written in the invariant culture because CachedTime parses it that way, whatever the
            // player's locale.
            Settings.SetString(WaveTimeKey, now.ToString("R", CultureInfo.InvariantCulture));
            var row = SpawnFriend(profile, inActiveFrList.Count + 1, FireStoreColection.Help);
            row.requestBtn.Clicked += RemoveFriendFromList;
            inActiveFrList.Add(row);
        }
        descriptionTxtGo.SetActive(inActiveFrList.Count == 0);
        DatabaseController.Instance.DespawnLoadingOverlay();
    }

    /// <summary>Takes one row off the count; the list stays as long as the rows still shown.</summary>
    public void RemoveFriendFromList()
    {
        // The last entry goes, whichever row was clicked: the count stays right, but the entries
        // need not match the rows on screen.
        if (inActiveFrList.Count > 0)
            inActiveFrList.RemoveAt(inActiveFrList.Count - 1);
        descriptionTxtGo.SetActive(inActiveFrList.Count == 0);
    }

    static double CachedTime(double now)
    {
        if (!Settings.HasKey(WaveTimeKey))
            return now;
        if (double.TryParse(Settings.GetString(WaveTimeKey), NumberStyles.Float, CultureInfo.InvariantCulture, out var cache))
            return cache;
        Log.Error("Not convert wave time to double");
        return 0;
    }
}
