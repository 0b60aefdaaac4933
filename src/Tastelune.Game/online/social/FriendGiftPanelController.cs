/*
 * Fills the gift tab with a row for each thing waiting and keeps the empty text and claim button
 * in step with the rows left. Init builds the rows on the first opening only; later openings just
 * refresh those two. A row claimed by itself reports through Claimed to Forget, while
 * OnClickClaimAll removes rows itself.
 */
namespace Tastelune.Game.Online;

/// <summary>What friends sent: asks for help, energies, waves and their answers, each claimed by its own row or all at once.</summary>
public sealed class FriendGiftPanelController : FriendController
{
    public required Node descriptionTxtGo { get; init; }
    public required Button claimAllBtn { get; init; }

    /// <summary>The rows not claimed yet.</summary>
    public List<FriendGiftItemController> friendList { get; } = [];

    public bool hasInit { get; private set; }

    public override void Init(List<ProfileData> friendDataList)
    {
        if (!hasInit)
        {
            hasInit = true;
            DatabaseController.Instance.SpawnLoading();
            var data = DataController.Instance;
            (List<string> Ids, FireStoreColection Kind)[] kinds =
            [
                (data.frNeedHelpList, FireStoreColection.Help),
                (data.frGivenEnergyList, FireStoreColection.GiveEnergy),
                (data.frGivenRubyList, FireStoreColection.GiveRuby),
                (data.frWaveList, FireStoreColection.Wave),
            ];
            for (var index = 0; index < friendDataList.Count; index++)
            {
                // A friend found in two lists gets two rows with the same order, and an id
                // repeated within one list still gives one. Ids that match no profile get no row.
                foreach (var (ids, kind) in kinds.Where(kind => kind.Ids.Contains(friendDataList[index].FBUserID)))
                {
                    var row = (FriendGiftItemController)SpawnFriend(friendDataList[index], index + 1, kind);
                    row.Claimed += () => Forget(row);
                    friendList.Add(row);
                }
            }
            DatabaseController.Instance.DespawnLoadingOverlay();
        }
        ShowWhatWaits();
    }

    public void OnClickClaimAll()
    {
        if (!APIController.Instance.CanConnetInternet())
            return;
        // Loops over a copy because claimed rows are removed from friendList on the way. A refused
        // energy row stays, and the rows after it are still tried.
        foreach (var row in friendList.ToList())
        {
            if (row.CanRequest())
                friendList.Remove(row);
        }
        ShowWhatWaits();
    }

    void Forget(FriendGiftItemController row)
    {
        friendList.Remove(row);
        ShowWhatWaits();
    }

    void ShowWhatWaits()
    {
        descriptionTxtGo.SetActive(friendList.Count == 0);
        claimAllBtn.SetActive(friendList.Count > 0);
    }
}
