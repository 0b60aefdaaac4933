using System.Globalization;

namespace Tastelune.Game.Online;

/// <summary>The ranking: every friend, the player and the bot, each of whom may be asked for an energy once a day.</summary>
public sealed class FriendListPanelController : FriendController
{
    public const string BotTimeKey = "bot_energy_timestamp";

    static readonly DateTime Epoch = Utils.ConvertFromUnixTime(0);

    public required Button claimAllBtn { get; init; }

    /// <summary>The rows that could be asked when the tab was built.</summary>
    public List<FriendItem> friendList { get; } = [];

    public bool hasInit { get; private set; }

    /// <summary>Every row is there, and knows whether it may ask.</summary>
    public bool IsFilled { get; private set; }

    static string OwnId => DataController.Instance.gameData.profileDatas.FBUserID;

    public override void Init(List<ProfileData> friendDataList)
    {
        if (hasInit)
            return;
        hasInit = true;
        claimAllBtn.Interactable = false;
        // Not one of the tab's own routines: those stop when another tab hides this one, and the tab is built only once.
        Delay.Run(Fill([.. friendDataList]));
    }

    /// <summary>Whether a friend last asked at <paramref name="requestDate"/> may be asked again, by the UTC calendar.</summary>
    public static bool CanRequestFriend(DateTime requestDate)
    {
        var today = Clock.UtcNow;
        return today.Date > requestDate.Date || requestDate.Month < today.Month || requestDate.Year < today.Year;
    }

    /// <summary>When the bot was last asked; a time that cannot be read counts as never, the start of yesterday.</summary>
    public static double BotRequestTime() =>
        double.TryParse(Settings.GetString(BotTimeKey), NumberStyles.Float, CultureInfo.InvariantCulture, out var seconds)
            && double.IsFinite(seconds)
            ? seconds
            : Utils.ConvertToUnixTime(Clock.Now.Date.AddDays(-1));

    public void SendEnergyAll()
    {
        foreach (var row in friendList)
            row.SendRequest();
        claimAllBtn.Interactable = false;
    }

    // One row after the other, each waiting for its friend's last ask; it ends when the popup has gone meanwhile.
    IEnumerator<Wait> Fill(List<ProfileData> profiles)
    {
        for (var index = 0; index < profiles.Count; index++)
        {
            var profile = profiles[index];
            var row = (FriendListItemController)SpawnFriend(profile, index + 1, FireStoreColection.Request);
            row.SetRequestBtnActive(false);
            double lastAsk;
            if (profile.FBUserID == OwnId)
            {
                row.InactiveRequestBtn();
                row.InactiveProfileBtn();
                continue;
            }
            if (profile.FBUserID == FirebaseServiceController.BotId)
            {
                row.IsBot = true;
                row.InactiveProfileBtn();
                lastAsk = BotRequestTime();
            }
            else
            {
                double? read = null;
                FirebaseServiceController.Instance.GetRequestTime(profile.FBUserID, time => read = time);
                yield return Wait.Until(() => read is not null);
                if (IsDestroyed)
                    yield break;
                lastAsk = read!.Value;
            }
            var canAsk = CanRequestFriend(Epoch.AddSeconds(Math.Clamp(lastAsk, 0, 1e10)));
            row.SetRequestBtnActive(canAsk);
            if (canAsk)
                friendList.Add(row);
        }
        claimAllBtn.Interactable = friendList.Count > 0;
        IsFilled = true;
    }
}
